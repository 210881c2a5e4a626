namespace Quorvane.Game;

/// <summary>The steps that every revive goes through, in order.</summary>
internal static class RisingSteps
{
    private static ManageGame Game => ManageGame.mg;

    public static void Hold(float fuerzaAnim)
    {
        Game.ps.RunTimeAndSound();
        Game.inputMobile.Correr(false);
        Game.inputMobile.CancelLookBack();
        Game.joystick.Lock();
        Game.Player.restaurarRotacion = Game.Player.haciendo = Game.View.forzarIdleAnim = true;
        Game.Player.fuerzaRootPosition = fuerzaAnim;
    }

    public static void TakeView(float pitch, float offset)
    {
        Game.View.ResetSecondCam(0.2f, false, Vector2.Zero, Vector2.Zero);
        Game.View.EnterCinematica(pitch, 1);
        Game.View.ChangePosCam(new Vector3(0, 0, offset), 0.8f);
    }

    /// <summary>Holds the action, lets it play out, and eases the view back to the player.</summary>
    public static Routine IGetUp(int accion, float held, float rest)
    {
        Game.Player.Accion = accion;
        yield return After.Seconds(held);
        Game.Player.Accion = 0;
        yield return After.Seconds(rest);
        Game.View.ExitCinematica(0.2f, 0, 10);
        Game.View.ChangePosCam(Vector3.Zero, 1);
        yield return After.Seconds(0.2f);
        yield return After.Frame;
    }
}
