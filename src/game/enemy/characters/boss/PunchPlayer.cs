namespace Quorvane.Game;

/// <summary>The boss's blow, which it swings once it has slowed to a walk.</summary>
public sealed class PunchPlayer() : PunchAttack("scream")
{
    public const int Action = 20;

    protected override Routine Play() => IPunch();

    private Routine IPunch()
    {
        SetDamagePunch();
        yield return Slowed(1.5f);
        yield return ReadyToPlay(animName);
        AIController.fuerzaRootPosition = fuerzaAnim;
        SetAnimation(Action);
        yield return Playing(animName);
        SetAnimation(0);
        AIController.useRoot = true;
        yield return After.Seconds(duracion);
        EndAttackMode();
    }
}
