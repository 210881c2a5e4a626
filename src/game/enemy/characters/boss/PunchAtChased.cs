namespace Quorvane.Game;

/// <summary>
/// A blow that hurts the chased player itself, when its animation says it lands and the player is within reach. It
/// never kills: it leaves the player at most <see cref="MostWounds"/>, and the kill is the catch's.
/// </summary>
public abstract class PunchAtChased(string animName) : PunchAttack(animName)
{
    public const float MostWounds = 95;

    /// <summary>How long the path to the player may be for the blow to land.</summary>
    public float maxDistanceToDamage = 2;

    protected override bool RootOnEnter => useRoot;

    public bool CanDamagePlayer() => AIController.IamOwner() && StateAttack.ActualDistance <= maxDistanceToDamage;

    public void SetDamagePlayer(float damage)
    {
        if (!CanDamagePlayer())
            return;
        // Never more than is left to the cap, and never a heal for a player already past it.
        damage = Math.Clamp(damage, 0, Math.Max(0, MostWounds - Game.ph.heridas));
        if (damage > 0)
            Game.ph.DamagePlayer(damage);
    }

    protected override void OnEnable()
    {
        Listen(Events.SetDamagePlayer, SetDamagePlayer);
        base.OnEnable();
    }
}
