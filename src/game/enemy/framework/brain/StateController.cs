namespace Quorvane.Game;

/// <summary>
/// One thing a character can be doing; enabled only while it runs. It runs on every client, but only the controlling
/// client's requests for another state reach the room.
/// </summary>
public abstract class StateController : EnemyComponent
{
    /// <summary>The way to <see cref="AIController.MoveTo"/> that follows a path.</summary>
    protected const string Front = "front";

    public int idState;
    public string nameState = "";

    /// <summary>The first state with this set is entered at the start, with the frame [id, float].</summary>
    public bool UseForBeging;

    /// <summary>Entered and running.</summary>
    public bool isInit;

    /// <summary>Fired as the last step of entry.</summary>
    public readonly Signal StartEvnt = new();

    protected StateController() => Enabled = false;

    /// <summary>Whether the state claims players, for which the character needs an "attack" state.</summary>
    public virtual bool Claims => false;

    /// <summary>Whether a peer's frame, which begins with this state's id, is one that <see cref="ExecuteState"/> can read.</summary>
    public virtual bool Accepts(object[] parametros) => true;

    public virtual void ExecuteState(object[] parametros, float lag) { }

    public virtual void StopState()
    {
        isInit = false;
        Enabled = false;
    }

    public virtual void Posicionar() { }

    /// <summary>A step of this state that all clients take together.</summary>
    public virtual void Accion(object[] parametros) { }

    public virtual object GetScript() => this;

    protected override void OnDisable() => isInit = false;

    /// <summary>The usual beginning of a state that chases nobody, so that the master decides.</summary>
    protected void EnterUnclaimed(bool useRoot = true)
    {
        Enabled = true;
        AIController.masterClientSwitch = false;
        AIController.useRoot = useRoot;
        AIController.owner = "";
    }

    /// <summary>The usual end of an entry.</summary>
    protected void Begin()
    {
        isInit = true;
        StartEvnt.Invoke();
    }

    protected void EaseLocomotion(float pace, float dampTime = 0.2f) => anim.Damp(Anim.Locomotion, pace, dampTime);

    /// <summary>Asks for a state by name, and says whether the character has it.</summary>
    protected bool Request(string name, params ReadOnlySpan<object> slots) =>
        AIController.Request(name, local: false, forceEnter: false, slots);

    protected bool RequestIdle(float shortest, float longest) => Request(StateNames.Idle, Rng.Range(shortest, longest));

    /// <summary>Asks to walk to another waypoint, and says whether there was one to ask for.</summary>
    protected bool RequestPatrol(bool random = false) =>
        AIController.GetState(-1, StateNames.Patrol) is not null
        && AIController.waypoints?.GetWaypoint(random) is { } next
        && Request(StateNames.Patrol, next.idPoint);

    protected bool RequestListen(Vector3 point) =>
        AIController.Request(StateNames.Listen, local: false, forceEnter: true, point, 6f, true);

    protected bool RequestSearch(Hideplace place, bool alert)
    {
        AIController.navMeshController.IsPathAvailable(place.Object.Position, out _, out var corners);
        return Request(StateNames.SearchHidePlace, place.id, alert, place.GetPosId(corners));
    }

    /// <summary>On the controlling client, asks for the stun once the health is gone.</summary>
    protected bool StunIfSpent()
    {
        if (AIController.healtEnemy?.ShouldHeal() != true || !AIController.IamControllingThis())
            return false;
        Request(StateNames.Stunned, 0);
        return true;
    }

    /// <summary>Claims the character for the local player if it sees them.</summary>
    protected bool ClaimIfSeen()
    {
        if (AIController.vision is not { } vision)
            return false;
        vision.VisionCheck(out bool seen, out _);
        if (seen)
            AIController.PlayerFound("", local: false);
        return seen;
    }
}

/// <summary>Where a character stands while a change of state is on its way through the room.</summary>
public sealed class Wait : StateController
{
    public const int Id = 0;

    public Wait() => nameState = StateNames.Wait;

    public override void ExecuteState(object[] parametros, float lag) => Enabled = true;

    protected override void OnFrame()
    {
        EaseLocomotion(0);
        // The change being waited for may have left with the master.
        if (AIController.masterClientSwitch && AIController.Has(StateNames.Idle))
        {
            Request(StateNames.Idle, AIController.ShortRest);
            AIController.masterClientSwitch = false;
        }
    }
}
