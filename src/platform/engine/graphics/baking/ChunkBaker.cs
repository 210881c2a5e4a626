using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// Lights chunks one after another. Light is kept at the vertices, and an edge is divided only where the light at its middle is not
/// what its ends would give, so triangles are spent on the rims of shadows and not on evenly lit walls.
/// </summary>
internal sealed class ChunkBaker(RoomMap map, LightTracer tracer, ProbeGrid[] probes)
{
    private const float Lift = 0.012f;
    private const float Nudge = 0.025f;

    /// <summary>Vertices this close, facing alike, share one measurement.</summary>
    private const float Grain = 0.045f;
    private const float VisibleError = 0.045f;

    /// <summary>Openness below which the far side of a two-sided surface is the inside of something.</summary>
    private const float Enclosed = 0.35f;
    private const int ClusterSize = 9;

    /// <summary>Where in <see cref="found"/> a surface that takes no light finds its nothing.</summary>
    private const int Unlit = 0;

    // A measurement is kept once and each vertex names the one it has, which keeps a baker's lists a third the size.
    private readonly Dictionary<long, int> measured = [];
    private readonly List<SurfaceLight> found = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> lights = [];
    private readonly Dictionary<int, (SurfaceLight Light, int Count)> sums = [];
    private readonly List<int> lit = [];
    private readonly List<int> plain = [];

    /// <summary>For each edge looked at, the vertex that divides it, or -1.</summary>
    private readonly Dictionary<long, int> middles = [];

    /// <summary>The most of <see cref="middles"/> that a surface of the chunk has filled.</summary>
    private int middlesUsed;
    private BakedLamp[] lamps = [];
    private BakedLight[] lampsOff = [];
    private BakedLight[] lampsOn = [];

    // A surface's and a chunk's working arrays, made anew for each, would leave the collector more garbage than all
    // else that a chunk makes. Those of a surface are sized for the chunk's largest.
    private Vector3[] centers = [];
    private Vector3[] inward = [];
    private long[] cells = [];
    private int[] order = [];
    private readonly List<Cluster> clusters = [];
    private (Vector3 U, Vector3 V)[] axes = [];
    private PackedVertex[] packed = [];
    private int[] indices = [];
    private readonly Squeezer squeezer = new();
    private int room;
    private bool twoSided;

    public SceneryChunk Bake(ChunkDraft draft)
    {
        Reuse(measured);
        Reuse(sums);
        Reuse(middles, middlesUsed);
        middlesUsed = 0;
        Reuse(found);
        found.Add(default);
        Reuse(vertices);
        Reuse(lights);
        Reuse(lit);
        Reuse(plain);
        // Sized for the draft at once, with room for what dividing edges adds: lists grown by doubling would leave the
        // collector copies of every baker's largest at the bake's height.
        int points = 0,
            drafted = 0;
        foreach (var surface in draft.Patches.Values)
            (points, drafted) = (points + surface.Vertices.Count, drafted + surface.Indices.Count);
        vertices.EnsureCapacity(points + points / 2);
        lights.EnsureCapacity(points + points / 2);
        lit.EnsureCapacity(drafted + drafted / 2);
        plain.EnsureCapacity(drafted);
        found.EnsureCapacity(points);
        measured.EnsureCapacity(points);

        var bounds = Bounds.Empty;
        foreach (var surface in draft.Patches.Values)
        foreach (var vertex in surface.Vertices)
            bounds = bounds.Including(vertex.Position);
        int triangles = draft.Patches.Values.Max(static surface => surface.Indices.Count / 3);
        Room(ref centers, triangles);
        Room(ref cells, triangles);
        Room(ref order, triangles);
        Room(ref inward, draft.Patches.Values.Max(static surface => surface.Vertices.Count));
        lamps = tracer.LampsNear(draft.Rooms, bounds);
        room = map.LocateAmong(bounds.Center, draft.Rooms);

        // Small things first: they hide parts of the walls and floor, which then need not be shaded.
        var batches = draft
            .Patches.OrderBy(entry => MeanArea(entry.Value))
            .Select(entry => BakeSurface(entry.Key.Material, entry.Key.CastsShadow, entry.Value))
            .ToArray();
        FillBuried();

        foreach (var batch in batches)
        foreach (ref var cluster in batch.Clusters.AsSpan())
            cluster = cluster with { Plain = cluster.Plain with { Start = cluster.Plain.Start + lit.Count } };
        var looks = Room(ref packed, vertices.Count);
        var directions = Room(ref axes, vertices.Count);
        directions.Clear();
        PackedVertex.Pack(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(lit), looks, directions);
        var off = Room(ref lampsOff, looks.Length);
        var on = Room(ref lampsOn, looks.Length);
        bool shared = draft.Rooms != RoomSet.Of(room);
        for (int i = 0; i < looks.Length; i++)
        {
            var ahead = vertices[i].Position + vertices[i].Normal * 0.2f;
            var grid = probes[shared ? map.LocateAmong(ahead, draft.Rooms) : room];
            off[i] = Finish(found[lights[i]], grid, ahead, vertices[i].Normal, lampsOn: false);
            on[i] = Finish(found[lights[i]], grid, ahead, vertices[i].Normal, lampsOn: true);
        }
        var corners = Room(ref indices, lit.Count + plain.Count);
        CollectionsMarshal.AsSpan(lit).CopyTo(corners);
        CollectionsMarshal.AsSpan(plain).CopyTo(corners[lit.Count..]);
        return new SceneryChunk(draft.Rooms, bounds, looks, off, on, corners, batches, squeezer);
    }

