namespace Quorvane.Game;

/// <summary>
/// The hub of a character that the game steers: its states, of which one runs, and who decides for it. That is the
/// client of the player it chases, or the master while it chases nobody. Its position is never sent.
/// </summary>
public sealed partial class AIController : GameComponent
{
    /// <summary>Seconds of idling after the deciding client has gone.</summary>
    public const float ShortRest = 0.5f;

    public StateController[] states = [];
    public ObstacleController[] obstacles = [];
    public ManageHidePlace? manageHidePlace;
    public required AnimationMachine anim;

    /// <summary>The nickname of the chased player, or empty.</summary>
    public string owner = "";
    public SceneObject? targetPlayer;
    public bool masterClientSwitch;

    /// <summary>Ignores players leaving and changes of master: a scene that each client plays for itself.</summary>
    public bool ForceLocalExecute;

    private bool holdsPlayer;

    /// <summary>The state that runs; <see cref="Wait"/> while a change travels.</summary>
    public StateController? actualState { get; private set; }

    /// <summary>The state last applied.</summary>
    public StateController? SelectedState { get; private set; }

    // The companions. Those that are not nullable are there on every character whose states use them.
    public NavAgent? agent { get; private set; }
    public Vision? vision { get; private set; }
    public NavMeshController navMeshController { get; private set; } = null!;
    public AIMultiplayer aiMultiplayer { get; private set; } = null!;
    public Waypoints? waypoints { get; private set; }
    public SetPositionNpc? setPositionNpc { get; private set; }
    public ObstacleCheck? obstacleCheck { get; private set; }
    public HidePlaceCheck hidePlaceCheck { get; private set; } = null!;
    public KillPlayer killPlayer { get; private set; } = null!;
    public HealthEnemy? healtEnemy { get; private set; }
    public LookAtTarget? lookAtTaget { get; private set; }
    public CanListen? canListen { get; private set; }

    public bool IsKilling => killPlayer is { isKillingPlayer: true };
    public bool IsTraversing => obstacleCheck is { isInteracting: true };
    public bool IsSearching => hidePlaceCheck is { isInteracting: true };

    /// <summary>A kill, a door or barrier, or the search of a hiding place has the character; its states pause.</summary>
    public bool IsBusy => IsKilling || IsTraversing || IsSearching;

    public bool IamControllingThis() => !Game.IsMultiplayer || (WithOwner() ? IamOwner() : World.Network.IsMaster);

    public bool IamOwner() => !Game.IsMultiplayer || owner == Game.playerName;

    public bool WithOwner() => owner != "";

    public bool Has(string nameState) => Find(-1, nameState) is not null;

    /// <summary>Looks a state up by id and "", or by -1 and name.</summary>
    public StateController? GetState(int idState, string nameState)
    {
        var state = Find(idState, nameState);
        if (state is null)
            Log.Warning($"this state does not exist {(nameState == "" ? idState : nameState)}");
        return state;
    }

    /// <summary>Asks for a state by name, and says whether the character has it.</summary>
    public bool Request(string nameState, bool local, bool forceEnter, params ReadOnlySpan<object> slots)
    {
        if (GetState(-1, nameState) is not { } state)
            return false;
        SetState([state.idState, .. slots], local, forceEnter);
        return true;
    }

    /// <summary>Asks for the state whose id is in slot 0, and waits for it. A local change sends nothing.</summary>
    public void SetState(object[] parametros, bool local, bool forceEnter)
    {
        if (GetState((int)parametros[0], "") is not { } state)
            return;
        if (actualState == state && !forceEnter)
        {
            Log.Trace("ya estamos ejecutando este estado");
            return;
        }
        Park();
        bool controlling = IamControllingThis();
        // This client has the next state in hand; an earlier change of master must not overrule it while it travels.
        masterClientSwitch &= !controlling;
        aiMultiplayer.SetState(controlling, local, parametros);
        Log.Trace($"tratando de cambiar estado a {state.nameState}");
    }

    public void ApplyState(object[] parametros, float lag)
    {
        Log.Trace("buscando estado");
        if (GetState((int)parametros[0], "") is not { } state)
            return;
        // Another client's change can overtake the kill that was asked for.
        if (state is not Fatality || !IamOwner())
            ReleasePlayer();
        actualState?.StopState();
        SelectedState = actualState = state;
        state.ExecuteState(parametros, lag);
        holdsPlayer = false;
        Log.Trace($"estado {state.nameState}");
    }

    /// <summary>Claims the character for a player; an empty name is the local one. Any client may.</summary>
    public void PlayerFound(string playerName, bool local)
    {
        if (actualState is Wait)
        {
            Log.Trace("ya estamos ejecutando el estado wait");
            return;
        }
        Park();
        aiMultiplayer.SetOwner(playerName == "" ? Game.playerName : playerName, local);
    }

