/*
 * On C, triggers the rising animation, makes the local player stand and enters the cinematic view,
 * which it leaves after 3 seconds. `isExecute` stays set for another 2.5, so presses within those
 * 5.5 seconds are ignored.
 */
namespace Quorvane.Game;

/// <summary>Tries out the camera take-over of a revive, on C.</summary>
public sealed class cinematic : GameComponent
{
    public bool isExecute { get; private set; }

    protected override void OnFrame()
    {
        if (!isExecute && World.Input.DeveloperPressed(Key.C))
            StartRoutine(IAccion());
    }

    private Routine IAccion()
    {
        isExecute = View.forzarIdleAnim = true;
        LocalPlayer.anim.Trigger(Anim.Rising);
        Game.inputMobile.ForceToStand(true);
        Game.inputMobile.Correr(false);
        Game.inputMobile.CancelLookBack();
        View.EnterCinematica(20, 3);
        yield return After.Seconds(3);
        View.ExitCinematica(1, 0, 10);
        yield return After.Seconds(2.5f);
        isExecute = false;
    }
}
