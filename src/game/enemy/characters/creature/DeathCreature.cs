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
