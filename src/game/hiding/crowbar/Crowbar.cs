/*
 * Lets a player pry open a door, a car boot or a drain cover by tapping a bar full. IAction brings
 * the user into place, runs the BotonTimeEvents widget and sends whether the bar was filled;
 * ReadResult reads that answer. IExit then plays the ending for the user, and IExitClone plays it
 * for the avatar others see. The subclasses change the action numbers, and the cover also moves
 * whoever opened it.
 */
namespace Quorvane.Game;

/// <summary>The actions of one way of prying.</summary>
public readonly record struct PryActions(int Enter, int Failure, int Success);

/// <summary>A door that is pried open by tapping fast enough. Pulling the thumbstick back gives up.</summary>
public class Crowbar : OpenEndedAction
{
    public static readonly PryActions AtDoor = new(41, 42, 43);

    private const float PulledBack = -0.4f;

    /// <summary>The tools that will do.</summary>
    public ItemNeeded[] items = [];
    public Eventos? StartEvt;

    /// <summary>The fill starts to rise.</summary>
    public Eventos? ButtonPressingEvt;
    public Eventos? StopButtonPressingEvt;
    public Eventos? ExitSucessEvt;
    public Eventos? ExitEvt;

    protected override bool LocksStick => false;
    protected virtual PryActions Actions => AtDoor;

    private int ExitAccion => Succeeded ? Actions.Success : Actions.Failure;

    /// <summary>
    /// Two shapes are allowed: [true], which carries no result, and [false, bool], which IAction
    /// sends at the end. ReadResult needs the second, as it casts datos[1].
    /// </summary>
    public override bool Accepts(object[] datos) => datos is [true] or [false, bool];

    protected override void OnStart() => ItemNeeded.Init(items);

    protected override bool MayStart()
    {
        // Without a fitting tool in hand the player is told why and nothing starts.
        if (ItemNeeded.AnyInHand(items, out var message, out _))
            return true;
        Game.ShowText(message, 3.2f);
        return false;
    }

    protected override bool ReadResult(object[] datos) => (bool)datos[1];

    protected override Routine IAction(object[] datos)
    {
        yield return After.Running(IApproach(10, offset: null));
        ActionLock.Play(Actions.Enter);
        LocalPlayer.anim.Set(Anim.Crowbar, 0f);
        StartEvt?.Accion();
        ShowBar(LocalPlayer, !Game.ph.muerto);
        yield return After.Seconds(0.3f);
        if (!Game.ph.muerto)
            View.ChangePosCam(new Vector3(0, 0, -0.1f), 0.4f);
        yield return After.Seconds(0.5f);

        var widget = Game.botonEvent;
        widget.HandleEjecutarBotonEvento();
        BeginWork();
        float progress = 0;
        bool rising = false;
        // Ends when the bar is full, when the interaction is ended from elsewhere, or when the
        // stick is pulled back to -0.4 or beyond.
        while (progress < 1 && !endInteraction && Game.joystick.position1.Y > PulledBack)
        {
            Game.ph.forceDamage = true;
            // Acts only when the direction changes, so each event runs once per rise or fall and
            // not on every frame.
            if (rising != widget.ejecutarEvento)
                ((rising = !rising) ? ButtonPressingEvt : StopButtonPressingEvt)?.Accion();
            // Full is 5, so a fill of 2.5 gives 0.5. The widget can go up to 5.15, which is why
            // success is tested with >= 1.
            progress = widget.value / BotonTimeEvents.Full;
            LocalPlayer.anim.Set(Anim.Crowbar, progress);
            yield return After.Frame;
        }
        // Runs even if the bar was sinking, so that nothing begun by the pressing event outlasts
        // the loop.
        StopButtonPressingEvt?.Accion();
        widget.ForceHide();
        // However the loop ends, it passes here and undoes the flag set on each pass.
        Game.ph.forceDamage = false;
        // The bar alone decides: giving up at 0.9 sends false.
        SendData([false, progress >= 1]);
    }

    protected override Routine IExit()
    {
        BeginExit();
        if (Succeeded)
        {
            yield return After.Seconds(0.6f);
            // A success settles 0.6 seconds into the animation; a failure was already settled in
            // BeginExit.
            Settle();
        }
        yield return After.Seconds(Succeeded ? 0.4f : 0.8f);
        yield return After.Running(IStraighten(15));
    }

    protected override Routine IActionClone(object[] datos)
    {
        yield return After.Running(IApproachClone());
        // The user may be gone once the approach is over, and then there is no avatar to animate.
        if (User is not { } avatar)
            yield break;
        FollowRootMotion(avatar);
        LagAction(datos);
    }

    /// <summary>
    /// Sets the pose without any approach; IActionClone calls it after its own.
    /// </summary>
    protected override void LagAction(object[] datos)
    {
        User?.Accion = Actions.Enter;
        ShowBar(User, true);
    }