    /// <summary>Applies a claim. The first one delivered wins.</summary>
    public void SetOwner(string namePlayer, float lag)
    {
        if (WithOwner() || GetState(-1, StateNames.Attack) is not { } attack)
            return;
        if (Game.GetPlayerByName(namePlayer) is not { } avatar)
        {
            // Nobody would decide for a character that chased a player who has left.
            if (actualState is Wait)
                ResetEnemy();
            return;
        }
        (owner, targetPlayer) = (namePlayer, avatar);
        if (IamOwner())
            Log.Trace("hemos detectado a un jugador");
        ApplyState([attack.idState, 0], lag);
    }

    public void ResetEnemy()
    {
        owner = "";
        Request(StateNames.Idle, local: false, forceEnter: false, ShortRest);
    }

    public void PlayerLeft(RoomPlayer player)
    {
        if (ForceLocalExecute || !WithOwner() || owner != player.Nickname)
            return;
        killPlayer?.CancelFatality();
        ResetEnemy();
    }

    public void MasterClientSwitch(RoomPlayer player) => masterClientSwitch |= !ForceLocalExecute;

    public void SetHidePlaceInteraction(bool local) =>
        aiMultiplayer.SetHidePlaceInteraction(IamControllingThis(), local);

    public void Posicionar() => actualState?.Posicionar();

    /// <summary>Freezes the local player until the kill that is about to be asked for takes over.</summary>
    public void HoldPlayer()
    {
        holdsPlayer = true;
        ActionLock.Take(lockStick: false);
        Game.inputMobile.ForceToStand(true);
    }

    /// <summary>Lets a held player go, when no kill follows.</summary>
    public void ReleasePlayer()
    {
        if (holdsPlayer)
            ActionLock.Release();
        holdsPlayer = false;
    }

    /// <summary>Where a player stands: 1 in front, 2 behind, 3 on the left, 4 on the right.</summary>
    public int GetDirection(SceneObject player, out float dotForwardBack, out float dotLeftRight)
    {
        Metodos.GetAngleForwardBackward(player.Position, Object, out dotForwardBack);
        Metodos.GetAngleLeftRight(player.Position, Object, out dotLeftRight);
        return MathF.Abs(dotForwardBack).CompareTo(MathF.Abs(dotLeftRight)) switch
        {
            > 0 => dotForwardBack > 0 ? 1 : 2,
            < 0 => dotLeftRight < 0 ? 4 : 3,
            _ => 1,
        };
    }

    /// <summary>Refuses a character that would stand still for ever once the match is under way.</summary>
    public void CheckStates()
    {
        if (Find(Wait.Id, "") is not Wait)
            throw new InvalidOperationException($"{Object.Name} has no wait state.");
        if (states.Any(state => state.Claims) && !Has(StateNames.Attack))
            throw new InvalidOperationException($"{Object.Name} can be claimed but has no attack state.");
    }

    protected override void OnCreate()
    {
        agent = Object.Find<NavAgent>();
        vision = Object.Find<Vision>();
        navMeshController = Object.Find<NavMeshController>()!;
        aiMultiplayer = Object.Get<AIMultiplayer>();
        waypoints = Object.Find<Waypoints>();
        setPositionNpc = Object.Find<SetPositionNpc>();
        obstacleCheck = Object.Find<ObstacleCheck>();
        hidePlaceCheck = Object.Find<HidePlaceCheck>()!;
        killPlayer = Object.Find<KillPlayer>()!;
        healtEnemy = Object.Find<HealthEnemy>();
        lookAtTaget = Object.Find<LookAtTarget>();
        canListen = Object.Find<CanListen>();
        anim.RootMoved.Add(ApplyRootMotion);
        if (states.Length > 0)
            CheckStates();
    }

    protected override void OnEnable()
    {
        Listen(Events.PlayerLeftRoom, PlayerLeft);
        Listen(Events.SwitchMasterClient, MasterClientSwitch);
    }

    protected override void OnStart()
    {
        if (states.Length == 0)
            Log.Warning("no hay estados disponibles, por favor agrega uno");
        // A client that lets the character loose late may have heard from the room already.
        else if (actualState is null)
        {
            int first = Array.Find(states, state => state.UseForBeging)?.idState ?? Wait.Id;
            SetState([first, Rng.Range(2f, 4f)], local: true, forceEnter: false);
        }
    }

    private StateController? Find(int idState, string nameState)
    {
        foreach (var state in states)
            if (state.idState == idState || (nameState != "" && state.nameState == nameState))
                return state;
        return null;
    }

    private void Park()
    {
        actualState?.StopState();
        actualState = Find(Wait.Id, "")!;
        actualState.Enabled = true;
    }
}
