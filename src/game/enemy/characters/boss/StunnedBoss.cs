namespace Quorvane.Game;

/// <summary>
/// The boss's "stunned", asked for with [id, ball] once its health is gone. Each stun bursts a ball, costs a life and
/// plays a reaction to the side on which the worst offender stands; then the boss goes for that player, or dies.
/// Every client counts the lives of its own copy.
/// </summary>
public sealed class StunnedBoss : StunState, IBodyBalls
{
    /// <summary>The reactions asked for by name: the one for the stun that leaves two lives, then one for each side.</summary>
    public static readonly string[] Reactions = ["crazy", "front", "back", "right", "left"];

    /// <summary>The lives left when it goes wild.</summary>
    public const int Crazy = 2;

    /// <summary>The seconds that the burst lasts.</summary>
    private const float BurstSeconds = 3;

    public BallDamage[] balls = [];
    public int idBallToExplote;

    private string chaser = "";

    public IEnumerable<(int Id, Vector3 Position)> WholeBalls =>
        balls.Where(ball => !ball.wasExplote).Select(ball => (ball.idBall, ball.posRef.Position));

    private HealthEnemy Health => AIController.healtEnemy!;

    public override bool Accepts(object[] parametros) => parametros is [_, int];

    public override void ExecuteState(object[] parametros, float lag)
    {
        idBallToExplote = (int)parametros[1];
        Enabled = true;
        checkToChase = playStunned = false;
        AIController.owner = "";
        AIController.masterClientSwitch = false;
        anim.Set(Anim.Alert, false);
        anim.Set(Anim.Attack, false);
        SetAnimation(0);
        AIController.useRoot = AIController.useRootRotation = true;
        Begin();
    }

    /// <summary>The reaction for a side, or the wild one; failing that, any other.</summary>
    public StunnedController? GetStunnedState(int direccion)
    {
        string name = Health.life == Crazy ? Reactions[0] : Reactions[Math.Clamp(direccion, 1, Reactions.Length - 1)];
        return Array.Find(stunnedState, reaction => reaction is not null && reaction.nameStunned == name)
            ?? Array.Find(stunnedState, reaction => reaction is not null);
    }

    /// <summary>The ball of that id, burst or not; else the first that is whole.</summary>
    public BallDamage? GetBall(int id) =>
        Array.Find(balls, ball => ball.idBall == id) ?? Array.Find(balls, ball => ball is not null && !ball.wasExplote);

    public void PlayStunned(int direccion)
    {
        ExploteBall(GetBall(idBallToExplote));
        Health.life--;
        StopStunned();
        var reaction = GetStunnedState(direccion);
        timeCatch = Time.Now + (reaction?.duracion ?? timeStunned);
        reaction?.Enabled = true;
    }

    public void ExploteBall(BallDamage? ball)
    {
        if (ball is null)
            return;
        ball.evento.Invoke();
        ball.wasExplote = true;
        ball.ball.Active = false;
        if (ball.particle?.Instantiate(ball.posRef) is { } burst)
        {
            (burst.LocalPosition, burst.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            burst.Destroy(BurstSeconds);
        }
    }

    protected override void OnFrame()
    {
        EaseLocomotion(0);
        if (!isInit || AIController.IsBusy)
            return;
        if (!playStunned)
        {
            var offender = GetThePlayer(Health.GetDamageListInOrder(), out chaser);
            // Nobody to turn to: it was hit from the front, and stands about afterwards.
            PlayStunned(offender is null ? 1 : AIController.GetDirection(offender, out _, out _));
            playStunned = true;
        }
        Health.isHealing = true;
        if (Time.Now <= timeCatch || checkToChase)
            return;
        checkToChase = true;
        if (Health.life <= 0)
            AIController.Request(StateNames.Death, local: true, forceEnter: true, 0f);
        else if (chaser == "")
            RequestIdle(1, 2);
        else
            AIController.PlayerFound(chaser, local: false);
    }
}
