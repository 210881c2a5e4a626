namespace Quorvane.Content;

/// <summary>Trees and weeds. A tree's collider is its trunk.</summary>
public static class Trees
{
    /// <summary>
    /// Crossed streaks of needles over darker gaps, in colour only: a bough seen from under it shows its grain, and
    /// the shading costs no more than a plain colour's.
    /// </summary>
    private static readonly Material Needles = new("needles")
    {
        Color = Color.Hex(0x384C3F),
        Gloss = 0,
        Tiling = 1 / 0.9f,
        Texture = new("needles", () => Bitmap.Paint(256, 256, NeedleColor)),
    };

    public static Prop Fir(int variant) =>
        new(
            $"fir {variant}",
            new(0.5f, 4, 0.5f),
            mesh =>
            {
                float height = 9 + variant % 4;
                Bark(mesh).Lathe(7, (0.34f, 0), (0.22f, 0.8f), (0.12f, height * 0.6f));
                Drifts.Heap(mesh, 1.1f, 0.25f);
                Boughs(mesh, bottom: 3.1f, height, tiers: 9, boughs: 9, variant, teeth: 3);
            }
        );

    /// <summary>A fir of the forest beyond the fence, in a third of the triangles.</summary>
    public static void FarFir(MeshBuilder foot, float height, int seed)
    {
        Bark(foot).Lathe(4, (0.28f, 0), (0.15f, height * 0.4f));
        Boughs(foot, bottom: 2.4f, height, tiers: 6, boughs: 6, seed);
    }

    public static Prop Bare(int variant) =>
        new(
            $"bare tree {variant}",
            new(0.6f, 4, 0.6f),
            mesh =>
            {
                Drifts.Heap(mesh, 1.2f, 0.3f);
                Limb(Bark(mesh), default, Vector3.Up, length: 2.9f, radius: 0.3f, forks: 4, seed: variant + 1);
            }
        );

    /// <summary>Dead stalks that stand out of the snow.</summary>
    public static void Weeds(MeshBuilder foot, int seed)
    {
        var straw = foot.With(Materials.Fabric, 0x8C7A58);
        for (int i = 0; i < 9; i++)
        {
            float height = 0.3f + 0.55f * Noise.Hash(i, seed);
            straw
                .Turned(i * 137)
                .At(0, 0, 0.25f * Noise.Hash(i, seed, 1))
                .Turned(pitch: 8 + 25 * Noise.Hash(i, seed, 2))
                .Face(Vector3.Forward, new(-0.012f, -0.02f, 0), new(0.012f, -0.02f, 0), new(0.05f, height, 0));
        }
    }

    private static MeshBuilder Bark(MeshBuilder mesh) => mesh.With(Materials.Rock, 0x80746C);

