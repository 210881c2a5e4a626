namespace Quorvane.Game;

/// <summary>
/// A way of looking around. There is no cone: a sphere, usually set forward, finds candidates, and a ray from the
/// eyes to the nearest point of each decides, within a band of heights.
/// </summary>
public abstract class Sight : EnemyComponent
{
    /// <summary>In the character's own space.</summary>
    public Vector3 centerSphere;
    public LayerMask LayersToHit;
    public float HeightRayOrigin;
    public float limitDown = 1;
    public float limitUp = 1;

    private readonly List<Collider> found = [];

    protected Vector3 Eyes => Object.Position + Vector3.Up * HeightRayOrigin;

    public abstract bool TagExist(string tag);

    public bool IsInsideLimit(Vector3 pos) => pos.Y <= Eyes.Y + limitUp && pos.Y >= Eyes.Y - limitDown;

    /// <summary>The colliders in the sphere that have a wanted tag and are no part of the character.</summary>
    protected List<Collider> Candidates(float radius, LayerMask layers)
    {
        World.Physics.FindWithin(Object.ToWorld(centerSphere), radius, layers, found);
        for (int i = found.Count - 1; i >= 0; i--)
        {
            var other = found[i].Object;
            Log.Trace(other.Name);
            if (Object.IsWithin(other) || other.IsWithin(Object) || !TagExist(other.Tag))
                found.RemoveAt(i);
        }
        return found;
    }
}
