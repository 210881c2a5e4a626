namespace Quorvane.Game;

/// <summary>A low fence. A player in its zone who heads square at it vaults it, without any button.</summary>
public sealed class Edges : ActionObject
{
    public const int VaultAction = 30;

    /// <summary>The cosine of the widest angle that still counts as square on.</summary>
    private const float SquareOn = 0.8f;

    public float fuerzaAnim = 1;

    /// <summary>Switched off until <see cref="HabilitarEdge"/>.</summary>
    public bool blockEdge;

    /// <summary>The middle of the fence, facing its front.</summary>
    public required SceneObject center;

    /// <summary>The take-off points.</summary>
    public required SceneObject front,
        back;

    /// <summary>Switched off for the vault, on the vaulting client.</summary>
    public Collider[] col = [];
    public Eventos? startFrontEvt;
    public Eventos? startBackEvt;

    private bool fromFront;

    protected override float LagLimit => 0.8f;
    protected override bool LocksStick => false;

    // It starts by itself as the player runs at it, so nothing stays in hand.
    protected override bool EmptiesBag => true;

    private bool IsPlayerPushingOn =>
        !Game.lb.isExecute
        && !blockEdge
        && LocalPlayer is { motor.isGrounded: true, haciendo: false, haciendo1: false, mascara: false, cargando: false }
        && (Game.inputMobile.run || Game.joystick.position.Y > 0);

    /// <summary>The local player entered the zone, or left it.</summary>
    public void StartCheck(bool b)
    {
        StopRoutine(nameof(CheckAngle));
        if (b)
            StartRoutine(CheckAngle());
    }

    public void HabilitarEdge() => blockEdge = false;

    public void Interactuar(bool front)
    {
        fromFront = front;
        Interactuar();
    }

    public void ColiderOnOff(bool b)
    {
        foreach (var collider in col)
            collider.Enabled = b;
    }

    public void ResetEdge() => Free();

    public override bool Accepts(object[] datos) => datos is [true, bool] or [false];

    protected override object[] StartMessage() => [true, fromFront];

    protected override Routine IAction(object[] datos)
    {
        bool isFront = (bool)datos[1];
        ColiderOnOff(false);
        posHelper.point = isFront ? front : back;
        yield return After.Running(IApproach(pitch: 7, offset: -0.15f));
        (isFront ? startFrontEvt : startBackEvt)?.Accion();
        LocalPlayer.fuerzaRootPosition = fuerzaAnim;
        ActionLock.Play(VaultAction);
        yield return After.Seconds(0.9f);
        ActionLock.Play(0);
        yield return After.Seconds(0.5f);
        yield return After.Running(IStepBack(pitch: 17));
    }

    protected override Routine IActionClone(object[] datos)
    {
        posHelper.point = (bool)datos[1] ? front : back;
        yield return After.Running(IApproachClone());
        User?.Accion = VaultAction;
        yield return After.Seconds(0.5f);
        User?.Accion = 0;
    }

    protected override void LagAction(object[] datos) => User?.EndReplay();

    // The fence must be solid from the moment the player is free, not only once the closing message is back.
    protected override void OnReleased() => ColiderOnOff(true);

    protected override void OnClosed(object[] datos, bool isClone) => ResetEdge();

    protected override void OnUserLeft() => ResetEdge();

    private Routine CheckAngle()
    {
        while (true)
        {
            if (IsPlayerPushingOn)
            {
                Metodos.GetAngleForwardBackward(LocalPlayer.Object.Position, center, out float side);
                Metodos.GetAngleForwardBackward(center.Position, LocalPlayer.Object, out float facing);
                if (MathF.Abs(side) >= SquareOn && facing >= SquareOn)
                    Interactuar(front: side > 0);
            }
            yield return After.Frame;
        }
    }
}
