namespace Quorvane.Game;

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
