namespace Quorvane.Game;

/// <summary>A valve wheel that is turned once to finish a step. A crouching player turns it without standing up.</summary>
public sealed class Valvula : ItemSlot
{
    public const int Accion = 58;

    /// <summary>The int of the valve's own machine: 1 once it has been turned.</summary>
    public const string Valve = "valve";

    public AnimationMachine? animValve;

    protected override SlotAction Action { get; } =
        new(Accion, Model: null, LagLimit: 0.7f, new(15, -0.15f, 35), Own: new(1, 2.8f), Copy: new(0.7f))
        {
            KeepsItem = true,
            MayCrouch = true,
        };

    /// <summary>Completes the step, as a turn that is cut short does.</summary>
    public void ResetValve()
    {
        if (executeMisionComplete)
            return;
        Spend();
        LeaveUseLayer();
        icon.SetActive(false);
    }

    protected override void OnPoseBegun()
    {
        Turn();
        base.OnPoseBegun();
    }

    protected override void OnCopyPoseBegun() => Turn();

    protected override void LagAction(object[] datos)
    {
        Turn();
        base.LagAction(datos);
    }

    private void Turn() => animValve?.Set(Valve, 1);
}
