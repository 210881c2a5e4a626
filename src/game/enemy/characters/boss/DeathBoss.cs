namespace Quorvane.Game;

/// <summary>The boss's "death", which nothing leaves. <see cref="endDeath"/> follows after <see cref="time"/> seconds.</summary>
public sealed class DeathBoss : StateController
{
    public float time;
    public readonly Signal endDeath = new();

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterUnclaimed();
        anim.Set(Anim.Alert, false);
        anim.Set(Anim.Attack, false);
        anim.Trigger(Anim.Death);
        CallLater(PlayEvent, time);
        Begin();
    }

    public void PlayEvent() => endDeath.Invoke();
}
