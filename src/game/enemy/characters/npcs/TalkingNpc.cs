namespace Quorvane.Game;

/// <summary>
/// A state of the character who talks to the players. Its idling and walking are the master's to decide; talking and
/// giving are entered on the talking player's client alone.
/// </summary>
public abstract class TalkingNpcState : NpcState
{
    /// <summary>Every talking state's frame: its id alone, or the id and a float as the first state's.</summary>
    public override bool Accepts(object[] parametros) => parametros is [_] or [_, float];

    /// <summary>
    /// Somebody is talking to the character. Every client knows the same, because the claim comes through the room, so
    /// the round waits until the conversation is over, and nobody's copy wanders off from the player it faces.
    /// </summary>
    protected bool InConversation =>
        (conversation ??= AIController.Object.FindInChildren<Talking>()) is { owner: not "" };

    private Talking? conversation;

    /// <summary>Asks the master for the state of that name with the frame [id].</summary>
    protected void RequestOnly(string name) => Request(name);

    protected void EnterTalkingState(bool useRoot)
    {
        Enabled = true;
        AIController.masterClientSwitch = false;
        AIController.owner = "";
        AIController.useRoot = useRoot;
    }
}

/// <summary>Stands, and after <see cref="timeIdle"/> seconds walks on to the next place of its round.</summary>
public sealed class Idle : TalkingNpcState
{
    /// <summary>The action while nobody is in sight.</summary>
    public const int Standing = 1;

    /// <summary>The action while it watches somebody.</summary>
    public const int Watching = 3;

    /// <summary>Seconds before going on; 0 stays until told.</summary>
    public float timeIdle;
    public float timeIdleCheck;
    public bool isInfinity;

    /// <summary>Where an animation that calls for it slides the character to.</summary>
    public SceneObject? point;
    public typeMove typeMove = typeMove.rigibody;

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterTalkingState(useRoot: false);
        isInfinity = timeIdle == 0;
        if (!isInfinity)
            timeIdleCheck = Time.Now + timeIdle;
        ApplyAnimation(Standing);
        Begin();
    }

    public override void StopState()
    {
        isInit = false;
        StopSliding();
        Enabled = false;
    }

    /// <summary>Reached by an animation event through the hub.</summary>
    public override void Posicionar()
    {
        if (!Enabled || point is null)
            return;
        Log.Trace("posicionando por animacion");
        SlideTo(point, typeMove, 2.5f);
    }

    public void ApplyAnimation(int id) => SetAnimation(id);

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        AIController.useRoot = true;
        EaseLocomotion(0, LocomotionDamp);
        if (!isInfinity && Time.Now > timeIdleCheck)
            GoOn();
        if (AIController.vision is { } vision)
        {
            vision.VisionCheck(out bool seen, out _);
            ApplyAnimation(seen ? Watching : Standing);
        }
    }

    private void GoOn()
    {
        if (InConversation)
            return;
        Log.Trace("vamos a pasar al estado patrol");
        timeIdleCheck = Time.Now + timeIdle;
        if (AIController.GetState(-1, StateNames.Patrol) is not { } patrol)
            return;
        if (AIController.waypoints?.GetWaypoint(random: false) is { } next)
            AIController.SetState([patrol.idState, next.idPoint], local: false, forceEnter: false);
    }
}

/// <summary>Walks to one place of the round, then stands again.</summary>
public sealed class Patrol : TalkingNpcState
{
    public Waypoint? waypoint;

    public override bool Accepts(object[] parametros) => parametros is [_, int];

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterTalkingState(useRoot: true);
        SetAnimation(Idle.Standing);
        AIController.SetWaypoint((int)parametros[1]);
        waypoint = AIController.SelectedWaypoint;
        if (waypoint is null)
            return;
        AimNear(waypoint.point.Position, 10);
        if (AIController.navMeshController.IsPathAvailable(AIController.target.Position))
            Begin();
        else
            RequestOnly(StateNames.Idle);
    }

    protected override void OnFrame()
    {
        if (!isInit || AIController.IsTraversing)
            return;
        if (InConversation)
        {
            EaseLocomotion(0, LocomotionDamp);
            return;
        }
        if (WalkStep(waypoint!.speed, 1, out var path))
        {
            Log.Trace("llegamos");
            RequestOnly(StateNames.Idle);
            return;
        }
        if (AIController.ObstacleAhead(path) is not null)
            Log.Trace("debemos interactuar con algun obstaculo");
    }
}

/// <summary>Faces whoever it is talking to.</summary>
public abstract class FacingNpcState : TalkingNpcState
{
    protected abstract SceneObject? Facing { get; set; }
    protected abstract int Animation { get; }
    protected abstract string NobodyThere { get; }
    protected abstract string NobodyLeft { get; }

    public override void ExecuteState(object[] parametros, float lag)
    {
        EnterTalkingState(useRoot: true);
        if (Facing is null)
        {
            Log.Trace(NobodyThere);
            RequestOnly(StateNames.Idle);
            return;
        }
        SetAnimation(Animation);
        Begin();
    }

    public override void StopState()
    {
        Facing = null;
        base.StopState();
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        if (Facing is not { Exists: true } other)
        {
            Log.Trace(NobodyLeft);
            RequestOnly(StateNames.Idle);
            return;
        }
        EaseLocomotion(0, 0.15f);
        AIController.RotateTo(other.Position, 2.5f, out _);
    }
}

/// <summary>Talks to a player, facing them.</summary>
public sealed class Talk : FacingNpcState
{
    public SceneObject? targetToTalk;
    public int idTalkAnim;

    protected override SceneObject? Facing
    {
        get => targetToTalk;
        set => targetToTalk = value;
    }

    protected override int Animation => idTalkAnim;
    protected override string NobodyThere => "no hay con quien hablar";
    protected override string NobodyLeft => "no hay objetivo para charlar";

    public void SetTargetToTalk(SceneObject target) => targetToTalk = target;

    public override void StopState()
    {
        StopSliding();
        base.StopState();
    }
}

/// <summary>Hands something to a player, facing them.</summary>
public sealed class Give : FacingNpcState
{
    public SceneObject? targetToGive;
    public int idAnimGive;

    /// <summary>The player handed to.</summary>
    public string namePlayer = "";

    protected override SceneObject? Facing
    {
        get => targetToGive;
        set => targetToGive = value;
    }

    protected override int Animation => idAnimGive;
    protected override string NobodyThere => "no hay a quien dar el objeto";
    protected override string NobodyLeft => "no hay objetivo para dar";

    public void SetTargetToGive(string playerName)
    {
        targetToGive = Game.GetPlayerByName(playerName);
        namePlayer = playerName;
    }
}

/// <summary>A first state: cowers while anybody is in sight, then stands.</summary>
public sealed class Scare : TalkingNpcState
{
    public int idScareAnim;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        AIController.owner = "";
        AIController.useRoot = false;
        SetAnimation(idScareAnim);
        Begin();
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        EaseLocomotion(0, LocomotionDamp);
        bool seen = false;
        AIController.vision?.VisionCheck(out seen, out _);
        if (seen)
            return;
        Log.Trace("se fue el bicho que nos asustaba");
        RequestOnly(StateNames.Idle);
    }
}

/// <summary>A state that a scene may name and that does nothing.</summary>
public sealed class Alert : TalkingNpcState;
