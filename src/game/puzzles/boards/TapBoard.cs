namespace Quorvane.Game;

/// <summary>
/// A mission object worked by tapping its parts where they are seen. The user is walked up to it, the view settles
/// on it, and a quick tap on a part runs that part until the user leaves with a result. Only the user's client sees
/// the parts move; the closing message tells the others how it ended.
/// </summary>
public abstract class TapBoard : OpenEndedAction
{
    /// <summary>A press held longer than this is a look or a slip, not a tap.</summary>
    private const float TapSeconds = 0.2f;

    // A finger is taken a little shorter than the mouse, as its point is less sure.
    private const float TouchReach = 3.1f;
    private const float MouseReach = 3.2f;
    private const int NoFinger = -1;

    /// <summary>The layers that a tap's ray tests, and the tag of the parts it may find there.</summary>
    public LayerMask layerButton = LayerMask.Of(Layers.Tappable);
    public string tagButton = Tags.BoardPart;

    /// <summary>Scales the user's root motion while at the board.</summary>
    public float fuerzaAnim = 1;

    public float tiempoPick;
    public int fingerIdPick = NoFinger;

    /// <summary>Shown while the board takes taps: the way out and what to do.</summary>
    public SceneObject? controls;

    public Eventos? ExitMisionComplete;
    public Eventos? ExitNoMisionComplete;

    /// <summary>On the other clients, as the user's copy starts to leave.</summary>
    public Eventos? SuccesClone;

    /// <summary>The board takes taps: the user is settled at it and has not yet left.</summary>
    public bool isInit { get; private set; }

    public Eventos? MisionComplete
    {
        get => CompleteEvt;
        set => CompleteEvt = value;
    }

    /// <summary>The avatar's action at the board.</summary>
    protected abstract int Accion { get; }

    /// <summary>How far the view looks down as it settles on the board.</summary>
    protected abstract float Pitch { get; }

    /// <summary>How far the view may look up and down, and to the sides, while at the board.</summary>
    protected abstract Vector2 LookUpDown { get; }

    protected abstract Vector2 LookSide { get; }

    /// <summary>Where the view's pitch ends as the user steps back.</summary>
    protected abstract float PitchAfter { get; }

    /// <summary>What the user would leave with now.</summary>
    protected abstract bool CurrentResult { get; }

    /// <summary>Something set off by the last tap still plays, and no new tap is taken.</summary>
    protected virtual bool IsBusy => false;

    /// <summary>Whether the copies play their leaving list after this result.</summary>
    protected virtual bool ShowsCloneExit => true;

    /// <summary>The list run as the user's animation at the board begins.</summary>
    protected abstract Eventos? EnterEvt { get; }

    public override bool Accepts(object[] datos) => datos is [true] or [false, bool];

    /// <summary>Ends the user's time at the board, with what it says. Nothing once it has ended.</summary>
    public void Leave(bool result)
    {
        if (!isInit)
            return;
        isInit = false;
        Game.ph.forceDamage = false;
        controls.SetActive(false);
        SendData([false, result]);
    }

    /// <summary>A part of the board was tapped.</summary>
    protected abstract void Tapped(SceneObject part);

    /// <summary>Once the user is settled, before the first tap.</summary>
    protected virtual void OnSettled() { }

    /// <summary>Every frame while the board takes taps, before them. It may end the user's time there.</summary>
    protected virtual void WhilePlaying() { }

    protected override bool ReadResult(object[] datos) => (bool)datos[1];

    protected override Routine IAction(object[] datos)
    {
        yield return After.Running(IApproach(Pitch, offset: -0.05f));
        FollowRootMotion(LocalPlayer);
        ActionLock.Play(Accion);
        EnterEvt?.Accion();
        yield return After.Seconds(0.9f);
        LookAround(0.3f, LookUpDown, LookSide);
        BeginWork();
        OnSettled();
        fingerIdPick = NoFinger;
        isInit = true;
        controls.SetActive(true);
        Game.ph.forceDamage = true;
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        if (endInteraction)
        {
            Leave(CurrentResult);
            return;
        }
        WhilePlaying();
        if (isInit && !IsBusy)
            ReadTaps();
    }

    protected override Routine IExit()
    {
        (Succeeded ? ExitMisionComplete : ExitNoMisionComplete)?.Accion();
        ActionLock.Play(0);
        if (!Game.ph.muerto)
            View.EnterCinematica(20, 0.5f);
        LookAround(0.5f);
        yield return After.Seconds(0.3f);
        posHelper.StopPosicionar(Game.playerName, isClone: false);
        ReturnView(PitchAfter, 0.3f, turning: 0.3f);
        yield return After.Seconds(0.3f);
        yield return After.Frame;
        LocalPlayer.fuerzaRootPosition = 1;
        GiveBack();
        Settle();
    }

    protected override Routine IActionClone(object[] datos)
    {
        yield return After.Running(IApproachClone());
        if (User is { } avatar)
            Replay(avatar);
    }

    protected override void LagAction(object[] datos)
    {
        if (User is not { } avatar)
            return;
        PosicionarJugadorRpcClone(owner);
        var stand = posHelper.point;
        avatar.Teleport(stand.Position, stand.Rotation);
        Replay(avatar);
    }

    protected override Routine IExitClone(controlador avatar)
    {
        if (ShowsCloneExit)
            SuccesClone?.Accion();
        FollowRootMotion(avatar);
        avatar.Accion = 0;
        yield return After.Seconds(0.8f);
    }

    private void Replay(controlador avatar)
    {
        FollowRootMotion(avatar);
        avatar.Accion = Accion;
    }

    private void FollowRootMotion(controlador avatar)
    {
        avatar.conRotacion = true;
        avatar.fuerzaRootPosition = fuerzaAnim;
    }

    private void ReadTaps()
    {
        if (Game.ps.GamePaused)
            return;
        var input = World.Input;
        float now = World.Time.Now;
        if (!input.IsTouchDevice)
        {
            // A desktop's mouse is its one finger.
            if (input.Pressed(Key.MouseLeft))
                tiempoPick = now;
            else if (input.Released(Key.MouseLeft) && now - tiempoPick <= TapSeconds)
                TapAt(input.MousePosition, MouseReach);
            return;
        }
        for (int i = 0; i < input.Touches.Count && isInit; i++)
        {
            var touch = input.Touches[i];
            if (touch.Phase == TouchPhase.Began)
                (tiempoPick, fingerIdPick) = (now, touch.Finger);
            else if (touch.IsOver && touch.Finger == fingerIdPick)
            {
                if (now - tiempoPick <= TapSeconds)
                    TapAt(touch.Position, TouchReach);
                fingerIdPick = NoFinger;
            }
        }
    }

    private void TapAt(Vector2 point, float reach)
    {
        if (World.Graphics.Camera is not { } lens)
            return;
        if (
            World.Physics.CastRay(lens.ScreenRay(point), reach, layerButton, out var hit)
            && hit.Collider.Object.Tag == tagButton
        )
            Tapped(hit.Collider.Object);
    }
}
