namespace Quorvane.Game;

/// <summary>Where a gob of venom bursts, it burns the local player if they are within its reach.</summary>
public sealed class VenomSplash : GameComponent
{
    public required ThrowVenom venom;
    public float reach = 1.2f;
    public float damage = 20;

    public void Burst()
    {
        if (Game.jugador is { Exists: true } player && Game.ph is { muerto: false } && Reaches(player))
            venom.SetDamage(damage);
    }

    // Measured to the nearest point of the body, from the feet to the head.
    private bool Reaches(SceneObject player)
    {
        var feet = player.Position;
        float height = player.Find<CapsuleCollider>()?.Height ?? 0;
        var nearest = feet with { Y = Math.Clamp(Object.Position.Y, feet.Y, feet.Y + height) };
        return nearest.DistanceTo(Object.Position) <= reach;
    }
}
