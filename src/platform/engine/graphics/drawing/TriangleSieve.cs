using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// What is left of one batch after sifting: a stretch of <see cref="TriangleSieve.Indices"/>, which count the vertices
/// of the whole scenery from <see cref="SceneryChunk.FirstVertex"/>, so that batches of several chunks can be drawn as one.
/// </summary>
/// <param name="OutOfBeam">Its triangles lie wholly beyond the held beam's reach, so they need not be shaded for it.</param>
/// <param name="Nearest">How far from the eye its nearest part is; for the eye, a solid batch's parts run near to far.</param>
public record struct SiftedBatch(
    SceneryChunk Chunk,
    Material Material,
    Bounds Bounds,
    IndexRange Range,
    bool OutOfBeam = false,
    float Nearest = 0
);

/// <summary>
/// Picks, on every core, the scenery triangles that can colour a pixel: those that face the eye, show through the
/// portals and cover a pixel's centre. That is about a quarter of them, and a software rasteriser would have found
/// it out on one core at ten times the price. For the eye it also sets apart, in batches of their own, the solid
/// triangles that the held beam cannot reach (beside its cone or beyond its range), which are then shaded without it.
/// </summary>
public sealed class TriangleSieve
{
    private const int WorthSharing = 20_000;

    /// <summary>Twice the area, in pixels, below which a triangle may well slip between the pixels around it.</summary>
    private const float SliverArea = 3;
    private const int MostPixelsTried = 24;

    /// <summary>The rasteriser snaps corners to a fraction of a pixel, so a near miss has to count as a hit.</summary>
    private const float Snap = 0.008f;

    private readonly List<Job> jobs = [];
    private readonly List<(float Distance, int Index)> nearFirst = [];
    private readonly List<SiftedBatch> outOfBeam = [];
    private readonly Action<int> sift;
    private int[] indices = [];
    private int[] beyondBeam = [];
    private int count;
    private Matrix4x4 toPixels;
    private BeamReach beam;

    public TriangleSieve() => sift = job => Sift(ref CollectionsMarshal.AsSpan(jobs)[job]);

