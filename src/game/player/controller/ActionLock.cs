namespace Quorvane.Game;

/// <summary>
/// The steps by which an action takes the local player out of free control and gives it back, in the order they are
/// used. A player who dies meanwhile belongs to the death: from then on these steps leave controls, pose and camera
/// alone, so an action may simply run to its end and free its object.
/// </summary>
public static class ActionLock
{
    private const float SteadyingSpeed = 3;

    private static ManageGame Game => ManageGame.mg;
    private static controlador Player => Game.Player;
    private static bool Dead => Game.ph.muerto;

    /// <summary>Freezes the player at the press of the use button, before the claim is sent.</summary>
    public static void Take(bool lockStick = true)
    {
        Player.haciendo = true;
        if (lockStick)
            Game.joystick.Lock();
        Game.inputMobile.block = true;
        Game.iv.BlockByMision(true);
        Game.inputMobile.CancelLookBack();
    }

    /// <summary>Takes <see cref="Take"/> back, when somebody else's claim came first.</summary>
    public static void Undo()
    {
        if (Dead)
            return;
        Player.haciendo = false;
        Game.inputMobile.block = false;
        Game.joystick.Unlock();
        Game.iv.BlockByMision(false);
    }

    /// <summary>Puts a hand item away and waits until it is gone.</summary>
    public static After EmptyHands()
    {
        Player.haciendo |= !Dead;
        if (Player.isWeapon)
            Game.iv.DeselectedAll();
        return After.When(static () => !Player.isWeapon);
    }

    /// <summary>Stops the body and the buttons, ready to be placed.</summary>
    public static void Freeze(bool stand = true)
    {
        if (Dead)
            return;
        Game.inputMobile.block = true;
        Game.inputMobile.CancelLookBack();
        if (stand)
            Game.inputMobile.ForceToStand(true);
        Player.motor.detenerRigibody = true;
    }

    /// <summary>Hands the view to the avatar's head, looking down by <paramref name="pitch"/> and drawn back by <paramref name="offset"/>.</summary>
    public static void TakeView(float pitch, float? offset = null, float speed = SteadyingSpeed)
    {
        if (Dead)
            return;
        Game.View.forzarIdleAnim = true;
        Game.View.EnterCinematica(pitch, speed);
        if (offset is { } z)
            Game.View.ChangePosCam(new Vector3(0, 0, z), 0.4f);
    }

    /// <summary>Waits until the avatar stands idle with empty hands, when an action's animation may begin.</summary>
    public static After Idle() => After.When(static () => Dead || Player.IsReadyToAct);

    /// <summary>The looser wait of actions that may be done crouching.</summary>
    public static After IdleOrCrouched() => After.When(static () => Dead || Player.IsInIdleState);

    /// <summary>Selects the avatar's action animation; 0 lets it end.</summary>
    public static void Play(int accion)
    {
        if (!Dead)
            Player.Accion = accion;
    }

    /// <summary>Eases the view back to the player. Allow 0.3 s before <see cref="Release"/>.</summary>
    public static void ReturnView(float pitch)
    {
        if (Dead)
            return;
        Game.View.ResetSecondCam(0.3f, false, Vector2.Zero, Vector2.Zero);
        Game.View.ExitCinematica(0.2f, 0, pitch);
        Game.View.ChangePosCam(Vector3.Zero, 0.3f);
    }

    /// <summary>Gives the player back.</summary>
    public static void Release()
    {
        if (Dead)
            return;
        Player.Reset();
        Game.View.Reset();
        Game.iv.BlockByMision(false);
    }
}
