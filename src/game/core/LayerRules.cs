/*
 * Walks a table of layer pairs once, on creation, and turns contact off for each; pairs not listed
 * are left as they were.
 */
namespace Quorvane.Game;

/// <summary>Tells the physics which layers pass through each other.</summary>
public sealed class LayerRules : Component
{
    private static readonly (int, int)[] apart =
    [
        (Layers.Player, Layers.Loose),
        (Layers.Player, Layers.EnemyHitbox),
        (Layers.Player, Layers.EnemyObstacle),
        (Layers.Player, Layers.HidePlace),
    ];

    /// <summary>
    /// Comes at -200, ahead of managers at -100.
    /// </summary>
    protected override int Order => CallOrder.EventHub;

    protected override void OnCreate()
    {
        foreach (var (one, other) in apart)
            World.Physics.SetLayersMeet(one, other, false);
    }
}
