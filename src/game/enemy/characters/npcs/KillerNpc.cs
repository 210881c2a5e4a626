namespace Quorvane.Game;

// The killer's scenes, which every client plays by itself: a walk to a stranger and the murder, a round of stops at
// which he stares at the player, and his way out; or a blow at a window, and his way out.

/// <summary>A first state: walks to the victim, and kills it when either of them arrives.</summary>
public sealed class KillPlayerNpc : NpcState
{
    /// <summary>The action that begins the kill.</summary>
    public const int Striking = 1;

    public SetPositionNpc? setPositionNpc;
    public PatrolNpc? playerNpc;

    /// <summary>Where he walks to.</summary>
    public SceneObject? target;

    /// <summary>What he looks at while he walks.</summary>
    public SceneObject? lookAtIK;

    /// <summary>Where he stands for the kill: the victim's <see cref="PatrolNpc.killerPos"/>.</summary>
    public SceneObject? posToKill;
    public bool isKilling;
    public float delayTimeToUpdatePos = 0.2f;
    public float timeStore;

    /// <summary>The name of the kill's animation state.</summary>
    public string animNameKill = "kill";

    public Signal startEvnt => StartEvnt;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        SetAnimation(0);
        AIController.useRoot = true;
        if (target is not null)
            AimNear(target.Position, 10);
        if (lookAtIK is not null)
            AIController.lookAtTaget?.SetNewTarget(lookAtIK, 1.2f, 0.8f);
        Begin();
    }

    public override void StopState()
    {
        isInit = false;
        Enabled = false;
        AIController.lookAtTaget?.StopIK(0.5f);
    }

    /// <summary>Starts the kill, once, whoever of the two arrived first.</summary>
    public void KillPlayer()
    {
        if (isKilling)
            return;
        isInit = false;
        if (playerNpc is not null)
        {
            posToKill = playerNpc.killerPos;
            playerNpc.isInit = false;
            playerNpc.MoveToKill();
        }
        RestartRoutine(IKillPlayerNpc());
        isKilling = true;
    }

    public void PosicionarNpc(SceneObject point) => SlideTo(point);

    public void StopPosition() => StopSliding();

    public void ChangeState(string nameState)
    {
        isInit = false;
        ChangeStateLocal(nameState);
    }

    protected override void OnFrame()
    {
        if (isKilling)
            EaseLocomotion(0, LocomotionDamp);
        if (!isInit)
            return;
        if (Time.Now >= timeStore)
        {
            timeStore = Time.Now + delayTimeToUpdatePos;
            if (AIController.targetPlayer is not null && target is not null)
                AimNear(target.Position, 5);
        }
        bool moving = AIController.MoveTo(AIController.target.Position, out bool arrived, out _, 1, 6, 0.1f, Front);
        if (moving)
        {
            AIController.useRoot = true;
            EaseLocomotion(1, LocomotionDamp);
        }
        else if (arrived)
            KillPlayer();
    }

    private Routine IKillPlayerNpc()
    {
        Strike(Striking, posToKill);
        yield return UntilPlaying(animNameKill);
        SetAnimation(0);
        yield return After.Seconds(0.4f);
        StopSliding();
        if (posToKill is not null)
            PosicionarNpc(posToKill);
        yield return After.Seconds(12);
        ChangeState(StateNames.Patrol);
    }
}

/// <summary>
/// Walks the round one stop at a time, and at each turns to stare at the player with the next of its pauses. Leaves
/// after the last pause, or when it runs out of stops first.
/// </summary>
public sealed class PatrolKillerNpc : NpcState
{
    public readonly Queue<Waypoint> waypointsQueue = [];
    public Waypoint? ActualWaypoint;
    public float idleTime = 0.7f;
    public float storeIdleTime;

    /// <summary>One action for each pause.</summary>
    public int[] idIdleAnim = [];
    public bool isIdleStatePlay;
    public readonly Queue<int> idAnimIdleQueue = [];
    public SetPositionNpc? setPositionNpc;

