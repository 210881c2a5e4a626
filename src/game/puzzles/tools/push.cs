namespace Quorvane.Game;

/// <summary>
/// Something heavy that is pushed along a track until it reaches the end. The stick stays the pusher's, and drives the
/// push; the thing itself reaches the other clients through its own network view, which the pusher's client takes
/// over, so no message of the push carries a position.
/// </summary>
public sealed class push : MissionObject
{
    public const int Accion = 7;

    /// <summary>Pulling the stick back this far lets go.</summary>
    public const float LetGo = -0.4f;

    private const float LoopVolume = 0.5f;

    /// <summary>The part that the use ray finds. It is switched off when the end of the track is reached.</summary>
    public SceneObject? pickup;

    /// <summary>A child of the thing, which rides with the pusher while it is pushed and which the thing follows.</summary>
    public required SceneObject posObj;
    public Eventos? enterPushEvt;
    public Eventos? ExitPushEvt;

    /// <summary>Run on every client when the end of the track has been reached.</summary>
    public Eventos? ReachEvt;

    /// <summary>The thing refuses every use.</summary>
    public bool block;

    /// <summary>The solid parts, which would stand in the pusher's way.</summary>
    public Collider?[] col = [];
    public SoundClip? pushClip;

    private SetVolume? loop;
    private float loopTarget = -1;

    public bool enterPush { get; private set; }
    public bool endInteracion { get; private set; }

    /// <summary>The end of the track has been reached.</summary>
    public bool destruir { get; private set; }
    public bool completePush => executeMisionComplete;

    public NetView? pv => field ??= Object.Find<NetView>();

    protected override float LagLimit => 0.3f;
    protected override bool LocksStick => false;

    public override bool Accepts(object[] datos) => datos is [true] or [false, bool];

    public void KillPlayer() => endInteracion = true;

    /// <summary>The end of the track's trigger calls this, on every client.</summary>
    public void ReachLimit()
    {
        if (destruir)
            return;
        destruir = true;
        HidePickup();
        if (owner == Game.playerName)
            LocalPlayer.motor.empujar = false;
    }

    public void ColliderOnOff(bool b)
    {
        foreach (var part in col)
            part?.Enabled = b;
    }

    protected override void OnEnable() => Listen(Events.PlayerIsDead, KillPlayer);

    protected override bool MayStart() => !block;

    protected override Routine IAction(object[] datos)
    {
        enterPush = true;
        if (Game.IsMultiplayer && pv is { AllowsOwnershipRequests: true } view)
            view.RequestOwnership();
        ColliderOnOff(false);
        // Low enough to see the hands on the bar, which is at the waist, as well as the way ahead.
        yield return After.Running(IApproach(pitch: 22, offset: null));

        ActionLock.Play(Accion);
        enterPushEvt?.Accion();
        yield return After.Seconds(0.3f);
        if (!Game.ph.muerto)
        {
            View.ResetSecondCam(0.4f, true, new(-20, 40), new(-20, 25));
            View.ChangePosCam(new Vector3(0, 0, -0.1f), 0.4f);
        }
        yield return After.Seconds(0.4f);

        posHelper.StopPosicionar(owner, isClone: false);
        endInteracion = Game.ph.muerto;
        if (!endInteracion && !destruir)
        {
            LocalPlayer.motor.empujar = true;
            LocalPlayer.motor.detenerRigibody = false;
        }
        posObj.SetParent(LocalPlayer.Object);
        posObj.Position = Object.Position;
        StartLoop();

        while (LocalPlayer.motor.empujar && !endInteracion)
        {
            Game.ph.forceDamage = true;
            float forward = Game.joystick.position1.Y;
            EaseLoop(
                forward > 0.5f ? (LoopVolume, 0.5f)
                : forward > 0.2f ? (LoopVolume / 2, 0.8f)
                : (0, 0.2f)
            );
            Object.Position = posObj.Position;
            yield return After.Frame;
        }

        Game.ph.forceDamage = false;
        // However the push ended, the body leaves pushing mode, or the stick would go on driving it.
        LocalPlayer.motor.empujar = false;
        StopLoop();
        posObj.SetParent(Object);
        SendData([false, destruir]);
    }

    protected override Routine IActionClone(object[] datos)
    {
        enterPush = true;
        ColliderOnOff(false);
        yield return After.Running(IApproachClone());
        User?.Accion = Accion;
    }

    protected override void LagAction(object[] datos)
    {
        enterPush = true;
        ColliderOnOff(false);
        if (User is not { } avatar)
            return;
        avatar.Accion = Accion;
        var point = posHelper.point;
        avatar.Teleport(point.Position, point.Rotation);
    }

    protected override void OnClosed(object[] datos, bool isClone)
    {
        enterPush = false;
        destruir |= (bool)datos[1];
        if (isClone)
        {
            CompletePushCheck(destruir, isClone: true);
            return;
        }
        StartRoutine(IExitPush());
    }

    protected override void OnUserLeft()
    {
        enterPush = false;
        ResetPush();
    }

    public void CompletePushCheck(bool isComplete, bool isClone)
    {
        ColliderOnOff(true);
        if (isComplete)
        {
            HidePickup();
            owner = "";
            CompleteStep();
            ReachEvt?.Accion();
        }
        else
            ResetPush();
    }

    /// <summary>Frees the thing where it was left, or completes it if it had reached the end.</summary>
    public void ResetPush()
    {
        ColliderOnOff(true);
        if (completePush)
            HidePickup();
        else if (destruir)
            CompletePushCheck(true, isClone: true);
        else
            Free();
    }

    private Routine IExitPush()
    {
        ExitPushEvt?.Accion();
        ActionLock.Play(0);
        if (!Game.ph.muerto)
            View.ResetSecondCam(0.2f, false, Vector2.Zero, Vector2.Zero);
        yield return After.Seconds(0.2f);
        if (!Game.ph.muerto)
        {
            View.ExitCinematica(0.2f, 0, 15);
            View.ChangePosCam(Vector3.Zero, 0.3f);
        }
        yield return After.Seconds(0.3f);
        ActionLock.Release();
        ShowButtons();
        yield return After.Seconds(0.5f);
        CompletePushCheck(destruir, isClone: false);
    }

    private void HidePickup()
    {
        var target = pickup ?? Object;
        target.Layer = Layers.Solid;
        if (target.Find<BoxCollider>() is { IsTrigger: true } touch)
            touch.Enabled = false;
        icon.SetActive(false);
    }

    private void StartLoop()
    {
        if (pushClip is null)
            return;
        Game.sm.PlayClipAtPointOut(
            out var sound,
            Object.Position,
            LoopVolume,
            2,
            8,
            null,
            SoundManager.Local,
            pushClip,
            sound3d: 1,
            playAudio: false
        );
        sound.SetParent(Object);
        var source = sound.Get<SoundSource>();
        (source.Volume, source.Loop) = (0, true);
        source.Play();
        loop = sound.Add(new SetVolume { destruir = false });
    }

    private void EaseLoop((float Volume, float Seconds) to)
    {
        if (loop is not { Exists: true } || loopTarget == to.Volume)
            return;
        loopTarget = to.Volume;
        loop.SetTimeToReach(to.Seconds);
        loop.SetVolumeTo(to.Volume);
    }

    private void StopLoop()
    {
        if (loop is not { Exists: true })
            return;
        loop.destruir = true;
        loop.SetTimeToReach(0.2f);
        loop.SetVolumeTo(0);
        loop = null;
        loopTarget = -1;
    }
}