    /// <summary>Room for a chunk's worth in a working array, which shrinks as <see cref="Reuse{T}"/> does.</summary>
    private static Span<T> Room<T>(ref T[] array, int used)
    {
        if (array.Length < used || array.Length > 3 * used)
            array = new T[array.Length < used ? used : used + used / 2];
        return array.AsSpan(0, used);
    }

    /// <summary>
    /// Empties a list for the next chunk. The largest chunks come first, so room far beyond what the last one needed is
    /// let go rather than held by every baker to the end of the bake; some is kept, as growing again costs more.
    /// </summary>
    private static void Reuse<T>(List<T> list)
    {
        int used = list.Count;
        list.Clear();
        if (list.Capacity > 3 * used)
            list.Capacity = used + used / 2;
    }

    private static void Reuse<TKey, TValue>(Dictionary<TKey, TValue> dictionary)
        where TKey : notnull => Reuse(dictionary, dictionary.Count);

    private static void Reuse<TKey, TValue>(Dictionary<TKey, TValue> dictionary, int used)
        where TKey : notnull
    {
        dictionary.Clear();
        if (dictionary.EnsureCapacity(0) > 3 * used)
            dictionary.TrimExcess(used + used / 2);
    }

    private static float MeanArea(Patch surface)
    {
        Vector3 Corner(int index) => surface.Vertices[surface.Indices[index]].Position;
        float sum = 0;
        for (int i = 0; i < surface.Indices.Count; i += 3)
            sum += Vector3.Cross(Corner(i + 1) - Corner(i), Corner(i + 2) - Corner(i)).Length();
        return sum / surface.Indices.Count;
    }

    private static BakedLight Finish(SurfaceLight light, ProbeGrid grid, Vector3 ahead, Vector3 normal, bool lampsOn)
    {
        var direct = lampsOn ? light.On : light.Off;
        // A face whose every corner is tucked away, like a stair's riser, may still show in the middle.
        var bounced = light.Buried ? grid.Total(ahead, normal, lampsOn) : grid.Bounced(ahead, normal, lampsOn);
        if (light.Buried)
            light.Openness = 0.55f;

        // Never quite black: one vertex deep in a crack would smear its darkness over a whole triangle.
        float open = 0.08f + light.Openness * (0.32f + 0.6f * light.Openness);
        float sky = MathF.Max(MathF.Sqrt(bounced.W) * open * 0.8f, light.Moon);
        return new BakedLight(
            Light4.From(bounced.AsVector3() * open, open),
            Light4.From(direct.Amount * (0.55f + 0.45f * light.Openness), sky),
            Bytes4.FromSigned((direct.Toward + normal * 0.004f).Normalized)
        );
    }

