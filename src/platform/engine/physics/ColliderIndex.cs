using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvane.Engine;

/// <summary>One convex piece of a live collider, in world space.</summary>
internal sealed class Piece(Collider collider, int index) : IDynamicTreeProxy
{
    public Convex Shape;
    public Bounds Bounds;

    /// <summary>The box by which the tree knows the piece. A moving piece has slack, so that it is seldom refiled.</summary>
    public Bounds Filed;

    public Collider Collider => collider;
    public int Index => index;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(Filed.Min, Filed.Max);
}

/// <summary>Finds colliders by place. It hears of every change and catches up just before the next question.</summary>
internal sealed class ColliderIndex(Action<Collider, Bounds> changed)
{
    private const float Slack = 0.4f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Collider> stale = [];
    private readonly List<IDynamicTreeProxy> proxies = [];
    private int lastId;

    public void Invalidate(Collider collider)
    {
        if (collider.Id == 0)
            collider.Id = ++lastId;
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    public void Moved(SceneObject moved)
    {
        for (int i = 0; i < moved.Components.Count; i++)
            if (moved.Components[i] is Collider { IsLive: true } collider)
            {
                collider.IsMobile = true;
                Invalidate(collider);
            }
    }

    public void CatchUp()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            var before = collider.Pieces.Length == 0 ? Bounds.Empty : collider.Pieces[0].Bounds;
            foreach (var piece in collider.Pieces)
                before = before.Including(piece.Bounds);
            if (collider.IsLive)
                File(collider);
            else
                Remove(collider);
            changed(collider, before);
        }
        stale.Clear();
    }

    /// <summary>Fills a list with the pieces whose bounds touch a box, oldest first.</summary>
    public void Near(Bounds box, List<Piece> found)
    {
        CatchUp();
        proxies.Clear();
        tree.Query(proxies, new JBoundingBox(box.Min, box.Max));
        found.Clear();
        foreach (var proxy in proxies)
            if (proxy is Piece piece && piece.Bounds.Overlaps(box))
                found.Add(piece);
        found.Sort(static (a, b) => a.Collider == b.Collider ? a.Index - b.Index : a.Collider.Id - b.Collider.Id);
    }

    /// <summary>The nearest piece in the way of a ball, or of a point for radius 0.</summary>
    public bool Cast(in Ray ray, float radius, float reach, LayerMask layers, bool triggers, out RayHit hit)
    {
        CatchUp();
        hit = new RayHit(null!, default, default, reach);
        if (tree.Root != DynamicTree.NullNode && ray.Direction != Vector3.Zero && ray.Origin.AllFinite)
            Descend(tree.Root, new Probe(ray, radius, layers, triggers), ref hit);
        if (hit.Collider is null)
            hit = default;
        return hit.Collider is not null;
    }

    // The tree's own casts want a shape from the solver, and know nothing of layers or of starting inside.
    private void Descend(int index, in Probe probe, ref RayHit hit)
    {
        ref readonly var node = ref tree.Nodes[index];
        if (!probe.Crosses(node.ExpandedBox.Min, node.ExpandedBox.Max, hit.Distance))
            return;
        if (!node.IsLeaf)
        {
            Descend(node.Left, probe, ref hit);
            Descend(node.Right, probe, ref hit);
            return;
        }

        var piece = (Piece)node.Proxy!;
        if (
            probe.Layers.Has(piece.Collider.Object.Layer)
            && (probe.Triggers || !piece.Collider.IsTrigger)
            && piece.Shape.Cast(probe.Ray, probe.Radius, hit.Distance, out float distance, out var normal)
            && (hit.Collider is null || distance < hit.Distance || piece.Collider.Id < hit.Collider.Id)
        )
            hit = new RayHit(piece.Collider, probe.Ray.At(distance) - normal * probe.Radius, normal, distance);
    }

    /// <summary>
    /// Where a piece of a collider is filed: as it stands, or where it was last filed when its box is not a number,
    /// since one such box would spoil every box above it in the tree. A new piece starts with nothing at the origin.
    /// </summary>
    public static (Convex Shape, Bounds Bounds) Placed(Collider collider, int index)
    {
        var shape = collider.WorldPiece(index);
        return shape.Bounds is { Size.AllFinite: true } bounds ? (shape, bounds)
            : index < collider.Pieces.Length && collider.Pieces[index] is { } filed ? (filed.Shape, filed.Bounds)
            : default;
    }

    private void File(Collider collider)
    {
        bool isNew = collider.Pieces.Length == 0;
        if (isNew)
            collider.Pieces = new Piece[collider.PieceCount];
        for (int i = 0; i < collider.Pieces.Length; i++)
        {
            var piece = collider.Pieces[i] ??= new Piece(collider, i);
            (piece.Shape, piece.Bounds) = Placed(collider, i);
            if (!isNew && piece.Filed.Including(piece.Bounds) == piece.Filed)
                continue;
            piece.Filed = piece.Bounds.Grown(isNew ? 1e-3f : Slack);
            if (isNew)
                tree.AddProxy(piece, active: false);
            else
                tree.Update(piece);
        }
    }

    private void Remove(Collider collider)
    {
        foreach (var piece in collider.Pieces)
            tree.RemoveProxy(piece);
        collider.Pieces = [];
    }

    private readonly record struct Probe(Ray Ray, float Radius, LayerMask Layers, bool Triggers)
    {
        private readonly Vector3 perMetre =
            Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(Ray.Direction), new Vector3(1e-12f)), Ray.Direction);

        public bool Crosses(Vector3 min, Vector3 max, float reach)
        {
            var one = (min - new Vector3(Radius) - Ray.Origin) * perMetre;
            var other = (max + new Vector3(Radius) - Ray.Origin) * perMetre;
            var (entry, exit) = (Vector3.MinNative(one, other), Vector3.MaxNative(one, other));
            return float.MaxNative(float.MaxNative(entry.X, entry.Y), float.MaxNative(entry.Z, 0))
                <= float.MinNative(float.MinNative(exit.X, exit.Y), float.MinNative(exit.Z, reach));
        }
    }
}
