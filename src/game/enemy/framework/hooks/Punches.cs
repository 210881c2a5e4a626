namespace Quorvane.Game;

/// <summary>A fist that hurts bystanders. The chased player is hurt by the attack itself.</summary>
public sealed class DamagePunch : GameComponent
{
    public string owner = "";

    /// <summary>Tells every fist among some objects who is being chased.</summary>
    public static void Arm(SceneObject[] fists, string owner)
    {
        foreach (var fist in fists)
            fist.Find<DamagePunch>()?.ActiveDamage(owner);
    }

    public void ActiveDamage(string owner) => this.owner = owner;

    public void SetDamageToPlayer(float damage)
    {
        if (Game.playerName != owner)
            Game.ph.DamagePlayer(damage);
    }
}

/// <summary>Lets an animation say that its punch lands now.</summary>
public sealed class EventByAnim : GameComponent
{
    public void SetDamagePlayer(float damage) => Events.SetDamagePlayer.Invoke(damage);
}

/// <summary>Lets an animation start what goes with a blow of either arm.</summary>
public sealed class TriggerAnimation : Component
{
    public Eventos? hitLeft;
    public Eventos? hitRight;

    public void HitPlayerL() => Restart(hitLeft);

    public void HitPlayerR() => Restart(hitRight);

    private static void Restart(Eventos? events)
    {
        events?.Detener();
        events?.Accion();
    }
}