    private SceneryBatch BakeSurface(Material material, bool castsShadow, Patch surface)
    {
        int first = vertices.Count;
        twoSided = material.TwoSided;
        bool needsLight = !material.Unlit && material.Blending != Blending.Additive;
        var centers = this.centers.AsSpan(0, surface.Indices.Count / 3);
        var inward = this.inward.AsSpan(0, surface.Vertices.Count);
        centers.Clear();
        inward.Clear();
        for (int i = 0; i < centers.Length; i++)
        {
            var corners = CollectionsMarshal.AsSpan(surface.Indices).Slice(3 * i, 3);
            foreach (int corner in corners)
                centers[i] += surface.Vertices[corner].Position / 3;
            foreach (int corner in corners)
                inward[corner] += (centers[i] - surface.Vertices[corner].Position).ClampLength(Nudge);
        }
        vertices.AddRange(surface.Vertices);
        for (int i = 0; i < inward.Length; i++)
            lights.Add(needsLight ? Measure(surface.Vertices[i], inward[i].ClampLength(Nudge)) : Unlit);

        float clusterSize = ClusterSize * ChunkDraft.DetailAt(map, room, map.Rooms[room].Box.Center);
        var cells = this.cells.AsSpan(0, centers.Length);
        var order = this.order.AsSpan(0, centers.Length);
        for (int i = 0; i < centers.Length; i++)
            (cells[i], order[i]) = (Pack(Vector3.Round(centers[i] / clusterSize)), i);
        cells.Sort(order);

        clusters.Clear();
        for (int i = 0; i < order.Length; )
        {
            var (litStart, plainStart, box) = (lit.Count, plain.Count, Bounds.Empty);
            for (long cell = cells[i]; i < order.Length && cells[i] == cell; i++)
            {
                int a = first + surface.Indices[3 * order[i]],
                    b = first + surface.Indices[3 * order[i] + 1],
                    c = first + surface.Indices[3 * order[i] + 2];
                box = box.Including(vertices[a].Position)
                    .Including(vertices[b].Position)
                    .Including(vertices[c].Position);
                if (castsShadow && material.Blending == Blending.Solid)
                    plain.AddRange(a, b, c);
                if (needsLight)
                    Refine(a, b, c);
                else
                    lit.AddRange(a, b, c);
            }
            clusters.Add(
                new Cluster(
                    box,
                    new IndexRange(litStart, lit.Count - litStart),
                    new IndexRange(plainStart, plain.Count - plainStart)
                )
            );
        }
        middlesUsed = Math.Max(middlesUsed, middles.Count);
        middles.Clear();
        return new SceneryBatch(
            material,
            clusters.Aggregate(Bounds.Empty, (all, cluster) => all.Including(cluster.Bounds)),
            [.. clusters]
        );
    }

    /// <summary>Each edge is judged once, whichever triangle asks, so neighbours always agree and no cracks open.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Refine(int a, int b, int c)
    {
        float ab = Length(a, b),
            bc = Length(b, c),
            ca = Length(c, a);
        if (bc > ab && bc >= ca)
            (a, b, c) = (b, c, a);
        else if (ca > ab)
            (a, b, c) = (c, a, b);

        for (int turn = 0; turn < 3; turn++, (a, b, c) = (b, c, a))
        {
            int middle = Middle(a, b, c);
            if (middle < 0)
                continue;
            // Cutting a short side again and again would make slivers, so the long side's new edge is left alone.
            if (turn > 0)
                middles.TryAdd(Patch.EdgeKey(middle, c), -1);
            Refine(a, middle, c);
            Refine(middle, b, c);
            return;
        }
        lit.AddRange(a, b, c);
    }

    private float Length(int a, int b) => vertices[a].Position.DistanceTo(vertices[b].Position);

    private int Middle(int a, int b, int opposite)
    {
        float length = Length(a, b);
        if (length < Grain * 3)
            return -1;
        float detail = ChunkDraft.DetailAt(map, room, (vertices[a].Position + vertices[b].Position) / 2);
        if (length < detail)
            return -1;
        if (middles.TryGetValue(Patch.EdgeKey(a, b), out int middle))
            return middle;

        // On a bevel or a baluster nobody sees where along its length a shadow ends.
        var side = vertices[b].Position - vertices[a].Position;
        float width = Vector3.Cross(side, vertices[opposite].Position - vertices[a].Position).Length() / length;
        if (length * MathF.Max(width, 0.1f * detail) < 0.45f * detail * detail)
            return middles[Patch.EdgeKey(a, b)] = -1;

        var vertex = Patch.Between(vertices[a], vertices[b]);
        int light = Measure(vertex, (vertices[opposite].Position - vertex.Position).ClampLength(Nudge));
        middle = -1;
        // A short edge has to be further off than a long one before anybody notices.
        if (
            Error(found[lights[a]], found[lights[b]], found[light])
            > VisibleError * MathF.Max(0.6f, 2.5f * detail / length)
        )
        {
            middle = vertices.Count;
            vertices.Add(vertex);
            lights.Add(light);
        }
        return middles[Patch.EdgeKey(a, b)] = middle;
    }