    public Signal startEvnt => StartEvnt;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        ActualWaypoint = null;
        waypointsQueue.Clear();
        idAnimIdleQueue.Clear();
        foreach (var waypoint in AIController.waypoints?.waypoints ?? [])
            if (waypoint.point is { Exists: true })
                waypointsQueue.Enqueue(waypoint);
        foreach (int id in idIdleAnim)
            idAnimIdleQueue.Enqueue(id);
        StartEvnt.Invoke();
        NextLeg();
    }

    public override void StopState()
    {
        isInit = false;
        Enabled = false;
    }

    public void RotateKiller() => TurnToLocalPlayer();

    public void ChangeState(string nameState)
    {
        isInit = false;
        isIdleStatePlay = false;
        ChangeStateLocal(nameState);
    }

    protected override void OnFrame()
    {
        if (isIdleStatePlay)
        {
            if (Time.Now < storeIdleTime)
                return;
            if (idAnimIdleQueue.Count == 0)
            {
                AIController.lookAtTaget?.StopIK(0.7f);
                ChangeState(StateNames.Leave);
            }
            else
                NextLeg();
            return;
        }
        if (!isInit)
        {
            EaseLocomotion(0, LocomotionDamp);
            return;
        }
        if (WalkStep(ActualWaypoint!.speed, ActualWaypoint.stopDistance, out _))
            Pause();
    }

    private void NextLeg()
    {
        isIdleStatePlay = false;
        StopSliding();
        SetAnimation(0);
        AIController.useRoot = true;
        AIController.owner = "";
        // A route shorter than its pauses is walked as far as it goes.
        if (!waypointsQueue.TryDequeue(out var next))
        {
            ChangeState(StateNames.Leave);
            return;
        }
        ActualWaypoint = next;
        AIController.target.Position = next.point.Position;
        AIController.lookAtTaget?.SetNewTarget(Game.MainCamara, 1, 0.5f);
        AIController.navMeshController.FixPointNavMesh(AIController.target, 5);
        isInit = true;
    }

    private void Pause()
    {
        Log.Trace("is idle state");
        isInit = false;
        RotateKiller();
        SetAnimation(idAnimIdleQueue.TryDequeue(out int id) ? id : 0);
        isIdleStatePlay = true;
        storeIdleTime = Time.Now + idleTime;
    }
}

/// <summary>Walks out of sight, and is done.</summary>
public sealed class LeaveKillerNpc : NpcWalk
{
    public readonly Signal EndEvnt = new();

    protected override void Arrive() => StopState();

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEvnt.Invoke();
    }
}

/// <summary>A first state: steps up to a window, strikes at it, and goes.</summary>
public sealed class HiGlassKillerNpc : NpcState
{
    /// <summary>The action of the blow.</summary>
    public const int Striking = 3;

    /// <summary>Seconds of the blow's animation.</summary>
    public float duracion;

    /// <summary>Where he stands to strike.</summary>
    public SceneObject? posHit;
    public SetPositionNpc? setPositionNpc;

    /// <summary>The name of the blow's animation state.</summary>
    public string animNameHit = "";

    public Signal startEvnt => StartEvnt;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        AIController.owner = "";
        AIController.useRoot = AIController.useRootRotation = true;
        StartEvnt.Invoke();
        RestartRoutine(IHitGlass());
    }

    public override void StopState()
    {
        StopRoutine(nameof(IHitGlass));
        StopSliding();
        Enabled = false;
    }

    public void PosicionarNpc(SceneObject point) => SlideTo(point);

    public void RotateKiller() => TurnToLocalPlayer();

    public void ChangeState(string nameState) => ChangeStateLocal(nameState);

    private Routine IHitGlass()
    {
        Strike(Striking, posHit);
        yield return UntilPlaying(animNameHit, pace: 0);
        yield return After.Seconds(duracion - 0.5f);
        yield return After.Seconds(1.5f);
        SetAnimation(0);
        ChangeState(StateNames.Leave);
    }
}
