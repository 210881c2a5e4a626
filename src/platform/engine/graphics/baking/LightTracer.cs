using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

internal readonly record struct BakedLamp(LightSource Source, float Radius, LightSets Sets);

/// <summary>Light that comes straight from lamps: its amount, and the sum of its directions weighted by brightness.</summary>
internal record struct DirectLight(Vector3 Amount, Vector3 Toward)
{
    public void Add(Vector3 amount, Vector3 toward) =>
        (Amount, Toward) = (Amount + amount, Toward + toward * Vector3.Sum(amount));

    public static DirectLight operator +(DirectLight a, DirectLight b) => new(a.Amount + b.Amount, a.Toward + b.Toward);

    public static DirectLight operator *(DirectLight a, float gain) => new(a.Amount * gain, a.Toward * gain);
}

/// <summary>What is known about the light at one point of a surface.</summary>
/// <param name="Openness">0 in a crack, 1 on an open face.</param>
/// <param name="Moon">The share of the moon that the point sees.</param>
/// <param name="Buried">The point is inside something else, so its figures mean nothing.</param>
internal record struct SurfaceLight(DirectLight Off, DirectLight On, float Openness, float Moon, bool Buried);

/// <summary>Answers questions about light by casting rays at the static scenery.</summary>
internal sealed class LightTracer(RayTree tree, RoomMap map, BakedLamp[] lamps, NightSky? sky)
{
    private const float OcclusionReach = 0.85f;

    /// <summary>Openness below which a point is in a crack that nobody can see into.</summary>
    private const float Airless = 0.06f;
    private const float Faint = 0.006f;
    private const float MoonDistance = 80;
    private const float MoonRadius = 2.5f;
    private const int SureAfter = 3;
    private const float GoldenAngle = 2.3999632f;

    // Every point uses the same directions: neighbours then err alike, which shows far less than noise does.
    private static readonly Vector3[] hemisphere =
    [
        .. Enumerable
            .Range(0, 20)
            .Select(i => OnDisc(i, 20))
            .Select(p => new Vector3(p, MathF.Sqrt(1 - p.LengthSquared()))),
    ];

    // The outermost come first, so that when they agree the rest can be skipped.
    private static readonly Vector2[] disc = [.. Enumerable.Range(0, 9).Select(i => OnDisc(8 - i, 9))];

    private readonly RoomSet[] litBy = [.. lamps.Select(lamp => map.OpenTo(map.Locate(lamp.Source.Position)))];

    public RayTree Tree => tree;
    public NightSky? Sky => sky;

    /// <summary>Directions spread evenly over the sphere.</summary>
    public static Vector3[] Sphere(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    float y = 1 - 2 * (i + 0.5f) / count;
                    var (sin, cos) = MathF.SinCos(i * GoldenAngle);
                    return new Vector3(cos, 0, sin) * MathF.Sqrt(1 - y * y) + Vector3.Up * y;
                }),
        ];

    public BakedLamp[] LampsNear(RoomSet rooms, Bounds box) =>
        [.. lamps.Where((lamp, i) => litBy[i].Overlaps(rooms) && lamp.Source.Reaches(box))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SurfaceLight Measure(Vector3 point, Vector3 normal, BakedLamp[] near)
    {
        var (across, along) = Axes(normal);
        float shut = 0;
        int fromBehind = 0;
        foreach (var local in hemisphere)
        {
            var direction = across * local.X + along * local.Y + normal * local.Z;
            float distance = OcclusionReach;
            int hit = tree.Nearest(point, direction, ref distance);
            if (hit < 0)
                continue;
            shut += 1 - distance * distance / (OcclusionReach * OcclusionReach);
            if (IsBack(hit, direction) && ++fromBehind > hemisphere.Length * 0.4f)
                return new SurfaceLight { Buried = true };
        }
        float openness = 1 - shut / hemisphere.Length;
        return openness < Airless
            ? new SurfaceLight { Buried = true }
            : Direct(point, normal, near, soft: true) with
            {
                Openness = openness,
            };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SurfaceLight Direct(Vector3 point, Vector3 normal, BakedLamp[] near, bool soft)
    {
        DirectLight off = default,
            on = default;
        foreach (ref readonly var lamp in near.AsSpan())
        {
            var amount = lamp.Source.Arriving(point, out var toward) * Vector3.Dot(toward, normal);
            if (Vector3.Sum(amount) < Faint)
                continue;
            amount *= Visible(point, lamp.Source.Position, lamp.Radius, soft);
            if ((lamp.Sets & LightSets.LampsOff) != 0)
                off.Add(amount, toward);
            if ((lamp.Sets & LightSets.LampsOn) != 0)
                on.Add(amount, toward);
        }

        float moon = 0;
        if (sky is not null && Vector3.Dot(sky.Moon, normal) is > 0 and var facing)
        {
            moon = MoonVisible(point, soft);
            off.Add(sky.MoonLight.Linear * facing * moon, sky.Moon);
            on.Add(sky.MoonLight.Linear * facing * moon, sky.Moon);
        }
        return new SurfaceLight(off, on, 1, moon, false);
    }

    public float MoonVisible(Vector3 point, bool soft) =>
        Visible(point, point + sky!.Moon * MoonDistance, MoonRadius, soft);

    /// <summary>The share of a glowing ball that a point sees.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Visible(Vector3 point, Vector3 center, float radius, bool soft)
    {
        var offset = center - point;
        float distance = offset.Length();
        if (distance <= radius)
            return 1;
        if (!soft)
            return tree.IsBlocked(point, offset / distance, distance - radius) ? 0 : 1;

        var (across, along) = Axes(offset / distance);
        int clear = 0;
        for (int i = 0; i < disc.Length; i++)
        {
            if (i == SureAfter && clear % SureAfter == 0)
                return clear / SureAfter;
            var direction = Vector3.Normalize(offset + (across * disc[i].X + along * disc[i].Y) * radius);
            clear += tree.IsBlocked(point, direction, distance - radius) ? 0 : 1;
        }
        return clear / (float)disc.Length;
    }

    public bool IsBack(int triangle, Vector3 direction) =>
        !tree.Surfaces[triangle].TwoSided && Vector3.Dot(tree.Surfaces[triangle].Normal, direction) > 0;

    private static (Vector3, Vector3) Axes(Vector3 normal)
    {
        var across = Vector3.Normalize(
            Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)
        );
        return (across, Vector3.Cross(normal, across));
    }

    private static Vector2 OnDisc(int index, int count) =>
        new Vector2(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle))
        * MathF.Sqrt((index + 0.5f) / count);
}