    private static float Error(SurfaceLight a, SurfaceLight b, SurfaceLight middle)
    {
        if (middle.Buried)
            return a.Buried && b.Buried ? 0 : 2 * VisibleError;
        if (a.Buried || b.Buried)
            return a.Buried && b.Buried
                ? 1
                : MathF.Max(Error(a.Buried ? b : a, a.Buried ? b : a, middle), 1.5f * VisibleError);

        // The eye judges roots of light, against the ambient light that is always there.
        static float Seen(Vector3 amount) => MathF.Sqrt(Vector3.Sum(amount) / 3 + 0.03f);
        static float Off(DirectLight a, DirectLight b, DirectLight middle) =>
            MathF.Abs(Seen((a.Amount + b.Amount) / 2) - Seen(middle.Amount));
        float openness = MathF.Abs((a.Openness + b.Openness) / 2 - middle.Openness);
        return MathF.Max(openness * 0.4f, 1.5f * MathF.Max(Off(a.Off, b.Off, middle.Off), Off(a.On, b.On, middle.On)));
    }

    /// <summary>
    /// Measures a little off the surface and towards its inside, clear of whatever meets it at the edge, and gives the
    /// measurement's place in <see cref="found"/>.
    /// </summary>
    private int Measure(in Vertex vertex, Vector3 inward)
    {
        var facing = Vector3.Round(vertex.Normal * 1.4f) + Vector3.One;
        long key = Pack(Vector3.Round(vertex.Position / Grain)) * 27 + (long)Vector3.Dot(facing, new Vector3(1, 3, 9));
        if (measured.TryGetValue(key, out int known))
            return known;

        var normal = vertex.Normal == Vector3.Zero ? Vector3.Up : vertex.Normal;
        var light = tracer.Measure(vertex.Position + inward + normal * Lift, normal, lamps);
        if (twoSided)
        {
            // Cloth and glass let light through, so both faces show what either gets.
            var back = tracer.Measure(vertex.Position + inward - normal * Lift, -normal, lamps);
            light = new SurfaceLight(
                Through(light.Off, back.Off),
                Through(light.On, back.On),
                MathF.Max(light.Openness, back.Openness),
                MathF.Max(light.Moon, back.Moon),
                (light.Buried || back.Buried) && MathF.Max(light.Openness, back.Openness) < Enclosed
            );
        }
        found.Add(light);
        return measured[key] = found.Count - 1;

        static DirectLight Through(DirectLight front, DirectLight back) =>
            (front + back with { Toward = -back.Toward }) * 0.85f;
    }

    private static long Pack(Vector3 cell) => ((long)cell.Z * 262_147 + (long)cell.X) * 262_147 + (long)cell.Y;

    /// <summary>A vertex under a wall or inside a crate takes after its neighbours, or its blackness would creep out along the triangle.</summary>
    private void FillBuried()
    {
        const float ContactShade = 0.7f;
        var all = CollectionsMarshal.AsSpan(lights);
        sums.Clear();
        for (int pass = 0; pass < 3; pass++)
        {
            for (int i = 0; i < lit.Count; i++)
            {
                if (!found[all[lit[i]]].Buried)
                    continue;
                ref var sum = ref CollectionsMarshal.GetValueRefOrAddDefault(sums, lit[i], out _);
                for (int corner = i - i % 3; corner < i - i % 3 + 3; corner++)
                    if (found[all[lit[corner]]] is { Buried: false } other)
                        sum = (
                            new SurfaceLight(
                                sum.Light.Off + other.Off,
                                sum.Light.On + other.On,
                                sum.Light.Openness + other.Openness,
                                sum.Light.Moon + other.Moon,
                                false
                            ),
                            sum.Count + 1
                        );
            }
            foreach (var (i, (light, count)) in sums)
            {
                if (!found[all[i]].Buried || count == 0)
                    continue;
                float share = 1f / count;
                // The vertex gets a light of its own: others may share the measurement it had.
                all[i] = found.Count;
                found.Add(
                    new SurfaceLight(
                        light.Off * share,
                        light.On * share,
                        light.Openness * share * ContactShade,
                        light.Moon * share,
                        false
                    )
                );
            }
        }
    }
}
