using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>The light on surfaces that face +x, -x, +y, -y, +z and -z. The fourth value is how much sky each sees.</summary>
[InlineArray(Faces)]
public struct LightCube
{
    public const int Faces = 6;

    private Vector4 first;

    public static Vector3 Axis(int face) => Vector3.Zero.WithElement(face / 2, face % 2 == 0 ? 1 : -1);

    public readonly Vector4 Facing(Vector3 normal) =>
        this[normal.X >= 0 ? 0 : 1] * (normal.X * normal.X)
        + this[normal.Y >= 0 ? 2 : 3] * (normal.Y * normal.Y)
        + this[normal.Z >= 0 ? 4 : 5] * (normal.Z * normal.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Vector4 light, Vector3 from)
    {
        this[from.X >= 0 ? 0 : 1] += light * MathF.Abs(from.X);
        this[from.Y >= 0 ? 2 : 3] += light * MathF.Abs(from.Y);
        this[from.Z >= 0 ? 4 : 5] += light * MathF.Abs(from.Z);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in LightCube other, float share)
    {
        for (int face = 0; face < Faces; face++)
            this[face] += other[face] * share;
    }
}

/// <summary>The light in the air of one room, at the points of a lattice. It gives scenery its bounce and loose things all their baked light.</summary>
internal sealed class ProbeGrid
{
    private const float Inset = 0.25f;
    private const float FinestSpacing = 0.85f;
    private const float FarthestBounce = 40;

    /// <summary>Stands in for the bounces after the first, and for the eye opening in the dark.</summary>
    private const float BounceGain = 1.8f;

    /// <summary>A ray that lands right beside a bulb would otherwise blotch the probe.</summary>
    private const float BrightestBounce = 0.35f;

    private static readonly Vector3[] indoorRays = LightTracer.Sphere(80);
    private static readonly Vector3[] outdoorRays = LightTracer.Sphere(32);

    private readonly Vector3 origin;
    private readonly Vector3 step;
    private readonly int countX,
        countY,
        countZ;

    // Each holds the lamps-off set at 2i and the lamps-on set at 2i + 1.
    private LightCube[] bounced;
    private readonly LightCube[] total;

    public ProbeGrid(RoomMap map, int room, LightTracer tracer)
        : this(map.Rooms[room])
    {
        var (box, outdoors, _, _) = map.Rooms[room];
        var known = new bool[countX * countY * countZ];
        bounced = new LightCube[2 * known.Length];
        total = new LightCube[2 * known.Length];
        var lamps = tracer.LampsNear(RoomSet.Of(room), box.Grown(1));
        Parallel.For(
            0,
            known.Length,
            i =>
            {
                var point = origin + step * new Vector3(i % countX, i / countX % countY, i / countX / countY);
                bool inNestedRoom =
                    map.Holding(point) is var holder && holder != room && outdoors && map.IsIndoors(holder);
                known[i] = !inNestedRoom && Gather(i, point, tracer, lamps, outdoors ? outdoorRays : indoorRays);
            }
        );

        FillGaps(known);
        Smooth();
        for (int i = 0; i < total.Length; i++)
            total[i].Add(bounced[i], 1);
    }

    /// <summary>A settled grid as it was kept: <paramref name="total"/> must hold both sets of every point.</summary>
    public ProbeGrid(RoomShape room, LightCube[] total)
        : this(room)
    {
        if (total.Length != 2 * countX * countY * countZ)
            throw new InvalidDataException($"{total.Length} light cubes for a grid of {countX}x{countY}x{countZ}.");
        (bounced, this.total) = ([], total);
    }

    private ProbeGrid(RoomShape room)
    {
        var (size, cells) = Lattice(room);
        (origin, step) = (room.Box.Center - size / 2, size / cells);
        (countX, countY, countZ) = ((int)cells.X + 1, (int)cells.Y + 1, (int)cells.Z + 1);
        (bounced, total) = ([], []);
    }

    /// <summary>Both sets of every point, lamps off at 2i and on at 2i + 1: what a kept bake holds of the grid.</summary>
    public ReadOnlySpan<LightCube> Totals => total;

    /// <summary>Light that has bounced or comes from the open sky; only while the scenery is baked.</summary>
    public Vector4 Bounced(Vector3 point, Vector3 normal, bool lampsOn) =>
        bounced.Length > 0
            ? Sample(bounced, point, normal, lampsOn)
            : throw new InvalidOperationException("The bounced light is let go once the scenery is baked.");

    /// <summary>Lets the bounced light go once the scenery is baked: what is lit afterwards reads only the total.</summary>
    public void Settle() => bounced = [];

    public Vector4 Total(Vector3 point, Vector3 normal, bool lampsOn) => Sample(total, point, normal, lampsOn);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Sample(LightCube[] cubes, Vector3 point, Vector3 normal, bool lampsOn)
    {
        var at = Vector3.Clamp(
            (point - origin) / step,
            Vector3.Zero,
            new Vector3(countX, countY, countZ) - new Vector3(1.001f)
        );
        var (x, y, z) = ((int)at.X, (int)at.Y, (int)at.Z);
        var far = at - new Vector3(x, y, z);
        var sum = Vector4.Zero;
        for (int corner = 0; corner < 8; corner++)
        {
            var (dx, dy, dz) = (corner & 1, corner >> 1 & 1, corner >> 2);
            float share = (dx == 1 ? far.X : 1 - far.X) * (dy == 1 ? far.Y : 1 - far.Y) * (dz == 1 ? far.Z : 1 - far.Z);
            sum +=
                cubes[2 * (x + dx + countX * (y + dy + countY * (z + dz))) + (lampsOn ? 1 : 0)].Facing(normal) * share;
        }
        return sum;
    }

