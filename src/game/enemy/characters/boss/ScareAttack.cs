namespace Quorvane.Game;

/// <summary>The boss rears up and screams, without slowing first.</summary>
public sealed class ScareAttack() : TimedAttack("scare")
{
    public const int Action = 21;

    /// <summary>Fired as the scream starts.</summary>
    public readonly Signal evento = new();

    public override void EnterAttackMode()
    {
        base.EnterAttackMode();
        evento.Invoke();
    }

    protected override Routine Play() => IScare();

    // Its lunge is scaled like the others' and must not outlast it.
    protected override void BeforeEnd() => AIController.fuerzaRootPosition = 1;

    private Routine IScare()
    {
        AIController.fuerzaRootPosition = fuerzaAnim;
        SetAnimation(Action);
        yield return After.Frame;
        yield return Playing(animName);
        AIController.useRoot = true;
        yield return After.Seconds(duracion);
        SetAnimation(0);
        EndAttackMode();
    }
}
