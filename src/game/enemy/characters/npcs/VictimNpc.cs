namespace Quorvane.Game;

/// <summary>A first state: the killer's victim walks to the place where it will fall, unaware.</summary>
public sealed class PatrolNpc : NpcState
{
    /// <summary>The round's place where the victim is going.</summary>
    public const int Destination = 1;

    public float stopDistance = 1;
    public float speed = 1;
    public Waypoint? waypoint;

    /// <summary>Where the killer stands to kill this one.</summary>
    public SceneObject? killerPos;
    public KillPlayerNpc? killer;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        AIController.SetWaypoint(Destination);
        waypoint = AIController.SelectedWaypoint;
        if (waypoint is not null)
            AIController.target.Position = waypoint.point.Position;
        AIController.useRoot = true;
        AIController.owner = "";
        AIController.navMeshController.FixPointNavMesh(AIController.target, 5);
        Begin();
    }

    public void MoveToKill()
    {
        isInit = false;
        Log.Trace("npd debe morir");
        ChangeStateLocal(StateNames.Die, "no existe el estado die");
    }

    protected override void OnFrame()
    {
        if (!isInit)
        {
            EaseLocomotion(0, LocomotionDamp);
            return;
        }
        if (WalkStep(speed, stopDistance, out _))
            killer?.KillPlayer();
    }
}

/// <summary>Falls, and stays fallen.</summary>
public sealed class DieNpc : NpcState
{
    /// <summary>The fall.</summary>
    public const int Falling = 1;

    public Signal startEvnt => StartEvnt;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        AIController.owner = "";
        AIController.useRoot = AIController.useRootRotation = true;
        StartEvnt.Invoke();
        SetAnimation(Falling);
    }
}
