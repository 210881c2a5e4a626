namespace Quorvane.Game;

/// <summary>The creature curled up asleep, where its last walk ended. A noise or a sighting wakes it.</summary>
public sealed class SleepCreature : HearingState
{
    /// <summary>The action of lying curled up.</summary>
    public const int Curled = 14;

    public Signal StartEvt => StartEvnt;

    public override bool Accepts(object[] parametros) => parametros is [_, int];

    public override void ExecuteState(object[] parametros, float lag)
    {
        canListen = false;
        SetAnimation(Curled);
        anim.Set(Anim.Attack, false);
        anim.Set(Anim.Scape, false);
        EnterUnclaimed();
        Begin();
    }

    public override void StopState()
    {
        SetAnimation(0);
        base.StopState();
    }

    protected override void OnFrame()
    {
        if (!StandOrPause())
            React();
    }
}
