namespace Quorvane.Game;

/// <summary>Keeps the falling snow over the player.</summary>
public sealed class snow : GameComponent
{
    /// <summary>The local avatar, when there is none.</summary>
    public SceneObject? target;
    public required SceneObject nieve;
    public float upToTarget;

    protected override void OnFrame()
    {
        if ((target ?? Game.jugador) is { Exists: true } below)
            nieve.Position = below.Position + Vector3.Up * upToTarget;
    }
}
