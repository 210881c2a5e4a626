namespace Quorvane.Game;

/// <summary>Tries out finding a spot from which the object is seen: A moves a marker to one.</summary>
public sealed class testnavmehs(SceneObject point) : Component
{
    private const int MostDraws = 30;

    public LayerMask layermask = Layers.Ground;

    /// <summary>A visible point of the mesh within the radius, or failing that the object's own position.</summary>
    public Vector3 FixPointNavMesh(float maxRadio)
    {
        for (int draw = 0; draw < MostDraws; draw++)
        {
            var drawn = Object.Position + Rng.InUnitSphere * maxRadio;
            if (
                World.Navigation.FindNearest(drawn, maxRadio, out var spot)
                && !World.Physics.CastLine(spot + Vector3.Up * 0.05f, Object.Position, layermask, out _)
            )
            {
                Log.Info("no golpeo nada");
                return spot;
            }
            Log.Info("no vemos al npc");
        }
        return Object.Position;
    }

    protected override void OnFrame()
    {
        if (World.Input.DeveloperPressed(Key.A))
            point.Position = FixPointNavMesh(5);
    }
}
