namespace Quorvane.Game;

/// <summary>The local player's wounds, death and revive.</summary>
public sealed class playerHealth : GameComponent
{
    /// <summary>The avatar's action for a death by wounds.</summary>
    public const int DeathByWounds = 51;

    public readonly List<RisingPlayerController> RisingCinematica = [];
    public float heridas;
    public bool forceDamage;
    public bool muerto;

    public void DamagePlayer(float damage) => heridas += damage;

    public RisingPlayerController? GetRising(int id) => RisingCinematica.Find(cinematic => cinematic.idRising == id);
}
