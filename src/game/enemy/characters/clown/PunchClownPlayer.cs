namespace Quorvane.Game;

/// <summary>The clown's swing, thrown as soon as he slows from a run. It ends with its animation.</summary>
public sealed class PunchClownPlayer() : PunchAtChased("punch")
{
    public const int Action = 22;

    protected override bool Logs => false;

    protected override Routine Play() => IPunch();

    private Routine IPunch()
    {
        SetDamagePunch();
        yield return Slowed(1);
        AIController.fuerzaRootPosition = fuerzaAnim;
        SetAnimation(Action);
        yield return Playing(animName);
        SetAnimation(0);
        yield return After.When(() => !anim.IsIn(animName));
        EndAttackMode();
    }
}

/// <summary>Marks the clown's rising. It has nothing to do of its own.</summary>
public sealed class RisingClown : EnemyComponent;
