namespace Quorvane.Game;

/// <summary>
/// The "attack" state, entered by a claim. Every client runs after the owner's avatar; the owner's client, which
/// controls the character meanwhile, tracks sight, gives up and catches.
/// </summary>
public abstract class ChaseState : StateController
{
    /// <summary>How much farther than the stop distance an arm reaches.</summary>
    private const float Grasp = 0.3f;

    /// <summary>How near it runs.</summary>
    public float minDistanceToAttack;

    /// <summary>How far the player must get before it runs again.</summary>
    public float maxDistanceToPursuit;
    public float stopDistance;
    public SceneObject? playerToPursuit;

    // The seconds between two aims, and the time of the next.
    public float delayTimeToUpdatePos = 0.2f;
    public float timeStore;

    // The seconds for which it chases a player it cannot see, and the time at which they run out. They count from its
    // last sighting, so a chase whose player had gone out of sight before the claim came back gives them up at once.
    public float timeAfterInvisible = 2;
    public float timeAfterStore;
    public bool playerLost;

    /// <summary>The player was visible at the last look.</summary>
    public bool canSeePlayerHide;

    /// <summary>What the player is using has been told to let go, during this stop.</summary>
    public bool tryKillPlayer;

    /// <summary>The gaze is off the player.</summary>
    public bool useIK = true;

    /// <summary>The animation bool that is set throughout.</summary>
    protected virtual string Mood => Anim.Attack;

    /// <summary>The animation bool that is cleared on entry.</summary>
    protected virtual string? OtherMood => Anim.Alert;

    /// <summary>Whether it goes for a hiding place that it sees the player get into.</summary>
    protected virtual bool FollowsIntoHiding => true;

    /// <summary>Whether it stops as soon as the player is dead, rather than on losing sight.</summary>
    protected virtual bool StopsAtDeath => true;

    protected bool ChasesMe => AIController.IamControllingThis() && AIController.IamOwner();

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        tryKillPlayer = useIK = playerLost = AIController.masterClientSwitch = false;
        stopDistance = minDistanceToAttack;
        playerToPursuit = AIController.targetPlayer;
        if (OtherMood is not null)
            anim.Set(OtherMood, false);
        anim.Set(Mood, true);
        SetAnimation(0);
        AIController.useRoot = true;
        if (playerToPursuit is { Exists: true })
            AIController.AimAt(playerToPursuit.Position);
        timeStore = Time.Now + delayTimeToUpdatePos;
        if (ChasesMe)
            AIController.lookAtTaget?.SetNewTarget(Game.MainCamara, 1.2f, 0.8f);
        Begin();
    }

    public override void StopState()
    {
        anim.Set(Mood, false);
        base.StopState();
        AIController.lookAtTaget?.StopIK(0.5f);
    }

    public void PlayerHide(Hideplace placePlayerHide, string playerName)
    {
        if (AIController.WithOwner() && playerName == AIController.owner && canSeePlayerHide)
            RequestSearch(placePlayerHide, alert: true);
    }

    public void StopPlayer()
    {
        if (AIController.IamOwner())
            AIController.HoldPlayer();
    }

    /// <summary>One frame of running at the target and of whatever follows from being near. False ends the frame.</summary>
    protected abstract bool Pursue(out NavPath path);

    /// <summary>Where to run to, asked at every aim.</summary>
    protected virtual Vector3 AimPoint(SceneObject player) => player.Position;

    /// <summary>Called every frame with the door or barrier that the character has come up to, if any.</summary>
    protected virtual void Meet(AIObstacle? obstacle)
    {
        if (obstacle is not null)
            AIController.SetObstacleInteraction(obstacle);
    }

    /// <summary>Steers at the target and keeps the stop distance in step. Says whether the character is moving.</summary>
    protected bool Approach(out bool arrived, out NavPath path)
    {
        bool moving = AIController.MoveTo(
            AIController.target.Position,
            out arrived,
            out path,
            1,
            6,
            stopDistance,
            Front
        );
        if (moving)
            (stopDistance, tryKillPlayer) = (minDistanceToAttack, false);
        else if (arrived)
            stopDistance = maxDistanceToPursuit;
        return moving;
    }

    /// <summary>Asks for a kill if the local player is the one chased, alive, within reach and free.</summary>
    protected bool TryCatch()
    {
        if (!ChasesMe || Game.ph.muerto || Game.jugador.Position.DistanceTo(Object.Position) > stopDistance + Grasp)
            return false;
        if (LocalPlayer.haciendo)
        {
            if (Game.ph.forceDamage && !tryKillPlayer)
            {
                tryKillPlayer = true;
                Events.PlayerIsDead.Invoke();
            }
            return false;
        }
        if (LocalPlayer.mascara || Game.inputMobile.jump || Game.inputMobile.jumpObstacle)
            return false;
        StopPlayer();
        if (!Request(StateNames.Fatality, AIController.killPlayer.SelectFatality(Object, Game.jugador)))
            AIController.ReleasePlayer();
        return true;
    }

    protected override void OnEnable()
    {
        if (FollowsIntoHiding)
            Listen(Events.CheckPlayerHide, PlayerHide);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        anim.Set(Anim.Attack, false);
    }

    protected override void OnFrame()
    {
        if (!isInit || AIController.IsBusy)
            return;
        var player = playerToPursuit is { Exists: true } ? playerToPursuit : null;
        bool controlling = AIController.IamControllingThis();
        if (controlling && (player is null || (StopsAtDeath && Game.ph.muerto)))
        {
            RequestIdle(2, 5);
            return;
        }
        if (StunIfSpent())
            return;
        if (Time.Now > timeStore && player is not null)
        {
            AIController.AimAt(AimPoint(player));
            timeStore = Time.Now + delayTimeToUpdatePos;
        }
        if (!Pursue(out var path))
            return;
        Meet(AIController.ObstacleAhead(path));
        if (controlling)
            Watch(player!);
    }

    private void Watch(SceneObject player)
    {
        if (player.Find<Collider>() is not { } body)
        {
            Log.Error("el objetivo no tiene collider");
            return;
        }
        canSeePlayerHide = AIController.vision!.OpponentIsVisible(body);
        if (canSeePlayerHide && useIK)
            AIController.lookAtTaget?.SetNewTarget(Game.MainCamara, 1, 0);
        else if (!canSeePlayerHide && !useIK)
            AIController.lookAtTaget?.StopIK(0);
        useIK = !canSeePlayerHide;

        if (canSeePlayerHide)
            timeAfterStore = Time.Now + timeAfterInvisible;
        else if (Time.Now > timeAfterStore && !playerLost)
        {
            playerLost = true;
            RequestIdle(2, 5);
        }
    }
}
