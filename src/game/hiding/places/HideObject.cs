namespace Quorvane.Game;

/// <summary>
/// The player's side of a hiding place. A request that begins with true asks to get in and one that begins with false
/// to get out; every client plays them in the server's order, on the player or on its copy. The enemy's side,
/// <see cref="hidePlace"/>, reads who is inside, holds <see cref="block"/> while it searches, and calls the find.
/// </summary>
public abstract partial class HideObject : PickupObj
{
    /// <summary>The avatar's trigger that skips getting in.</summary>
    public const string Settled = "settled";

    // The states of the place's own door or lid.
    public const string Empty = "empty";
    public const string Enter = "enter";
    public const string Exit = "exit";
    public const string Find = "find";
    public const string Check = "check";

    public float fuerzaAnim = 1;

    /// <summary>Where the hider is while hidden.</summary>
    public required SceneObject exitPoint;

    /// <summary>Where a hider is put when the find is skipped.</summary>
    public SceneObject? endExitPoint;
    public bool disponible = true;

    /// <summary>An enemy is searching here: nobody gets in or out.</summary>
    public bool block;
    public HiddenButtons botones = new();

    /// <summary>What would be in the hider's way.</summary>
    public Collider[] col = [];
    public Hideplace hidePlace = null!;

    /// <summary>Moves the door or the lid.</summary>
    public AnimationMachine? partsAnim;

    // Run as the climb in or out begins, on the hider's client and on the others.
    public Eventos? enter;
    public Eventos? enterClone;
    public Eventos? exit;
    public Eventos? exitClone;

    /// <summary>The hider is on the way out, of its own will.</summary>
    public bool isExit { get; private set; }

    /// <summary>The hider is being dragged out.</summary>
    public bool isExitByEnemy { get; private set; }

    /// <summary>Somebody is inside, and neither getting in nor out.</summary>
    public bool IsSettled => owner != "" && hidePlace.canInteract && !isExitByEnemy;

    protected PosHelper posHelper => field ??= Object.Get<PosHelper>();
    protected controlador? Hider => owner == "" ? null : Game.AvatarOf(owner);
    protected abstract HideStyle Style { get; }

    /// <summary>The avatar's action of getting in and staying there.</summary>
    protected abstract int EntryAction { get; }
    protected virtual int LagEntryAction => EntryAction;
    protected abstract string FindTrigger { get; }
    protected abstract SceneObject FindPoint { get; }

    private bool IsMine => owner == Game.playerName;

    /// <summary>The use button.</summary>
    public void Interactuar()
    {
        if (!disponible || block || Game.lb.isExecute || owner != "")
            return;
        // The stick stays free: it is the way out.
        ActionLock.Take(lockStick: false);
        SendData(EntryRequest());
    }

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag)
    {
        if ((bool)datos[0])
        {
            if (TryClaim(owner, datos))
                RestartRoutine(IEnter());
            else
                ActionLock.Undo();
        }
        else if (MayLeave(owner))
        {
            BeginExit(isClone: false);
            StartRoutine(IExit(datos));
        }
        else if (IsMine && IsSettled)
            RestartRoutine(IIdle());
    }

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag)
    {
        if ((bool)datos[0])
        {
            if (!TryClaim(owner, datos))
                return;
            if (lag >= Style.EntryLag)
                LagEnterClone();
            else
                StartRoutine(IEnterClone());
        }
        else if (MayLeave(owner))
        {
            BeginExit(isClone: true);
            if (lag >= Style.ExitLag)
                LagExitClone();
            else
                StartRoutine(IExitClone(datos));
        }
    }

    /// <summary>Drags the hider out, or with <paramref name="Toolag"/> puts them out at once.</summary>
    public void FindPlayer(bool Toolag)
    {
        if (owner == "")
            return;
        StopSequences();
        (isExit, isExitByEnemy, disponible) = (false, true, true);
        RestoreLayer();
        OnVacating();
        if (IsMine)
            Reveal();

        if (!Toolag)
            StartRoutine(IsMine ? IFindPlayer() : IFindPlayerClone());
        else if (IsMine)
            LagFindPlayer();
        else
            LagFindPlayerClone();
    }

    public override void PlayerLeft(string playerName)
    {
        if (playerName != owner)
            return;
        StopSequences();
        ColliderOnOff(true);
        partsAnim?.Play(Empty);
        Free();
    }

    public void ColliderOnOff(bool on)
    {
        foreach (var collider in col)
            collider.Enabled = on;
    }

    protected virtual object[] EntryRequest() => [true];

    /// <summary>The request to leave that the hider's stick and look make this frame, if any.</summary>
    protected abstract object[]? ExitRequest();

    /// <summary>Where an avatar is brought to before it climbs in.</summary>
    protected abstract SceneObject EntryPoint(controlador avatar);

    /// <summary>A claim was accepted, on any client.</summary>
    protected virtual void OnClaimed(object[] datos) { }

    /// <summary>The hider begins to leave, for whatever reason, on any client. <see cref="PickupObj.owner"/> still names them.</summary>
    protected virtual void OnVacating() { }

    /// <summary>The door or lid begins one of its states.</summary>
    protected virtual void OnMoving(string state, bool isClone) { }

    /// <summary>Brings the hider to a point, from which an animation starts.</summary>
    protected void Place(controlador avatar, SceneObject point)
    {
        if (!avatar.IsClone() && Game.ph.muerto)
            return;
        posHelper.point = point;
        posHelper.Posicionar(avatar.Object, avatar.IsClone(), forceToStop: true);
    }

    private void Note(string? line)
    {
        if (line is not null)
            Log.Info(line);
    }

    private bool TryClaim(string claimant, object[] datos)
    {
        // The claimant has seen the last hider go, though it may not be over here.
        if (isExit || isExitByEnemy)
            HurryLastHider();
        if (owner != "" || block)
            return false;
        LeaveUseLayer();
        owner = hidePlace.owner = claimant;
        disponible = hidePlace.canInteract = false;
        partsAnim?.Play(Empty);
        OnClaimed(datos);
        return true;
    }

    private void HurryLastHider()
    {
        // The local player's own way out runs on, and then finds that there is nothing left to free.
        if (IsMine)
            Free();
        else if (isExit)
            LagExitClone();
        else
            LagFindPlayerClone();
    }

    private bool MayLeave(string sender) => sender == owner && !block && !isExit && !isExitByEnemy;

    private void BeginExit(bool isClone)
    {
        (isClone ? exitClone : exit)?.Accion();
        StopSequences();
        (isExit, hidePlace.canInteract) = (true, false);
        OnVacating();
    }

    private void StopSequences()
    {
        StopCloneSequences();
        if (!IsMine)
            return;
        StopRoutine(nameof(IEnter));
        StopRoutine(nameof(IIdle));
        StopRoutine(nameof(IExit));
        StopRoutine(nameof(IFindPlayer));
    }

    private void Move(string state, bool isClone)
    {
        partsAnim?.Play(state);
        OnMoving(state, isClone);
    }

    private void UseRootMotion(controlador avatar) =>
        (avatar.conRotacion, avatar.fuerzaRootPosition) = (true, fuerzaAnim);

    private void PutOutside(controlador avatar)
    {
        if (endExitPoint is not null)
            avatar.BodyPosition = endExitPoint.Position with { Y = avatar.BodyPosition.Y };
    }

    private void Free()
    {
        // A search that has found somebody leaves the unblocking to this side.
        block &= !isExitByEnemy;
        isExit = isExitByEnemy = false;
        owner = hidePlace.owner = "";
        disponible = hidePlace.canInteract = true;
        RestoreLayer();
    }
}
