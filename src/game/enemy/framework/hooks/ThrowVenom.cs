namespace Quorvane.Game;

/// <summary>A thrown gob that bursts on whatever it meets.</summary>
public sealed class ThrowVenom : GameComponent, IContactListener
{
    private const float MarkSeconds = 5;

    public Eventos? ExploteEvent;
    public ShakeSetting? ss;

    /// <summary>The mark it leaves.</summary>
    public Template? BallHole;

    /// <summary>It has burst. A gob that meets two things in one step bursts on the first alone.</summary>
    public bool hit;

    public void OnContact(Contact contact)
    {
        if (hit)
            return;
        hit = true;
        ExploteEvent?.Accion();
        ss?.SendEvent("explote");
        BallHole
            ?.Instantiate(contact.Point + contact.Normal * 0.001f, Quaternion.LookAlong(contact.Normal))
            .Destroy(MarkSeconds);
    }

    public void SetDamage(float damage) => Game.ph.DamagePlayer(damage);

    /// <summary>Shakes the view of a player on the same floor.</summary>
    public void SetShake(string idShake)
    {
        if (hit)
            return;
        float above = Object.Position.Y - Game.jugador.Position.Y;
        if (Game.jugador.Find<CapsuleCollider>() is { } body && above >= -0.5f && above <= 1.5f * body.Height)
            Game.Object.Find<ShakeSetting>()?.SendEvent(idShake);
    }
}
