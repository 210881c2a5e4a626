namespace Quorvane.Game;

/// <summary>
/// The boss stops, turns to the chased player and spits a gob of venom at them, harder the farther they are. Each
/// client throws its own gob.
/// </summary>
public sealed class ThrowBall() : TimedAttack("throw")
{
    public const int Action = 19;

    // How long it takes aim, and how fast it turns meanwhile.
    private const float Aim = 0.7f;
    private const float AimTurn = 3.2f;

    // The spin that the gob leaves with, about the character's right and up axes.
    private const float Tumble = 4;
    private const float Swirl = 63;

    public Template? ball;
    public SceneObject posInstance = null!;

    /// <summary>Per metre to the player, forward and up.</summary>
    public float throwForce;
    public float throwUpwardForce;

    /// <summary>The deciding client throws only at a player it can see.</summary>
    public override bool CanPlayAttack() =>
        base.CanPlayAttack() && (!AIController.IamControllingThis() || SeesPlayer());

    public override void SetParameters()
    {
        base.SetParameters();
        StateAttack = (AttackBoss)attackState;
    }

    /// <summary>Throws at a player by name; nothing for a name that nobody has.</summary>
    public void Throw(string playerName)
    {
        if (ball is null || playerName == "" || Game.GetPlayerByName(playerName) is not { } avatar)
            return;
        var body = AIController.Object;
        float reach = (avatar.Position - body.Position).Flat.Length();
        var gob = ball.Instantiate(posInstance.Position, posInstance.Rotation);
        if (gob.Find<RigidBody>() is not { } flight)
            return;
        flight.Push(reach * (throwForce * body.Forward + throwUpwardForce * body.Up));
        flight.Twist(Tumble * body.Right + Swirl * body.Up);
    }

    protected override Routine Play() => IThrowBall();

    protected override void BeforeEnd() => StateAttack.stopMove = false;

    private Routine IThrowBall()
    {
        yield return Slowed(1.5f);
        yield return ReadyToPlay(animName);
        AIController.fuerzaRootPosition = 1;
        SetAnimation(Action);
        yield return Playing(animName);
        SetAnimation(0);
        StateAttack.stopMove = true;
        for (float end = Time.Now + Aim; Time.Now < end; )
        {
            if (StateAttack.playerToPursuit is { Exists: true } target)
                AIController.RotateTo(target.Position, AimTurn, out _);
            yield return After.Frame;
        }
        Throw(AIController.owner);
        StateAttack.stopMove = false;
        AIController.useRoot = true;
        yield return After.Seconds(duracion);
        EndAttackMode();
    }

    private bool SeesPlayer() =>
        StateAttack.playerToPursuit?.Find<Collider>() is { } body
        && AIController.vision?.OpponentIsVisible(body) == true;
}
