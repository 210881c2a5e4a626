namespace Quorvane.Game;

/// <summary>A cinematic in which the local player comes back to life.</summary>
public abstract class RisingPlayerController : GameComponent
{
    public int idAnim;
    public int idRising;

    public virtual void ExecuteRising(string idPackRising, RisingPoint point, playerHealth ph) { }

    public virtual void StopRising() { }
}
