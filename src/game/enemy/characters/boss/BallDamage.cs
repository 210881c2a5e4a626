namespace Quorvane.Game;

/// <summary>One of the breakable balls on the boss's body. Each stun bursts one.</summary>
public sealed class BallDamage
{
    /// <summary>The ball that shows; it goes when the ball bursts.</summary>
    public required SceneObject ball;

    /// <summary>The burst, made under <see cref="posRef"/>.</summary>
    public Template? particle;

    /// <summary>Where the burst comes from, and what a shot is measured against.</summary>
    public required SceneObject posRef;
    public int idBall;
    public bool wasExplote;
    public readonly Signal evento = new();
}
