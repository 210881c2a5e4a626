namespace Quorvane.Game;

/// <summary>Runs one of two lists, by whether there are enough players to begin.</summary>
public sealed class CheckReady : GameComponent
{
    public Eventos? Ready;
    public Eventos? NotReady;

    public void Interactuar() => CheckReadyForPlay();

    public void CheckReadyForPlay()
    {
        if (Game.IsMultiplayer)
            Log.Info("comprobando jugadores");
        (!Game.IsMultiplayer || Game.HasCompany ? Ready : NotReady)?.Accion();
    }
}
