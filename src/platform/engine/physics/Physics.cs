namespace Quorvane.Engine;

/// <summary>
/// A world's colliders and bodies. Questions always see the scene as it is now. Casts hit triggers unless told not
/// to, and skip a collider they start in.
/// </summary>
public sealed class Physics
{
    public const float Gravity = 9.81f;

    private readonly LayerMask[] passesThrough = new LayerMask[32];
    private readonly List<RigidBody> moving = [];
    private readonly List<Piece> near = [];
    private readonly TriggerWatch triggerWatch;

    internal Physics()
    {
        triggerWatch = new TriggerWatch(this);
        Solver = new Solver(this);
        Index = new ColliderIndex(
            (collider, before) =>
            {
                triggerWatch.Changed(collider);
                Solver.Changed(collider, before);
            }
        );
    }

    internal ColliderIndex Index { get; }
    internal Solver Solver { get; }
    internal List<CharacterMover> Characters { get; } = [];

    /// <summary>Whether two layers stop each other and set off each other's triggers. At first all do.</summary>
    public bool LayersMeet(int one, int other) => !passesThrough[one].Has(other);

    public void SetLayersMeet(int one, int other, bool meet)
    {
        passesThrough[one] = meet ? passesThrough[one].Without(other) : passesThrough[one] | LayerMask.Of(other);
        passesThrough[other] = meet ? passesThrough[other].Without(one) : passesThrough[other] | LayerMask.Of(one);
    }

    /// <summary>The reach may be infinite.</summary>
    public bool CastRay(Ray ray, float reach, LayerMask layers, out RayHit hit, bool triggers = true) =>
        Index.Cast(ray, 0, reach, layers, triggers, out hit);

    public bool CastLine(Vector3 from, Vector3 to, LayerMask layers, out RayHit hit, bool triggers = true) =>
        CastRay(new Ray(from, to - from), from.DistanceTo(to), layers, out hit, triggers);

    /// <summary>The hit's distance is how far the centre got.</summary>
    public bool CastSphere(
        Ray ray,
        float radius,
        float reach,
        LayerMask layers,
        out RayHit hit,
        bool triggers = true
    ) => Index.Cast(ray, radius, reach, layers, triggers, out hit);

    /// <summary>Whether any collider reaches into a sphere.</summary>
    public bool AnyWithin(Vector3 center, float radius, LayerMask layers, bool triggers = true) =>
        Within(center, radius, layers, triggers).Count > 0;

    /// <summary>Clears a list and fills it with the colliders that reach into a sphere, oldest first.</summary>
    public void FindWithin(Vector3 center, float radius, LayerMask layers, List<Collider> found, bool triggers = true)
    {
        found.Clear();
        foreach (var piece in Within(center, radius, layers, triggers))
            if (found.Count == 0 || found[^1] != piece.Collider)
                found.Add(piece.Collider);
    }

    internal bool Meet(Collider one, Collider other) => LayersMeet(one.Object.Layer, other.Object.Layer);

    /// <summary>Has a body drawn between its last two steps until it stands still again.</summary>
    internal void Follow(RigidBody body) => moving.Add(body);

    /// <summary>Puts moving bodies back where the last step left them.</summary>
    internal void BeginStep() => moving.RemoveAll(static body => !body.BeginStep());

    internal void Step()
    {
        foreach (var character in Characters)
            character.Step();
        Index.CatchUp();
        Solver.Step();
        Index.CatchUp();
        triggerWatch.Step();
    }

    internal void Interpolate(float fraction)
    {
        foreach (var body in moving)
            body.Show(fraction);
    }

    private List<Piece> Within(Vector3 center, float radius, LayerMask layers, bool triggers)
    {
        Index.Near(new Bounds(center, center).Grown(radius), near);
        int kept = 0;
        for (int i = 0; i < near.Count; i++)
        {
            var piece = near[i];
            if (
                layers.Has(piece.Collider.Object.Layer)
                && (triggers || !piece.Collider.IsTrigger)
                && piece.Shape.Gap(center).Length() <= radius + piece.Shape.Radius
            )
                near[kept++] = piece;
        }
        near.RemoveRange(kept, near.Count - kept);
        return near;
    }
}
