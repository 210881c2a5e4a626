/*
 * Walks a character to a waypoint or a free point and then asks for idle. ExecuteState settles the
 * goal and leaves the start to BeginWalk, which asks for idle instead if there is no way. After
 * that OnFrame moves, deals with obstacles and reacts to players or noises.
 */
namespace Quorvane.Game;

/// <summary>Walks to a place. Its frame is [id, waypoint] or [id, -1, point].</summary>
public abstract class PatrolState : HearingState
{
    /// <summary>The goal is a free point, for which <see cref="stopDistance"/> and <see cref="speed"/> hold.</summary>
    public bool isUseRandomPos;
    public float stopDistance = 1;
    public float speed = 1;
    public Waypoint? waypoint;

    /// <summary>
    /// Lengths count too: [id, 3] and [id, -1, point] pass, while [id, -1] and [id, 3, point] are
    /// refused.
    /// </summary>
    public override bool Accepts(object[] parametros) => parametros is [_, -1, Vector3] or [_, int and not -1];

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterUnclaimed();
        isUseRandomPos = parametros[1] is -1;
        if (!isUseRandomPos)
            AIController.SetWaypoint((int)parametros[1]);
        // Read after SetWaypoint, which makes the selection. If it is null, BeginWalk gets no
        // point and requests idle.
        waypoint = isUseRandomPos ? null : AIController.SelectedWaypoint;
        SetAnimation(0);
        anim.Set(Anim.Alert, false);
        anim.Set(Anim.Attack, false);
        // Drops a noise left from an earlier run, which React would otherwise follow in the first
        // frame.
        canListen = false;
        BeginWalk(isUseRandomPos ? (Vector3)parametros[2] : waypoint?.point.Position);
    }

    protected virtual void Arrive() => RequestIdle(2, 5);

    protected override void OnFrame()
    {
        if (IsHeldUp())
            return;
        // The clamped value is only the animation's pace, so a waypoint speed of 3 shows as 2;
        // movement keeps Walk's default speed of 1.
        if (Walk(Math.Clamp(waypoint?.speed ?? speed, 0, 2), waypoint?.stopDistance ?? stopDistance, out var path))
        {
            Arrive();
            return;
        }
        PassObstacles(path);
        React();
    }
}

/// <summary>Hagwen's "patrol".</summary>
public sealed class PatrolSpirit : PatrolState;

/// <summary>Morvessa's "patrol".</summary>
public sealed class PatrolMorvessa : PatrolState
{
    public readonly Signal endPatrol = new();

    public Signal startPatrol => StartEvnt;

    public override void ExecuteState(object[] parametros, float lag)
    {
        base.ExecuteState(parametros, lag);
        // The base call may have requested idle instead of beginning, so isInit has to be checked.
        if (isInit)
            Log.Trace("patrol ejecutando morvessa");
    }

    public override void StopState()
    {
        base.StopState();
        // Raised on any stop, whether the walk arrived or was cut short.
        endPatrol.Invoke();
    }

    protected override void Arrive()
    {
        Log.Trace("llegamos");
        base.Arrive();
    }
}