    /// <summary>In the order of the plan's chunks.</summary>
    public List<SiftedBatch> Batches { get; } = [];
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, count);

    public void SiftForEye(FramePlan plan, int width, int height) =>
        Sift(plan, new Vector2(width, height), forBeam: false);

    public void SiftForBeam(FramePlan plan, int size) => Sift(plan, new Vector2(size), forBeam: true);

    private void Sift(FramePlan plan, Vector2 size, bool forBeam)
    {
        var half = new Vector3(size / 2, 1);
        // Shifted so that pixel centres fall on whole numbers.
        toPixels =
            (forBeam ? plan.BeamProjection : plan.ViewProjection)
            * Matrix4x4.CreateScale(half)
            * Matrix4x4.CreateTranslation(half.X - 0.5f, half.Y - 0.5f, 0);
        Batches.Clear();
        outOfBeam.Clear();
        jobs.Clear();
        count = 0;
        beam = !forBeam && BeamReach.Fits(plan.Beam) ? new BeamReach(plan.BeamProjection) : default;
        foreach (var (chunk, _) in plan.Chunks)
        {
            var window =
                ((forBeam ? Frustum.WholeView : plan.WindowOn(chunk.Rooms)) + Vector4.One)
                    * new Vector4(half.X, half.Y, half.X, half.Y)
                - new Vector4(0.5f);
            for (int batch = 0; batch < chunk.Batches.Length; batch++)
                if (Matters(plan, chunk, chunk.Batches[batch].Bounds, forBeam))
                    Enlist(plan, chunk, batch, window, forBeam, size.Y);
        }

        if (indices.Length < count)
            indices = new int[count * 3 / 2];
        if (beam.Splits && beyondBeam.Length < count)
            beyondBeam = new int[count * 3 / 2];
        if (count > WorthSharing)
            Parallel.For(0, jobs.Count, sift);
        else
            for (int job = 0; job < jobs.Count; job++)
                sift(job);
        CloseGaps();
    }

    private static bool Matters(FramePlan plan, SceneryChunk chunk, in Bounds box, bool forBeam) =>
        forBeam ? plan.MayCastShadow(chunk.Rooms, box) : plan.Sees(chunk.Rooms, box);

    private void Enlist(
        FramePlan plan,
        SceneryChunk chunk,
        int batchIndex,
        Vector4 window,
        bool forBeam,
        float pixelsHigh
    )
    {
        var batch = chunk.Batches[batchIndex];
        var (firstJob, bounds) = (jobs.Count, Bounds.Empty);
        // See-through batches are blended far to near, batch by batch, so they stay whole and in their order.
        bool solid = !forBeam && !batch.Material.IsSeeThrough;
        bool splits = beam.Splits && solid;
        // A solid batch's nearer parts go first, so that they hide more of what lies behind before it is shaded.
        nearFirst.Clear();
        for (int index = 0; index < batch.Clusters.Length; index++)
            nearFirst.Add(
                (solid ? batch.Clusters[index].Bounds.ClosestPoint(plan.Eye).DistanceTo(plan.Eye) : 0, index)
            );
        if (solid)
            nearFirst.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        float nearest = float.MaxValue;
        foreach (var (distance, index) in nearFirst)
        {
            ref readonly var cluster = ref batch.Clusters[index];
            var range =
                forBeam || (cluster.Plain.Count > 0 && plan.IsFar(cluster.Bounds)) ? cluster.Plain : cluster.Lit;
            if (range.Count == 0 || !Matters(plan, chunk, cluster.Bounds, forBeam))
                continue;
            var (shorts, ints) = (chunk.ShortIndices, chunk.Indices);
            int cut = forBeam ? -1 : FarCuts.For(plan.GatheringCube(cluster.Bounds, pixelsHigh));
            if (
                cut >= 0
                && FarCuts.Of(chunk, plan.WaitsForMeshes) is { } cuts
                && cuts.Range(cut, batchIndex, index) is { } coarse
            )
                (range, shorts, ints) = (coarse, cuts.ShortIndices(cut), cuts.Indices(cut));
            if (range.Count == 0)
                continue;
            jobs.Add(
                new Job(
                    chunk,
                    shorts,
                    ints,
                    range,
                    window,
                    batch.Material.TwoSided,
                    Batches.Count,
                    new IndexRange(count, 0),
                    splits ? beam.Covers(cluster.Bounds) : Cover.Whole,
                    outOfBeam.Count,
                    0
                )
            );
            count += range.Count;
            bounds = bounds.Including(cluster.Bounds);
            nearest = MathF.Min(nearest, distance);
        }
        if (jobs.Count > firstJob)
        {
            Batches.Add(new SiftedBatch(chunk, batch.Material, bounds, default, Nearest: nearest));
            if (splits)
                outOfBeam.Add(new SiftedBatch(chunk, batch.Material, bounds, default, true, nearest));
        }
    }

    private void Sift(ref Job job)
    {
        var range = job.Source;
        if (job.Ints.Length > 0)
            Sift(ref job, job.Ints.AsSpan(range.Start, range.Count));
        else
            Sift(ref job, job.Shorts.AsSpan(range.Start, range.Count));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sift<T>(ref Job job, ReadOnlySpan<T> source)
        where T : unmanaged, IBinaryInteger<T>
    {
        var snap = new Vector2(Snap);
        var (positions, matrix, offset) = (job.Chunk.Positions, toPixels, job.Chunk.FirstVertex);
        var (low, high) = (new Vector2(job.Window.X, job.Window.Y), new Vector2(job.Window.Z, job.Window.W));
        var kept = indices.AsSpan(job.Kept.Start, source.Length);
        var beyond = job.Beam == Cover.Whole ? default : beyondBeam.AsSpan(job.Kept.Start, source.Length);
        var (splits, reach) = (job.Beam == Cover.Part, beam);
        bool lit = job.Beam != Cover.None;
        int length = 0,
            beyondLength = 0;
        for (int i = 0; i < source.Length; i += 3)
        {
            int ia = int.CreateTruncating(source[i]),
                ib = int.CreateTruncating(source[i + 1]),
                ic = int.CreateTruncating(source[i + 2]);
            var a = Vector4.Transform(positions[ia], matrix);
            var b = Vector4.Transform(positions[ib], matrix);
            var c = Vector4.Transform(positions[ic], matrix);
            bool shows;
            if (Vector4.MinNative(a, Vector4.MinNative(b, c)).W > 0.01f)
            {
                Vector2 p = (a / a.W).AsVector2(),
                    q = (b / b.W).AsVector2(),
                    r = (c / c.W).AsVector2();
                var first = Vector2.Round(
                    Vector2.MaxNative(Vector2.MinNative(p, Vector2.MinNative(q, r)), low) - snap,
                    MidpointRounding.ToPositiveInfinity
                );
                var last = Vector2.MinNative(Vector2.MaxNative(p, Vector2.MaxNative(q, r)), high) + snap;
                float turn = (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
                shows = Vector2.LessThanOrEqualAll(first, last) & (turn < 0 | job.TwoSided);
                if (shows && turn < 0 && turn > -SliverArea)
                    shows = CoversAPixel(p, q, r, first, last);
            }
            else
                shows = Vector4.MaxNative(a, Vector4.MaxNative(b, c)).W > 0;

            if (shows && splits)
                lit = reach.Reaches(positions[ia], positions[ib], positions[ic]);
            (kept[length], kept[length + 1], kept[length + 2]) = (offset + ia, offset + ib, offset + ic);
            if (!lit)
                (beyond[beyondLength], beyond[beyondLength + 1], beyond[beyondLength + 2]) = (
                    offset + ia,
                    offset + ib,
                    offset + ic
                );
            length += shows & lit ? 3 : 0;
            beyondLength += shows & !lit ? 3 : 0;
        }
        job.Kept = job.Kept with { Count = length };
        job.Beyond = beyondLength;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool CoversAPixel(Vector2 p, Vector2 q, Vector2 r, Vector2 first, Vector2 last)
    {
        if ((last.X - first.X + 1) * (last.Y - first.Y + 1) > MostPixelsTried)
            return true;
        Vector3 x = new(p.X, q.X, r.X),
            y = new(p.Y, q.Y, r.Y);
        Vector3 alongX = new Vector3(q.X, r.X, p.X) - x,
            alongY = new Vector3(q.Y, r.Y, p.Y) - y;
        var slack = (Vector3.Abs(alongX) + Vector3.Abs(alongY)) * Snap;
        for (float row = first.Y; row <= last.Y; row++)
        for (float column = first.X; column <= last.X; column++)
            if (Vector3.LessThanOrEqualAll(alongX * (new Vector3(row) - y) - alongY * (new Vector3(column) - x), slack))
                return true;
        return false;
    }

    private void CloseGaps()
    {
        count = 0;
        foreach (ref readonly var job in CollectionsMarshal.AsSpan(jobs))
        {
            indices.AsSpan(job.Kept.Start, job.Kept.Count).CopyTo(indices.AsSpan(count));
            count += job.Kept.Count;
            ref var batch = ref CollectionsMarshal.AsSpan(Batches)[job.Batch];
            int length = batch.Range.Count + job.Kept.Count;
            batch.Range = new IndexRange(count - length, length);
        }
        // What the beam cannot reach follows all that it may, batch by batch in the same order.
        foreach (ref readonly var job in CollectionsMarshal.AsSpan(jobs))
        {
            if (job.Beyond == 0)
                continue;
            beyondBeam.AsSpan(job.Kept.Start, job.Beyond).CopyTo(indices.AsSpan(count));
            count += job.Beyond;
            ref var batch = ref CollectionsMarshal.AsSpan(outOfBeam)[job.BeyondBatch];
            int length = batch.Range.Count + job.Beyond;
            batch.Range = new IndexRange(count - length, length);
        }
        Batches.RemoveAll(static batch => batch.Range.Count == 0);
        foreach (var batch in outOfBeam)
            if (batch.Range.Count > 0)
                Batches.Add(batch);
    }

    /// <summary>How much of a cluster the held beam may reach.</summary>
    private enum Cover : byte
    {
        Whole,
        None,
        Part,
    }

    /// <summary>
    /// The four sides of the beam's cone, whose rim lies within them, and the end of its range: what is wholly outside
    /// one of them gets none of its light. The near side is left out, since the light does reach what is nearer.
    /// </summary>
    private readonly struct BeamReach
    {
        private readonly Matrix4x4 clip;
        private readonly Vector4 x,
            y,
            z,
            w;

        public BeamReach(in Matrix4x4 projection)
        {
            clip = projection;
            var columns = Matrix4x4.Transpose(projection);
            (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
            Splits = true;
        }

        public bool Splits { get; }

        /// <summary>The beam's projection opens 150 degrees at most, so a wider cone would reach beyond its sides.</summary>
        public static bool Fits(LightSource? beam) =>
            beam is { IsSpot: true, Cone: var cone } && -cone.Y / cone.X >= MathF.Cos(75 * Maths.ToRadians);

        public Cover Covers(in Bounds box)
        {
            var (center, extent) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
            bool inside = true;
            foreach (var side in (ReadOnlySpan<Vector4>)[w + x, w - x, w + y, w - y, w - z])
            {
                float middle = Vector4.Dot(side, center),
                    spread = Vector4.Dot(Vector4.Abs(side), extent);
                if (middle + spread < 0)
                    return Cover.None;
                inside &= middle - spread >= 0;
            }
            return inside ? Cover.Whole : Cover.Part;
        }

        /// <summary>False only if one side has all three corners beyond it, and so the whole triangle.</summary>
        public bool Reaches(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector4 p = Vector4.Transform(a, clip),
                q = Vector4.Transform(b, clip),
                r = Vector4.Transform(c, clip);
            var sides = Vector4.MaxNative(Sides(p), Vector4.MaxNative(Sides(q), Sides(r)));
            float end = MathF.Max(p.W - p.Z, MathF.Max(q.W - q.Z, r.W - r.Z));
            return !Vector4.LessThanAny(sides, Vector4.Zero) && end >= 0;
        }

        private static Vector4 Sides(Vector4 corner) =>
            new Vector4(corner.W) + new Vector4(corner.X, -corner.X, corner.Y, -corner.Y);
    }

    /// <summary>
    /// Sifts <paramref name="Source"/> of <paramref name="Shorts"/>, or of <paramref name="Ints"/> if that is not
    /// empty, into <paramref name="Kept"/> and, for what the beam cannot reach, the first <paramref name="Beyond"/>
    /// from the same place in <see cref="beyondBeam"/>.
    /// </summary>
    private record struct Job(
        SceneryChunk Chunk,
        ushort[] Shorts,
        int[] Ints,
        IndexRange Source,
        Vector4 Window,
        bool TwoSided,
        int Batch,
        IndexRange Kept,
        Cover Beam,
        int BeyondBatch,
        int Beyond
    );
}
