/*
 * Sends a character to a noise, lets it wait there, and then hands over to idling or a search.
 * ExecuteState stores the goal and timings; OnFrame walks until endReach is set, then looks about
 * once and counts down to GiveUp. A player in sight ends this at either stage. The vision range
 * may be widened meanwhile, so StopState has to put it back.
 */
namespace Quorvane.Game;

/// <summary>Hurries to a noise and waits there. Its frame is [id, point, seconds, whether a search may follow].</summary>
public abstract class ListenState : WanderState
{
    private const float StopDistance = 1.5f;

    public float speedMove = 2;
    public float speedRot = 6;
    public float timeDelay;
    public float timeCatch;
    public bool checkForHidePlace;
    public bool endReach;
    public bool playAnimSearch;

    /// <summary>Whether it sees as far as <see cref="MaxRangeVision"/> meanwhile.</summary>
    public bool canModifierVisionRange;
    public float MaxRangeVision;
    public float originalVisionRange;

    /// <summary>
    /// ExecuteState casts without checking, so types must match exactly: a wait given as the int 5
    /// is refused, 5f is accepted.
    /// </summary>
    public override bool Accepts(object[] parametros) => parametros is [_, Vector3, float, bool];

    public override void ExecuteState(object[] parametros, float lag)
    {
        originalVisionRange = AIController.vision?.Distance ?? 0;
        EnterUnclaimed();
        // No path check is made here, unlike in BeginWalk; a point that came from Hears has
        // already passed one.
        AIController.target.Position = (Vector3)parametros[1];
        (timeDelay, checkForHidePlace) = ((float)parametros[2], (bool)parametros[3]);
        playAnimSearch = endReach = false;
        SetAnimation(0);
        anim.Set(Anim.Alert, true);
        timeCatch = Time.Now + timeDelay;
        if (canModifierVisionRange)
            AIController.vision?.Distance = MaxRangeVision;
        Begin();
    }

    public override void StopState()
    {
        AIController.vision?.Distance = originalVisionRange;
        base.StopState();
    }

    public void ListenSound(SceneObject positionSnd)
    {
        // Asks at once for a new listen, even while walking to an earlier noise, where a
        // HearingState would keep the point for its next frame.
        if (AIController.IamControllingThis() && Hears(positionSnd, out var point))
            RequestListen(point);
    }

    /// <summary>Once, on arriving.</summary>
    protected virtual void LookAround() { }

    /// <summary>When the wait is over.</summary>
    protected virtual void GiveUp()
    {
        Log.Trace("llegamos");
        RequestIdle(2, 5);
    }

    protected override void OnEnable() => Listen(Events.soundPos, ListenSound);

    protected override void OnFrame()
    {
        if (IsHeldUp())
            return;
        if (!endReach)
        {
            // speedMove is passed twice, as the pace of the animation and as the speed of
            // movement. Once true, endReach stops further walking.
            endReach = Walk(speedMove, StopDistance, out var path, speedMove, speedRot);
            PassObstacles(path);
        }
        if (ClaimIfSeen())
            return;
        if (!endReach)
        {
            // Pushed on in each walking frame so that the wait counts from arrival: with a delay
            // of 5, arriving at second 20 gives up just after 25.
            timeCatch = Time.Now + timeDelay;
            return;
        }

        EaseLocomotion(0);
        if (Time.Now > timeCatch)
            GiveUp();
        else if (!playAnimSearch)
        {
            playAnimSearch = AIController.useRoot = true;
            LookAround();
        }
    }
}

/// <summary>The hunters' "listen": they look about, and may then search a hiding place nearby.</summary>
public sealed class Listen : ListenState
{
    protected override void LookAround()
    {
        SetAnimation(IdleState.LookAround);
        anim.Trigger(Anim.Idle);
    }

    protected override void GiveUp()
    {
        // SearchIfDue is tried only if the frame allowed it; when no search is due or its request
        // is turned down, the character idles instead.
        if (!checkForHidePlace || !SearchIfDue())
            base.GiveUp();
    }
}