    /// <summary>
    /// Tiers of drooping sprays. <paramref name="teeth"/> notches cut into each side of a spray make its edge ragged,
    /// so that the sky shows between the twigs from under the lowest tiers, and a twig runs under each spray there.
    /// </summary>
    private static void Boughs(
        MeshBuilder mesh,
        float bottom,
        float height,
        int tiers,
        int boughs,
        int seed,
        int teeth = 0
    )
    {
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = tier / (tiers - 1f);
            float gap = (height - bottom) / tiers;
            int count = boughs - (int)(share * 3);
            // Only the tiers that a player can stand under need the finer edge.
            int notches = tier < tiers / 2 ? teeth : 0;
            for (int i = 0; i < count; i++)
            {
                float chance = Noise.Hash(i, tier, seed);
                float reach = Maths.Lerp(height * 0.27f, 0.45f, share) * (0.8f + 0.4f * chance);
                var bough = mesh.At(0, bottom + (tier + 1) * gap, 0)
                    .Turned((i + chance * 0.5f) * 360 / count + tier * 47);
                float droop = gap * (1.25f + 0.6f * Noise.Hash(i, tier, seed + 1));
                Vector3 tip = new(0, -droop, reach);
                // Neighbouring sprays differ a little in shade, as living and older growth do.
                var needles = bough.With(Needles, Color.White * (0.78f + 0.22f * Noise.Hash(i, tier, seed + 2)));
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                {
                    Vector3 barb = new(side * reach * 0.36f, -droop * 0.92f, reach * 0.62f);
                    var outwards = new Vector3(side * 0.4f, 1, 0.6f);
                    if (notches == 0)
                        needles.Face(outwards, default, tip, barb).Face(-outwards, default, tip, barb);
                    else
                    {
                        var outline = Spray(tip, barb, notches, Noise.Hash(i, tier, seed + 3));
                        needles.Face(outwards, outline).Face(-outwards, outline);
                    }
                    var lift = Vector3.Up * 0.05f;
                    if (chance > 0.15f)
                        bough
                            .With(Materials.Snow)
                            .Face(
                                outwards,
                                tip * 0.3f + lift,
                                tip * 0.9f + lift * 2,
                                barb * 0.62f + tip * 0.14f + lift
                            );
                }
                if (notches > 1)
                {
                    // The twig, a hand's breadth under the needles, seen only from below.
                    var under = Vector3.Down * 0.04f;
                    Bark(bough)
                        .Face(
                            Vector3.Down,
                            new Vector3(-0.035f, 0, 0) + under,
                            new Vector3(0.035f, 0, 0) + under,
                            tip * 0.8f + under
                        );
                }
            }
        }
    }

    /// <summary>
    /// One side of a spray from the trunk (the origin) out to its tip, through its widest point
    /// <paramref name="barb"/>, with notches cut back towards the middle.
    /// </summary>
    private static Vector3[] Spray(Vector3 tip, Vector3 barb, int notches, float chance)
    {
        var outline = new Vector3[2 * notches + 3];
        outline[0] = default;
        outline[^1] = tip;
        // The outer edge runs from the trunk to the barb and on to the tip; each notch goes back halfway to the middle.
        for (int k = 0; k < notches; k++)
        {
            float along = (k + 0.55f + 0.25f * chance) / (notches + 0.5f);
            outline[2 * k + 1] = Edge(along);
            float back = along + 0.45f / (notches + 0.5f);
            var rim = Edge(back);
            var middle = tip * (Vector3.Dot(rim, tip) / tip.LengthSquared());
            outline[2 * k + 2] = Vector3.Lerp(rim, middle, 0.7f);
        }
        outline[^2] = Edge(0.97f);
        return outline;

        Vector3 Edge(float along) =>
            along < 0.6f ? barb * (along / 0.6f) : Vector3.Lerp(barb, tip, (along - 0.6f) / 0.4f);
    }

    /// <summary>Short needles every way over the dark of the twigs, a few to each cell of a grid that tiles.</summary>
    private static Color NeedleColor(float u, float v)
    {
        const int Cells = 24;
        const int PerCell = 4;
        var point = new Vector2(u, v) * Cells;
        var (cellX, cellY) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        float lit = 0;
        for (int y = cellY - 1; y <= cellY + 1; y++)
        for (int x = cellX - 1; x <= cellX + 1; x++)
        {
            var (i, j) = ((x % Cells + Cells) % Cells, (y % Cells + Cells) % Cells);
            for (int n = 0; n < PerCell; n++)
            {
                int salt = n * 4;
                Vector2 from = new(x + Noise.Hash(i, j, salt), y + Noise.Hash(i, j, salt + 1));
                float angle = Noise.Hash(i, j, salt + 2) * MathF.Tau;
                var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.1f;
                float t = Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
                float away = Vector2.Distance(point, from + along * t);
                float needle = Maths.Clamp01(1 - away / 0.07f) * (0.6f + 0.4f * Noise.Hash(i, j, salt + 3));
                lit = MathF.Max(lit, needle * (0.55f + 0.45f * t));
            }
        }
        float light = Maths.Lerp(0.22f, 1, lit);
        return Color.From(new Vector4(light * 0.9f, light, light * 0.86f, 1));
    }

    private static void Limb(
        MeshBuilder bark,
        Vector3 from,
        Vector3 heading,
        float length,
        float radius,
        int forks,
        int seed
    )
    {
        Vector3 Stray(int salt) =>
            new Vector3(Noise.Hash(seed, salt, 1), Noise.Hash(seed, salt, 2), Noise.Hash(seed, salt, 3)) * 2
            - Vector3.One;
        int sides = Math.Max(3, forks * 2 - 1);
        var at = from;
        for (int joint = 0; joint < (forks == 0 ? 1 : 2); joint++)
        {
            heading = (heading + Stray(joint) * (forks == 4 ? 0.12f : 0.38f) + Vector3.Up * 0.12f).Normalized;
            float run = forks == 0 ? length : length / 2;
            float end = forks == 0 ? 0 : radius * 0.82f;
            bark.At(at)
                .Turned(Quaternion.LookAlong(heading))
                .Turned(pitch: 90)
                .Lathe(sides, (radius, -radius / 2), (end, run));
            (at, radius) = (at + heading * run, end);
        }
        for (int fork = 0; forks > 0 && fork < 3; fork++)
        {
            var aside =
                Quaternion.LookAlong(heading) * (Quaternion.Euler(0, 0, fork * 120 + seed * 53) * Vector3.Right);
            Limb(
                bark,
                at,
                (heading + aside * (0.45f + 0.6f * Noise.Hash(seed, fork))).Normalized,
                length * 0.76f,
                radius * 0.8f,
                forks - 1,
                seed * 3 + fork + 7
            );
        }
    }
}
