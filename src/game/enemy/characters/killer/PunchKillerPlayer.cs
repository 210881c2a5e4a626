namespace Quorvane.Game;

/// <summary>The killer's swing of the pick, once he has slowed to a walk.</summary>
public sealed class PunchKillerPlayer() : PunchAtChased("scream")
{
    public const int Action = 22;

    protected override Routine Play() => IPunch();

    private Routine IPunch()
    {
        SetDamagePunch();
        yield return Slowed(1.5f);
        AIController.fuerzaRootPosition = fuerzaAnim;
        SetAnimation(Action);
        yield return Playing(animName);
        SetAnimation(0);
        AIController.useRoot = useRoot;
        yield return After.Seconds(duracion);
        EndAttackMode();
    }
}
