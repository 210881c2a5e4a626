namespace Quorvane.Game;

/// <summary>A way for a character to come back into play. Enabling it starts it; it tells its state when it is done.</summary>
public abstract class RisingController : EnemyComponent
{
    public string animRising = "";
    public bool isExecute;
    public StateController? risingState;

    /// <summary>Seconds that it lasts.</summary>
    public float duracion;

    protected RisingController() => Enabled = false;

    public virtual void EnterRisingMode() { }

    public virtual void EndRisingMode() { }

    public virtual void CancelRisingMode() { }

    protected override void OnEnable() => EnterRisingMode();

    protected override void OnDisable() => isExecute = false;
}

/// <summary>Down from a shaft in the ceiling, at the next of its <see cref="pointStart"/> each time.</summary>
public sealed class RisingCeling : RisingController
{
    public int idAnim = RisingCreature.Watch;
    public SceneObject[] pointStart = [];
    public RisingCreature? StateRising;
    public bool shouldPlayAnim;
    public readonly Signal StartEvt = new();

    /// <summary>The point used last.</summary>
    public int actualIndex = -1;

    /// <summary>Moves on to the next point without dropping.</summary>
    public void SetPos() => actualIndex = pointStart.Length == 0 ? -1 : (actualIndex + 1) % pointStart.Length;

    public override void EnterRisingMode()
    {
        SetPos();
        StateRising = risingState as RisingCreature;
        isExecute = true;
        AIController.useRoot = AIController.useRootRotation = false;
        SetAnimation(idAnim);
        anim.Trigger(Anim.Rising);
        if (actualIndex >= 0)
            AIController.Object.SetPose(pointStart[actualIndex].Position, pointStart[actualIndex].Rotation);
        RestartRoutine(IPlayRising());
        StartEvt.Invoke();
    }

    public override void EndRisingMode()
    {
        StopRoutine(nameof(IPlayRising));
        StateRising?.isPlayRising = false;
        StateRising?.shouldPlayAnim = shouldPlayAnim;
        isExecute = false;
        Enabled = false;
    }

    public override void CancelRisingMode()
    {
        if (isExecute)
            EndRisingMode();
    }

    private Routine IPlayRising()
    {
        yield return After.Seconds(duracion);
        EndRisingMode();
    }
}
