/*
 * Sets up the night's snowfall and lightning under a parent object. Snow adds an emitter and the
 * component that drives it, while Lightning builds a rig of cloud, bolt, light and sound and hands
 * these to the rayo it returns. The bolt shapes are made by Bolt from a seed, so each of the four
 * stays the same from run to run. The static fields build on one another and are set in the order
 * they are written, so glare has to come before cloudGlow.
 */
namespace Quorvane.Content;

/// <summary>The night's weather: snow on the wind, and lightning beyond the north fence.</summary>
public static class Storm
{
    /// <summary>
    /// The main streak falls 0.3 to 0.9 a step, 0.6 on average if the hash is spread evenly from 0
    /// to 1, so its 40 steps come to about this length. Change the two together.
    /// </summary>
    private const float BoltLength = 24;

    private static readonly ParticleStyle flakes = new()
    {
        Rate = 420,
        Life = 4.5f,
        Area = new(17, 6, 17),
        Velocity = new(1.3f, -1.5f, 0.4f),
        Scatter = 0.45f,
        Flutter = 0.45f,
        Size = (0.055f, 0.055f),
        OnlyOutdoors = true,
        Prewarm = true,
        Glow = 0.35f,
        Color = (new(0.8f, 0.87f, 1), new(0.8f, 0.87f, 1)),
    };

    private static readonly Material glare = new("lightning")
    {
        Color = new(0.8f, 0.87f, 1),
        Blending = Blending.Additive,
        TwoSided = true,
        IgnoresFog = true,
    };
    /// <summary>
    /// A copy of glare with a faint alpha. The first factor falls to 0 at half the picture's width
    /// from its middle, so the square's edges don't show, and the noise breaks up the rest.
    /// </summary>
    private static readonly Material cloudGlow = glare with
    {
        Name = "lit cloud",
        Color = glare.Color with { A = 0.04f },
        Texture = new(
            "lit cloud",
            () =>
                Bitmap.Paint(
                    96,
                    96,
                    (u, v) =>
                        Color.White with
                        {
                            A =
                                Maths.SmoothStep(0.5f, 0, Vector2.Distance(new(u, v), new(0.5f)))
                                * Maths.SmoothStep(0.3f, 0.8f, Noise.Tiled(new(u, v), 4, 4, 4, 1)),
                        }
                )
        ),
    };
    private static readonly Mesh cloud = MeshBuilder.Declare(
        "lit cloud",
        mesh => mesh.With(cloudGlow).Picture(default, 26, 26)
    );
    private static readonly Mesh[] bolts =
    [
        .. Enumerable.Range(1, 4).Select(seed => new Mesh($"bolt {seed}", () => Bolt(seed))),
    ];

    public static void Snow(SceneObject parent)
    {
        var fall = parent.Child("snowfall");
        fall.Add(new ParticleEmitter { Style = flakes });
        parent.Add(new snow { nieve = fall, upToTarget = 4.5f });
    }

    /// <param name="area">The middle of where it strikes.</param>
    public static rayo Lightning(SceneObject parent, SceneObject camera, Vector3 area)
    {
        var rig = parent.Child("lightning", area);
        rig.Child("cloud").Add(new MeshRenderer { Mesh = cloud, CastsShadow = false });
        rig.Child("bolt").Add(new MeshRenderer { Mesh = bolts[0], CastsShadow = false });
        rig.Child("pivot");
        var flash = rig.Child("flash")
            .Add(
                new Light
                {
                    Shape = LightShape.Directional,
                    Color = glare.Color,
                    Intensity = 0,
                }
            );
        (flash.Object.LocalEulerAngles, flash.Object.Active) = (new(42, 200, 0), false);
        rig.Add(
            new SoundSource
            {
                Volume = 0.4f,
                SpatialBlend = 0,
                Group = SoundGroup.Ambience,
            }
        );
        // The "storm" object hangs from the parent and not from the rig, so moving the rig leaves
        // that position where it was.
        return rig.Add(
            new rayo
            {
                curvaRayo = Curve.Linear((0, 0), (0.1f, 1)),
                curvaNube = Curve.Eased((0, 0.5f), (0.4f, 1)),
                curvaParpadeo = Curve.Linear((0, 5), (0.2f, 9), (0.35f, 1), (0.5f, 7), (0.7f, 2), (1, 0)),
                curvaParpadeoLuz = Curve.Linear(
                    (0, 0),
                    (0.1f, 1.3f),
                    (0.23f, 0.25f),
                    (0.34f, 0.9f),
                    (0.6f, 0.15f),
                    (1, 0)
                ),
                mallas = bolts,
                sonido = AmbientSounds.Thunder,
                camara = camera,
                pos = parent.Child("storm", area),
                tiempo = (0.9f, 1.4f),
                intervaloTiempo = (14, 38),
                minMaxDistance = (5, 10),
                ShowRayo = true,
                auto = true,
                lights = [flash],
            }
        );
    }

    /// <summary>A forked ribbon that hangs from the origin. Its v runs from 0 there to 1 at the ground, so that it can grow.</summary>
    private static MeshData Bolt(int seed)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        void Streak(Vector3 at, float lean, float width, int steps, int salt)
        {
            for (int step = 0; step <= steps; step++)
            {
                // The product with 0.7f comes first, which keeps the division in floating point;
                // step / steps alone would be whole-number division. The half-width shrinks to 0.3
                // of its start, from 0.16 to 0.048 on the main streak.
                float half = width * (1 - 0.7f * step / steps);
                int first = vertices.Count;
                foreach (float side in (ReadOnlySpan<float>)[-half, half])
                    vertices.Add(
                        new(
                            at + Vector3.Right * side,
                            Vector3.Forward,
                            new(0.5f, MathF.Min(1, -at.Y / BoltLength)),
                            Color.White
                        )
                    );
                // Every step adds a left and a right vertex, and two triangles join them to the
                // pair before. The first step has no such pair, and its indices would be negative.
                if (step > 0)
                    indices.AddRange(first - 2, first - 1, first, first - 1, first + 1, first);
                at += new Vector3(
                    (Noise.Hash(step, seed, salt) - 0.5f) * 1.5f + lean,
                    -0.3f - 0.6f * Noise.Hash(step, salt, seed + 9),
                    0
                );
            }
        }
        Streak(default, lean: 0, width: 0.16f, steps: 40, salt: 0);
        // Forks start from vertices of the main streak, so that has to be laid first. The index is
        // even, hence a left edge: seed 1 and fork 2 give 22, the pair of step 11. Seeds 1 to 4
        // stay between 4 and 46, within the main streak's 82 vertices, but a seed of 7 would go
        // below 0.
        for (int fork = 1; fork <= 4; fork++)
            Streak(vertices[fork * 12 - seed * 2].Position, fork % 2 == 0 ? 0.45f : -0.45f, 0.085f, 8 + fork * 2, fork);
        return new(new MeshPart(glare, [.. vertices], [.. indices]));
    }
}
