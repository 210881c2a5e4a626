namespace Quorvane.Game;

// The clown's greeting: an optional fright, a walk up to the windows, a wave at whoever watches, and a walk away.
// Every client plays it by itself, so each screen's clown waves at that screen's own camera.

/// <summary>A first state: the fright, after which the clown walks up.</summary>
public sealed class StateClownNpcScare : NpcState
{
    public float duracion = 4.5f;

    public Signal startEvnt => StartEvnt;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        SetAnimation(0);
        AIController.useRoot = AIController.useRootRotation = true;
        AIController.owner = "";
        Begin();
        RestartRoutine(IScare());
    }

    public override void StopState()
    {
        Enabled = false;
        StopRoutine(nameof(IScare));
    }

    public void SetState(string nameState) => ChangeStateLocal(nameState);

    private Routine IScare()
    {
        yield return After.Seconds(duracion);
        SetState(StateNames.Patrol);
    }
}

/// <summary>Walks up to where it greets from.</summary>
public sealed class StateClownNpcPatrol : NpcWalk
{
    public void SetState(string nameState) => ChangeStateLocal(nameState);

    protected override void Arrive() => SetState(StateNames.Hello);
}

/// <summary>Waves at the camera of whoever is watching, for <see cref="duracion"/> seconds.</summary>
public sealed class StateClownNpcHello : NpcState
{
    /// <summary>The wave.</summary>
    public const int Waving = 1;

    public float duracion = 8;

    public Signal startEvnt => StartEvnt;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        AIController.lookAtTaget?.SetNewTarget(Game.MainCamara, 3, 0.8f);
        SetAnimation(Waving);
        AIController.useRoot = true;
        Begin();
        RestartRoutine(IHello());
    }

    public override void StopState()
    {
        Enabled = false;
        StopRoutine(nameof(IHello));
    }

    public void SetState(string nameState) => ChangeStateLocal(nameState);

    protected override void OnFrame() => EaseLocomotion(0, LocomotionDamp);

    private Routine IHello()
    {
        yield return After.Seconds(duracion);
        AIController.lookAtTaget?.StopIK(0.8f);
        SetState(StateNames.Leave);
    }
}

/// <summary>Walks off, and is done.</summary>
public sealed class StateClownNpcLeave : NpcWalk
{
    public readonly Signal endEvnt = new();

    public override void StopState()
    {
        base.StopState();
        endEvnt.Invoke();
    }

    protected override void Arrive() => StopState();
}