    protected override Routine IExitClone(controlador avatar)
    {
        FollowRootMotion(avatar);
        avatar.Accion = ExitAccion;
        if (Succeeded)
            yield return After.Running(IForceOpenClone(avatar));
        else
        {
            // A failure settles at once, while IForceOpenClone waits 0.6 seconds first. Both
            // endings last as long as the user's: 0.8 seconds here, 1 second there.
            Settle();
            yield return After.Seconds(0.8f);
        }
        ShowBar(avatar, false);
        yield return After.Seconds(0.1f);
    }

    /// <summary>
    /// Hides the crowbar here as well, for an avatar that is let go before IExitClone has finished.
    /// </summary>
    protected override void LetGo(controlador avatar)
    {
        base.LetGo(avatar);
        ShowBar(avatar, false);
    }

    protected virtual Routine IForceOpenClone(controlador avatar)
    {
        yield return After.Seconds(0.6f);
        Settle();
        yield return After.Seconds(0.4f);
    }

    /// <summary>Starts the user's last animation. After a failure the object is free from here on.</summary>
    protected void BeginExit()
    {
        ActionLock.Play(ExitAccion);
        LookAround(0.2f);
        (Succeeded ? ExitSucessEvt : ExitEvt)?.Accion();
        if (!Succeeded)
            Settle();
    }

    /// <summary>
    /// The shared end of both exits. The view and crowbar go first; the action and the hold on the
    /// position end 0.3 seconds later, the time given to ReturnView, and GiveBack comes last.
    /// </summary>
    protected Routine IStraighten(float pitch)
    {
        ReturnView(pitch, 0.3f);
        ShowBar(LocalPlayer, false);
        yield return After.Seconds(0.3f);
        ActionLock.Play(0);
        posHelper.StopPosicionar(Game.playerName, isClone: false);
        GiveBack();
    }

    protected static void FollowRootMotion(controlador avatar)
    {
        avatar.conRotacion = true;
        avatar.fuerzaRootPosition = 1;
    }

    protected static void ShowBar(controlador? avatar, bool shown)
    {
        if (avatar is { Exists: true })
            avatar.Hands.ShowInHand(HandModel.Crowbar, shown);
    }
}

/// <summary>The car's boot.</summary>
public sealed class CrowbarCar : Crowbar
{
    public static readonly PryActions AtBoot = new(44, 45, 46);

    protected override PryActions Actions => AtBoot;
}

/// <summary>The cover of the drains, which is heaved aside once it gives.</summary>
public sealed class CrowbarSewer : Crowbar
{
    /// <summary>
    /// Copies the door's actions, 41 to enter and 42 to fail, and changes only the success.
    /// </summary>
    public static readonly PryActions AtCover = AtDoor with { Success = 70 };

    public Eventos? ExitSucessEvtClone;

    /// <summary>Where everybody pries, and where a man ends up.</summary>
    public required SceneObject posNormal;

    /// <summary>Where a woman ends up.</summary>
    public required SceneObject posFemale;

    protected override PryActions Actions => AtCover;

    /// <summary>
    /// Sets the point on each placing, because IHeave may have left posHelper at posFemale.
    /// </summary>
    protected override void Place(controlador? avatar, bool isClone) => PlaceAt(posNormal, avatar, isClone);

    protected override Routine IExit()
    {
        // A dead player gets neither the root motion nor the camera move, but the exit still runs.
        if (!Game.ph.muerto)
        {
            LocalPlayer.motor.detenerRigibody = true;
            FollowRootMotion(LocalPlayer);
            View.EnterCinematica(30, 3);
        }
        BeginExit();
        if (Succeeded)
        {
            yield return After.Running(IHeave(LocalPlayer, isClone: false));
            yield return After.Seconds(0.3f);
            ShowBar(LocalPlayer, false);
        }
        yield return After.Seconds(Succeeded ? 2.5f : 0.8f);
        yield return After.Running(IStraighten(30));
    }

    protected override Routine IForceOpenClone(controlador avatar)
    {
        ExitSucessEvtClone?.Accion();
        yield return After.Running(IHeave(avatar, isClone: true));
        // Equals the 0.3 and 2.5 seconds that IExit waits after the heave. With the 0.9 inside
        // IHeave, both sides take 3.7 seconds.
        yield return After.Seconds(2.8f);
    }

    protected override void OnExitSkipped()
    {
        // Raises the event that IForceOpenClone would have raised had the exit been played.
        if (Succeeded)
            ExitSucessEvtClone?.Accion();
    }

    private Routine IHeave(controlador avatar, bool isClone)
    {
        yield return After.Seconds(0.6f);
        Settle();
        yield return After.Seconds(0.3f);
        // The avatar may vanish during the 0.9 seconds before this. Settle comes earlier, so it
        // does not depend on the check.
        if (avatar.Exists)
            PlaceAt(avatar.genero == Genero.Male ? posNormal : posFemale, avatar, isClone);
    }

    private void PlaceAt(SceneObject point, controlador? avatar, bool isClone)
    {
        posHelper.point = point;
        base.Place(avatar, isClone);
    }
}
