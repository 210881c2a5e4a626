using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quorvane.Content;

/// <summary>Repeatable noise for textures and shapes. Every value lies in 0..1 and averages 0.5.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every whole-numbered point.</summary>
    public static float Hash(int x, int y = 0, int z = 0) => Hashes(Vector128.Create(x), Vector128.Create(y), z).X;

    /// <summary>Smooth noise in space, with features about one unit across.</summary>
    public static float At(Vector3 point)
    {
        var cell = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        var (a, b, c) = (Ease(point.X - cell.X), Ease(point.Y - cell.Y), Ease(point.Z - cell.Z));
        return Mix(Square(x, x + 1, y, y + 1, z, a, b), Square(x, x + 1, y, y + 1, z + 1, a, b), c);
    }

    /// <summary>Noise in space with finer and fainter layers on top.</summary>
    public static float Layered(Vector3 point, int layers = 3, float roughness = 0.5f)
    {
        float sum = 0;
        float total = 0;
        for (float weight = 1; layers > 0; layers--, weight *= roughness, point *= 2.07f)
        {
            sum += weight * At(point);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>
    /// Layered noise that repeats when <paramref name="uv"/> grows by one. The coarsest layer has
    /// <paramref name="across"/> by <paramref name="up"/> cells; unequal counts give streaks and grain.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Tiled(Vector2 uv, int across, int up, int layers, int seed, float roughness = 0.55f)
    {
        float u = uv.X - MathF.Floor(uv.X);
        float v = uv.Y - MathF.Floor(uv.Y);
        float sum = 0;
        float total = 0;
        for (float weight = 1; layers > 0; layers--, weight *= roughness, across *= 2, up *= 2, seed += 17)
        {
            int x = Math.Min(float.ConvertToIntegerNative<int>(u * across), across - 1);
            int y = Math.Min(float.ConvertToIntegerNative<int>(v * up), up - 1);
            var (nextX, nextY) = (x + 1 == across ? 0 : x + 1, y + 1 == up ? 0 : y + 1);
            sum += weight * Square(x, nextX, y, nextY, seed, Ease(u * across - x), Ease(v * up - y));
            total += weight;
        }
        return sum / total;
    }

    /// <summary>
    /// A repeating crazy paving: how far <paramref name="uv"/> is from the nearest joint, in cells, and a value
    /// that tells its stone from the others.
    /// </summary>
    public static (float Edge, float Stone) Cells(Vector2 uv, int across, int up, int seed)
    {
        var point = uv * new Vector2(across, up);
        var (cellX, cellY) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (nearest, second, stone) = (9f, 9f, 0f);
        for (int y = cellY - 1; y <= cellY + 1; y++)
        for (int x = cellX - 1; x <= cellX + 1; x++)
        {
            var (i, j) = ((x % across + across) % across, (y % up + up) % up);
            float distance = Vector2.Distance(point, new(x + Hash(i, j, seed), y + Hash(i, j, seed + 1)));
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
                (nearest, stone) = (distance, Hash(i, j, seed + 2));
        }
        return (MathF.Min(second - nearest, 1), stone);
    }

    // A cell's four corners are hashed at once: the textures ask for hundreds of millions of them.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Hashes(Vector128<int> x, Vector128<int> y, int z)
    {
        var h =
            x.AsUInt32() * 374761393u
            + y.AsUInt32() * 668265263u
            + Vector128.Create((uint)z * 2246822519u + 0x9E3779B9u);
        h = (h ^ h >> 13) * 1274126177u;
        return Vector128.ConvertToSingle(((h ^ h >> 16) & Vector128.Create(0xFFFFFFu)).AsInt32()).AsVector4()
            * (1 / 16777216f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Square(int x0, int x1, int y0, int y1, int z, float a, float b)
    {
        var corners = Hashes(Vector128.Create(x0, x1, x0, x1), Vector128.Create(y0, y0, y1, y1), z);
        return Mix(Mix(corners.X, corners.Y, a), Mix(corners.Z, corners.W, a), b);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Mix(float from, float to, float t) => from + (to - from) * t;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Ease(float t) => t * t * (3 - 2 * t);
}