    /// <summary>Measures one probe; false if it is inside something.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Gather(int index, Vector3 point, LightTracer tracer, BakedLamp[] lamps, Vector3[] rays)
    {
        LightCube off = default,
            on = default;
        float share = 4f / rays.Length;
        int fromBehind = 0;
        foreach (var direction in rays)
        {
            float distance = FarthestBounce;
            int hit = tracer.Tree.Nearest(point, direction, ref distance);
            if (hit < 0)
            {
                var glow = tracer.Sky is null ? Vector4.Zero : new Vector4(tracer.Sky.Glow.Linear, 1) * share;
                off.Add(glow, direction);
                on.Add(glow, direction);
            }
            else if (!tracer.IsBack(hit, direction))
            {
                ref readonly var surface = ref tracer.Tree.Surfaces[hit];
                var normal = Vector3.Normalize(surface.Normal) * -MathF.Sign(Vector3.Dot(surface.Normal, direction));
                var light = tracer.Direct(point + direction * distance + normal * 0.02f, normal, lamps, soft: false);
                var albedo = surface.Albedo.ToUnit().AsVector3();
                off.Add(Reflected(light.Off, albedo) * share, direction);
                on.Add(Reflected(light.On, albedo) * share, direction);
            }
            else if (++fromBehind > rays.Length / 4)
                return false;
        }
        (bounced[2 * index], bounced[2 * index + 1]) = (off, on);

        foreach (var lamp in lamps)
        {
            var amount = new Vector4(lamp.Source.Arriving(point, out var toward), 0);
            if (amount == Vector4.Zero)
                continue;
            amount *= tracer.Visible(point, lamp.Source.Position, lamp.Radius, soft: true);
            for (int set = 0; set < 2; set++)
                if ((lamp.Sets & (set == 0 ? LightSets.LampsOff : LightSets.LampsOn)) != 0)
                    total[2 * index + set].Add(amount, toward);
        }
        if (tracer.Sky is { } sky)
        {
            var moon = new Vector4(sky.MoonLight.Linear, 0) * tracer.MoonVisible(point, soft: true);
            total[2 * index].Add(moon, sky.Moon);
            total[2 * index + 1].Add(moon, sky.Moon);
        }
        return true;
    }

    private static Vector4 Reflected(DirectLight light, Vector3 albedo)
    {
        // Snow already gives back nearly everything, so the gain is for dark surfaces only.
        var gained = albedo * BounceGain / (1 + Vector3.Sum(albedo) * 0.7f);
        return new Vector4((light.Amount * gained).ClampLength(BrightestBounce), 0);
    }

    /// <summary>About how long a room's grid takes to gather: its points times the rays from each.</summary>
    public static float Cost(RoomShape room)
    {
        var cells = Lattice(room).Cells + Vector3.One;
        return cells.X * cells.Y * cells.Z * (room.Outdoors ? outdoorRays : indoorRays).Length;
    }

    private static (Vector3 Size, Vector3 Cells) Lattice(RoomShape room)
    {
        var size = Vector3.Max(room.Box.Size - new Vector3(2 * Inset), new Vector3(0.01f));
        float spacing = MathF.Max(FinestSpacing, MathF.Cbrt(size.X * size.Y * size.Z / (room.Outdoors ? 12000 : 1500)));
        return (size, Vector3.Max(Vector3.One, Vector3.Round(size / spacing)));
    }

    /// <summary>Probes inside furniture and walls take after their neighbours.</summary>
    private void FillGaps(bool[] known)
    {
        Span<int> around = stackalloc int[6];
        for (int pass = 0; pass < 4; pass++)
        {
            bool[] before = [.. known];
            for (int i = 0; i < known.Length; i++)
            {
                if (before[i])
                    continue;
                int count = 0;
                foreach (int other in Neighbours(i, around))
                    if (before[other])
                        around[count++] = other;
                foreach (int other in around[..count])
                    for (int set = 0; set < 2; set++)
                    {
                        bounced[2 * i + set].Add(bounced[2 * other + set], 1f / count);
                        total[2 * i + set].Add(total[2 * other + set], 1f / count);
                    }
                known[i] = count > 0;
            }
        }
    }

    private void Smooth()
    {
        Span<int> around = stackalloc int[6];
        LightCube[] rough = [.. bounced];
        for (int i = 0; i < rough.Length; i++)
        {
            var neighbours = Neighbours(i / 2, around);
            bounced[i] = default;
            bounced[i].Add(rough[i], 1f / (neighbours.Length + 1));
            foreach (int other in neighbours)
                bounced[i].Add(rough[2 * other + i % 2], 1f / (neighbours.Length + 1));
        }
    }

    private Span<int> Neighbours(int index, Span<int> found)
    {
        int count = 0,
            stride = 1;
        foreach (int length in (ReadOnlySpan<int>)[countX, countY, countZ])
        {
            int place = index / stride % length;
            if (place > 0)
                found[count++] = index - stride;
            if (place < length - 1)
                found[count++] = index + stride;
            stride *= length;
        }
        return found[..count];
    }
}
