namespace Quorvane.Game;

/// <summary>A thrown bottle or brick. It breaks on the first thing it meets, and the noise brings the enemies.</summary>
public sealed class HitThrow : GameComponent, IContactListener
{
    public const string Bottle = "botella";
    private const float EffectSeconds = 3;

    /// <summary><see cref="Bottle"/> breaks with glass; anything else lands like a brick.</summary>
    public string name = Bottle;

    /// <summary>Which way the thrower was looking.</summary>
    public Vector3 direccion;
    public Template? particulas;

    /// <summary>Collisions handled; it reacts only to the first.</summary>
    public int amount;

    public void OnContact(Contact contact)
    {
        if (amount != 0)
            return;
        var normal = contact.Normal;
        foreach (var renderer in Object.AllInChildren<MeshRenderer>())
            renderer.Enabled = false;
        foreach (var collider in Object.AllInChildren<Collider>())
            collider.IsTrigger = true;

        var facing = normal + direccion;
        var rotation =
            facing.LengthSquared() > 1e-6f ? Quaternion.LookAlong(Vector3.Normalize(facing)) : Quaternion.Identity;
        var effect =
            particulas?.Instantiate(Object.Position, rotation)
            ?? new SceneObject("broken bottle") { Position = Object.Position };
        amount++;

        var sounds = name == Bottle ? Game.sm.bottle : Game.sm.brick;
        Game.sm.PlayClipAtPoint(Object.Position, 1, 6, 35, sounds, SoundManager.Local, sound3d: 1);
        Events.soundPos.Invoke(effect);
        effect.Destroy(EffectSeconds);
        Object.Destroy();
    }
}

/// <summary>A team-mate's bottle in the hand, of which the throw's message sends a copy flying.</summary>
public sealed class ThrowsCopy : GameComponent, IThrowable
{
    public required Template flying;

    public void ThrowCopy(Vector3 position, Quaternion rotation, Vector3 force, Vector3 torque, Vector3 direction) =>
        HitThrowLaunch.Launch(flying, position, rotation, force, torque, direction);
}

/// <summary>Sends a thrown thing off, the same on the thrower's client and on the others.</summary>
public static class HitThrowLaunch
{
    public static SceneObject Launch(
        Template template,
        Vector3 position,
        Quaternion rotation,
        Vector3 force,
        Vector3 torque,
        Vector3 direction
    )
    {
        var thrown = template.Instantiate(
            position,
            rotation,
            prepare: root => root.Get<HitThrow>().direccion = direction
        );
        var body = thrown.Get<RigidBody>();
        body.Push(force);
        body.Twist(torque);
        return thrown;
    }
}
