namespace Quorvane.Game;

/// <summary>The creature's "death": it drops where it is, lies a while and is gone, for it always comes back.</summary>
public sealed class DeathCreature : StateController
{
    // The two ways of dying, with the trigger "death".
    public const int Collapse = 11;
    public const int Thrash = 12;

    public float duracion = 5;
    public float tiempo;

    public override bool Accepts(object[] parametros) => parametros is [_, int or float];

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterUnclaimed();
        tiempo = Time.Now + duracion;
        SetAnimation(Rng.Value > 0.5f ? Collapse : Thrash);
        anim.Trigger(Anim.Death);
        Begin();
    }

    public override void StopState()
    {
        SetAnimation(0);
        base.StopState();
    }

    protected override void OnFrame()
    {
        if (isInit && Time.Now > tiempo)
            AIController.Request(StateNames.Disable, local: true, forceEnter: true, 0);
    }
}

/// <summary>The creature's "disable": out of play, somewhere in the walls, until the master lets it come back.</summary>
public sealed class DisableCreature : StateController
{
    /// <summary>Seconds out of play.</summary>
    public float duracion = 30;
    public float time;

    public Signal StartEvt => StartEvnt;

    public override bool Accepts(object[] parametros) => parametros is [_, int];

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterUnclaimed(useRoot: false);
        time = Time.Now + duracion;
        Begin();
    }

    protected override void OnFrame()
    {
        if (!isInit || !AIController.IamControllingThis() || Time.Now <= time)
            return;
        isInit = false;
        if (AIController.GetState(-1, StateNames.Rising)?.GetScript() is RisingCreature rising)
            Request(StateNames.Rising, Rng.Range(0, rising.risingStates.Length));
    }
}
