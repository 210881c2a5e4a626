namespace Quorvane.Game;

/// <summary>The local player's rising at a revive point: the view's pitch, and how long the action is held and runs on.</summary>
public abstract class RisingCinematic(float pitch, float held, float rest) : RisingPlayerController
{
    public float fuerzaAnim = 1;
    public Eventos? Male;
    public Eventos? Female;
    public Eventos? Rising;

    public bool isExecute => IsRunning(nameof(IRising));

    public override void ExecuteRising(string idPackRising, RisingPoint point, playerHealth ph) =>
        RestartRoutine(IRising(Game.cr.GetPackPoint(-1, idPackRising)!, point, ph));

    public override void StopRising() => StopRoutine(nameof(IRising));

    private Routine IRising(PackPoints packRising, RisingPoint point, playerHealth ph)
    {
        Rising?.Accion();
        (LocalPlayer.genero == Genero.Male ? Male : Female)?.Accion();
        Game.dataMultiplayerMine.Rising(packRising.idPackInt);
        RisingSteps.Hold(fuerzaAnim);
        RisingSteps.TakeView(pitch, offset: -0.2f);
        LocalPlayer.anim.Trigger(Anim.Rising);
        LocalPlayer.BodyPosition = point.point.Position;
        yield return After.Running(RisingSteps.IGetUp(idAnim, held, rest));
        ph.EndRising();
    }
}

/// <summary>Coming to on the floor.</summary>
public sealed class RisingCueva() : RisingCinematic(pitch: 10, held: 2, rest: 3.5f);

/// <summary>Starting out of a trance, in a ghost's matches.</summary>
public sealed class RisingGhost() : RisingCinematic(pitch: 40, held: 0.5f, rest: 1);

/// <summary>Coming to in the boss's cavern.</summary>
public sealed class RisingPlayerBoss() : RisingCinematic(pitch: 10, held: 2, rest: 3.5f);
