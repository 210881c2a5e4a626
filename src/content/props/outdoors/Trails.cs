/*
 * Lays a flat strip of see-through texture over the snow along a curve through given places. Of
 * pairs a painted material with its width, from a function that gives the depth of the mark at a
 * point, which becomes the alpha. Lay bends a sheet along the curve. The texture repeats once per
 * width, so the depth functions must match at their edges along the trail.
 */
using static Quorvane.Content.Noise;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>Marks in the snow, laid along a smooth line through some places.</summary>
public sealed record Trail(Material Marks, float Width)
{
    private static readonly Color Shadow = new(0.3f, 0.33f, 0.4f);

    public static readonly Trail Trodden = Of("trodden snow", 1.6f, Footprints);
    public static readonly Trail Ruts = Of("ruts", 2.6f, Tyres);

    public void Lay(MeshBuilder mesh, params (float X, float Z)[] places)
    {
        Vector3 Place(int i) =>
            places[Math.Clamp(i, 0, places.Length - 1)] is var at ? new(at.X, 0.012f, at.Z) : default;
        // Each piece of curve runs between the middles of neighbouring gaps and is pulled towards
        // the place between them. With three places, a share of 0.5 gives 1/8, 3/4 and 1/8 of
        // them.
        Vector3 Along(float share)
        {
            float at = share * (places.Length + 1) - 1;
            int i = (int)MathF.Round(at);
            float t = at - i + 0.5f;
            Vector3 Middle(int first) => (Place(first) + Place(first + 1)) / 2;
            return Vector3.Lerp(Vector3.Lerp(Middle(i - 1), Place(i), t), Vector3.Lerp(Place(i), Middle(i), t), t);
        }
        // The line stands still before its first place and after its last.
        float margin = 0.6f / (places.Length + 1);
        mesh.With(Marks)
            .Sheet(
                1,
                places.Length * 5,
                (u, v) =>
                {
                    // With four places the margin is 0.12, which puts at on -0.4. The curve moves
                    // only from -0.5 onwards, so the difference below has a direction.
                    float share = Lerp(margin, 1 - margin, v);
                    var right = Vector3.Cross(Vector3.Up, Along(share + 0.002f) - Along(share - 0.002f)).Normalized;
                    return Along(share) + right * (u - 0.5f) * Width;
                }
            );
    }

    private static Trail Of(string name, float width, Func<Vector2, float> depth) =>
        new(
            new(name)
            {
                Blending = Blending.Transparent,
                Gloss = 0,
                Tiling = 1 / width,
                Texture = new(
                    name,
                    () => Bitmap.Paint(192, 192, (u, v) => Shadow with { A = Clamp01(depth(new(u, v))) })
                ),
            },
            width
        );

    private static float Footprints(Vector2 uv)
    {
        float middle = SmoothStep(0.48f, 0.12f, MathF.Abs(uv.X - 0.5f));
        float depth = middle * SmoothStep(0.3f, 0.8f, Tiled(uv, 7, 5, 4, 2)) * 0.4f;
        for (int i = 0; i < 10; i++)
        {
            // Repeat wraps the distance, so a print cut by the tile's end goes on at its start.
            var offset = new Vector2(
                uv.X - 0.22f - 0.56f * Hash(i, 3),
                Repeat(uv.Y - i * 0.1f - 0.06f * Hash(i, 4), 1) - 0.5f
            );
            offset.X += offset.Y * (Hash(i, 5) - 0.5f) * 0.6f;
            float sole = (offset / new Vector2(0.036f + offset.Y * 0.08f, 0.095f)).Length();
            depth = MathF.Max(depth, SmoothStep(1.2f, 0.6f, sole) * (0.25f + 0.4f * Hash(i, 6)));
        }
        return depth;
    }

    private static float Tyres(Vector2 uv)
    {
        float across = MathF.Abs(MathF.Abs(uv.X - 0.5f) - 0.29f) + (Tiled(uv, 9, 6, 3, 1) - 0.5f) * 0.04f;
        // A whole number of waves, 22, lets the tread meet itself where the tile repeats.
        float tread = 0.8f + 0.2f * MathF.Sin((uv.Y + across) * MathF.Tau * 22);
        return SmoothStep(0.065f, 0.03f, across) * tread * 0.65f
            + SmoothStep(0.2f, 0, across) * Tiled(uv, 14, 3, 3, 5) * 0.25f;
    }
}
