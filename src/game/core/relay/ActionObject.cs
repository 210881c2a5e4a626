namespace Quorvane.Game;

/// <summary>
/// An object that one player at a time works with an animated action. The user claims it with a message that begins
/// with true and ends with one that begins with false. The first claim in the server's order wins everywhere, and
/// holds until that same player's closing message or departure, so clients cannot disagree on who used it.
/// </summary>
public abstract class ActionObject : PickupObj
{
    /// <summary>The marker over the object while it can be used.</summary>
    public SceneObject? icon;

    /// <summary>The objective arrow's target, if the object has one.</summary>
    public SceneObject? location;
    public HiddenButtons botones = new();
    public bool disponible = true;

    /// <summary>Where the user stands.</summary>
    public PosHelper posHelper
    {
        get => field ??= Object.Get<PosHelper>();
        set;
    }

    /// <summary>The avatar of whoever has claimed the object, unless that player is gone.</summary>
    protected controlador? User => owner == "" ? null : Game.AvatarOf(owner);

    /// <summary>A claim at least this many seconds old is not played on the user's copy but skipped to its end.</summary>
    protected abstract float LagLimit { get; }

    /// <summary>Whether a claim that arrives now is accepted. Must come out the same on every client.</summary>
    protected virtual bool CanBeClaimed => owner == "";

    protected virtual bool LocksStick => true;

    /// <summary>False for kinds whose closing message begins an exit that the copy still has to play.</summary>
    protected virtual bool ClosingEndsReplay => true;

    /// <summary>Whether the use puts away whatever is selected in the bag, hand item or not.</summary>
    protected virtual bool EmptiesBag => false;

    /// <summary>The use button.</summary>
    public virtual void Interactuar()
    {
        if (!disponible || Game.lb.isExecute || !CanBeClaimed || !MayStart())
            return;
        if (EmptiesBag)
            Game.iv.ResetInventory();
        ActionLock.Take(LocksStick);
        icon.SetActive(false);
        SendData(StartMessage());
    }

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag)
    {
        if (!(bool)datos[0])
            Close(owner, datos, isClone: false);
        else if (!TryClaim(owner))
            LoseClaim();
        else
        {
            CancelPointer();
            RestartRoutine(IAction(datos));
        }
    }

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag)
    {
        if (!(bool)datos[0])
            Close(owner, datos, isClone: true);
        else if (!TryClaim(owner))
            return;
        else if (lag >= LagLimit)
            LagAction(datos);
        else
            RestartRoutine(IActionClone(datos));
    }

    public override void PosicionarJugadorRpc(string owner) => Place(LocalPlayer, isClone: false);

    public override void PosicionarJugadorRpcClone(string owner) => Place(Game.AvatarOf(owner), isClone: true);

    public override void PlayerLeft(string playerName)
    {
        if (owner != playerName)
            return;
        StopRoutine(nameof(IActionClone));
        OnUserLeft();
    }

    /// <summary>The kind's own conditions at the press of the button. It shows its refusal itself.</summary>
    protected virtual bool MayStart() => true;

    protected virtual object[] StartMessage() => [true];

    /// <summary>The action on the user's own client. It ends by sending the closing message.</summary>
    protected abstract Routine IAction(object[] datos);

    /// <summary>The action on the user's copy. <see cref="User"/> may be gone after any wait.</summary>
    protected abstract Routine IActionClone(object[] datos);

    /// <summary>Puts the object and the user's copy straight into the end state. The claim stands.</summary>
    protected abstract void LagAction(object[] datos);

    /// <summary>The user's closing message, on every client. Ends with the object freed or spent.</summary>
    protected abstract void OnClosed(object[] datos, bool isClone);

    /// <summary>The user left the room in the middle. Ends with the object freed or spent.</summary>
    protected abstract void OnUserLeft();

    /// <summary>On the user's client, as <see cref="IStepBack"/> gives the player back.</summary>
    protected virtual void OnReleased() { }

    protected virtual void LoseClaim()
    {
        ActionLock.Undo();
        if (CanBeClaimed)
            icon.SetActive(true);
    }

    /// <summary>Walks an avatar to the stand point. Kinds with several points choose one first.</summary>
    protected virtual void Place(controlador? avatar, bool isClone)
    {
        if (avatar is not null && (isClone || !Game.ph.muerto))
            posHelper.Posicionar(avatar.Object, isClone, forceToStop: true);
    }

    /// <summary>The usual opening of <see cref="IAction"/>: empty hands, walk to the point, take the view, wait for idle.</summary>
    protected Routine IApproach(float pitch, float? offset, bool stand = true)
    {
        botones.Ocultar();
        yield return ActionLock.EmptyHands();
        ActionLock.Freeze(stand);
        PosicionarJugadorRpc(owner);
        ActionLock.TakeView(pitch, offset);
        yield return After.Frame;
        yield return stand ? ActionLock.Idle() : ActionLock.IdleOrCrouched();
    }

    /// <summary>The usual end of <see cref="IAction"/>: give the view and the player back and send the closing message.</summary>
    protected Routine IStepBack(float pitch, params object[] result)
    {
        posHelper.StopPosicionar(owner, isClone: false);
        ActionLock.ReturnView(pitch);
        yield return After.Seconds(0.3f);
        ShowButtons();
        ActionLock.Release();
        OnReleased();
        SendData([false, .. result]);
    }

    /// <summary>The usual opening of <see cref="IActionClone"/>: wait until the copy's hands are empty, then place it.</summary>
    protected Routine IApproachClone()
    {
        yield return After.When(() => User?.IsReadyToReplay != false);
        PosicionarJugadorRpcClone(owner);
    }

    /// <summary>The controls of a dead player stay hidden; the revive brings them back.</summary>
    protected void ShowButtons()
    {
        if (Game.ph.muerto)
            StartRoutine(IShowButtonsAfterRevive());
        else
            botones.Mostrar();
    }

    protected void CancelPointer()
    {
        if (location is not null)
            Events.CancelPointer.Invoke(location);
    }

    /// <summary>Makes the object usable again.</summary>
    protected void Free()
    {
        owner = "";
        disponible = true;
        RestoreLayer();
        icon.SetActive(true);
    }

    private Routine IShowButtonsAfterRevive()
    {
        yield return After.When(static () => !Game.ph.muerto);
        botones.Mostrar();
    }

    private bool TryClaim(string claimant)
    {
        if (!CanBeClaimed)
            return false;
        owner = claimant;
        disponible = false;
        LeaveUseLayer();
        icon.SetActive(false);
        return true;
    }

    private void Close(string sender, object[] datos, bool isClone)
    {
        if (sender != owner)
            return;
        StopRoutine(isClone ? nameof(IActionClone) : nameof(IAction));
        if (isClone && ClosingEndsReplay)
            User?.EndReplay();
        OnClosed(datos, isClone);
    }
}
