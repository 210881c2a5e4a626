namespace Quorvane.Game;

/// <summary>A state in which a character chases nobody, keeps its eyes open and may walk to the hub's target.</summary>
public abstract class WanderState : StateController
{
    /// <summary>Whether it queues at an obstacle that another character is getting past.</summary>
    public bool waitsItsTurn;

    /// <summary>It is queueing now.</summary>
    public bool shouldStop;

    public override bool Claims => true;

    /// <summary>Begins if there is a way to the point, and otherwise idles and tries again later.</summary>
    protected void BeginWalk(Vector3? point)
    {
        if (point is not null)
            AIController.AimAt(point.Value);
        if (point is not null && AIController.navMeshController.IsPathAvailable(AIController.target.Position))
            Begin();
        else
            RequestIdle(1.5f, 4);
    }

    /// <summary>How a walking state begins its frame: says whether it has to stand still, or has just ended in a stun.</summary>
    protected bool IsHeldUp()
    {
        if (isInit && !AIController.IsBusy)
            return StunIfSpent();
        EaseLocomotion(0);
        return true;
    }

    /// <summary>How a standing state begins its frame: says whether it is paused, or has just ended in a stun.</summary>
    protected bool StandOrPause()
    {
        if (!isInit || AIController.IsKilling || AIController.IsSearching)
            return true;
        AIController.useRoot = false;
        EaseLocomotion(0);
        return StunIfSpent();
    }

    /// <summary>One frame of the way to the target. Says whether the character is there.</summary>
    protected bool Walk(float pace, float stopDistance, out NavPath path, float moveSpeed = 1, float turnSpeed = 6)
    {
        var goal = AIController.target.Position;
        bool moving = AIController.MoveTo(goal, out bool arrived, out path, moveSpeed, turnSpeed, stopDistance, Front);
        EaseLocomotion(moving && !shouldStop ? pace : 0);
        return arrived;
    }

    protected void PassObstacles(NavPath path)
    {
        var obstacle = AIController.ObstacleAhead(path);
        shouldStop = waitsItsTurn && obstacle is { npcIsInteracting: true };
        if (obstacle is not null && !shouldStop)
            AIController.SetObstacleInteraction(obstacle);
    }

    /// <summary>Asks to search a hiding place if it is time to and one is in sight.</summary>
    protected bool SearchIfDue()
    {
        if (
            AIController.hidePlaceCheck is not { } check
            || !check.ShouldSearchHidePlace(out var place, forceSearch: false)
        )
            return false;
        Log.Trace("vamos a buscar");
        return RequestSearch(place!, alert: false);
    }

    protected bool Hears(SceneObject noise, out Vector3 point)
    {
        point = default;
        return AIController.canListen?.CanEnemyListen(noise, out point) == true;
    }
}

/// <summary>A state that a noise ends in its next frame. Only the controlling client hears.</summary>
public abstract class HearingState : WanderState
{
    /// <summary>The last noise was one that it can walk to, at <see cref="sndPos"/>.</summary>
    public bool canListen;
    public Vector3 sndPos;

    public virtual void Listen(SceneObject soundPos)
    {
        if (!AIController.IamControllingThis())
            return;
        canListen = Hears(soundPos, out var point);
        if (canListen)
            sndPos = point;
    }

    protected override void OnEnable() => Listen<Action<SceneObject>>(Events.soundPos, Listen);

    /// <summary>Turns to a player in sight, or else to a noise. Says whether there was either.</summary>
    protected bool React()
    {
        if (ClaimIfSeen())
            return true;
        bool heard = canListen;
        if (heard)
            RequestListen(sndPos);
        return heard;
    }
}
