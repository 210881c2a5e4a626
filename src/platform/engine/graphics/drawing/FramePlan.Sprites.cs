/*
 * Turns particles and the dark patches under figures into one triangle list, refilled for each
 * picture. GatherSprites has to run after the fog, lights and models are gathered, because it
 * reads the results of all three. Foot shadows go in first, then each visible emitter's particles;
 * nothing here sorts them by depth. A particle passes through culling, fading and lighting, gets
 * its axes from its shape, and ends as a quad that samples one cell of a painted sheet.
 */
namespace Quorvane.Engine;

/// <summary>A corner of a particle. Its colour is linear and premultiplied; an alpha of 0 adds to the picture.</summary>
public readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, Vector4 Color);

public sealed partial class FramePlan
{
    /// <summary>
    /// Both the painter and the quads' texture coordinates divide the sheet by this, and a shape's
    /// number is its cell, so numbers must stay below it.
    /// </summary>
    private const int Shapes = 4;

    /// <summary>The particle shapes side by side, as opacity.</summary>
    public static Texture SpriteSheet { get; } =
        new("particles", () => Bitmap.Paint(64 * Shapes, 64, PaintShapes)) { Repeats = false };

    /// <summary>Six corners to a particle.</summary>
    public List<SpriteVertex> Sprites { get; } = [];

    private static Color PaintShapes(float u, float v)
    {
        // At u = 0.6, u * 4 is 2.4: the cell of shape 2, 0.4 of the way across, so at.X is -0.2.
        var at = new Vector2(u * Shapes % 1, v) * 2 - Vector2.One;
        float dot = Maths.SmoothStep(0.95f, 0, at.Length());
        // A puff's waves scale the dot by 0.24 to 1. A flame's divisor falls from 0.9 at the
        // bottom to 0.2 at the top, which narrows it upwards.
        float opacity = (ParticleShape)(u * Shapes) switch
        {
            ParticleShape.Puff => dot
                * (
                    0.62f
                    + 0.2f * MathF.Sin(at.X * 6 + 2 * MathF.Sin(at.Y * 5))
                    + 0.18f * MathF.Sin(at.Y * 9 + 2 * MathF.Sin(at.X * 8 + 1))
                ),
            ParticleShape.Flame => Maths.SmoothStep(
                0.95f,
                0.2f,
                new Vector2(at.X / (0.55f - 0.35f * at.Y), at.Y).Length()
            ),
            _ => dot,
        };
        return Color.White with { A = opacity };
    }

    private void GatherSprites()
    {
        Sprites.Clear();
        foreach (var model in Models)
            if (model.Renderer is SkinnedRenderer { CastsShadow: true, CoarseMesh: not null })
                AddFootShadow(model);
        foreach (var emitter in graphics.Emitters)
        {
            if (emitter.Count == 0 || !Camera.Layers.Has(emitter.Object.Layer))
                continue;
            var style = emitter.Style;
            // Particles that follow their emitter are stored relative to it, the others in world
            // space; bounds and positions must be shifted alike.
            var origin = style.FollowsEmitter ? emitter.Object.Position : Vector3.Zero;
            var box = new Bounds(emitter.Bounds.Min + origin, emitter.Bounds.Max + origin)
                .Including(emitter.Object.Position)
                .Grown(MathF.Max(style.Size.Start, style.Size.End));
            if (
                style.OnlyOutdoors
                    ? sight?.SeesOutdoors == false
                    : !Sees(Scenery?.Map.Touching(box) ?? RoomSet.All, box)
            )
                continue;
            foreach (ref readonly var particle in emitter.Particles)
                AddSprite(style, particle, origin + particle.Position);
        }
    }

    private void AddSprite(ParticleStyle style, in Particle particle, Vector3 position)
    {
        float age = particle.Age / particle.Life;
        // Size is roughly a diameter: size 1 with seed 0.5 gives a radius of 0.5.
        float radius = Maths.Lerp(style.Size.Start, style.Size.End, age) * (0.35f + 0.3f * particle.Seed);
        if (!frustum.Touches(Bounds.Around(position, new Vector3(2 * radius))))
            return;
        if (style.OnlyOutdoors && Scenery?.Map.IsIndoors(Scenery.Map.Holding(position)) == true)
            return;

        var color = style.Color.Start.LerpTo(style.Color.End, age);
        float distance = position.DistanceTo(Eye);
        float clear = MathF.Exp(-distance * Fog.W);
        // Full until three quarters of its life, then fading out. Near the eye it fades too: with
        // a radius of 0.35 it is gone within 0.25 and full from 0.75.
        float opacity = color.A * Maths.Clamp01((1 - age) * 4) * Maths.Clamp01(distance / (radius + 0.15f) - 0.5f);
        // Fog only dims a glow, which adds to the picture, but draws other particles towards its
        // own colour. Those also fade in over the first twelfth of their life.
        var shown =
            style.Glow > 0
                ? new Vector4(color.Linear * style.Glow * clear, 0) * opacity
                : new Vector4(Vector3.Lerp(Fog.AsVector3(), color.Linear * LightInAir(position), clear), 1)
                    * opacity
                    * Maths.Clamp01(age * 12);

        var (right, up) = SpriteAxes(style.Shape, particle, position, radius);
        AddQuad(style.Shape, position, right, up, shown);
    }

    /// <summary>Baked lamps know nothing of figures, which without this would seem to hover.</summary>
    private void AddFootShadow(in ModelDraw figure)
    {
        float radius = 0.42f * figure.Mesh.Bounds.Size.Y;
        float depth = 0.75f * MathF.Exp(-figure.Distance * Fog.W);
        // Black with alpha only darkens what lies behind. The quad lies flat, raised a little so
        // that it doesn't coincide with the floor.
        AddQuad(
            ParticleShape.Dot,
            figure.Matrix.Translation + Vector3.Up * 0.03f,
            Vector3.Right * radius,
            Vector3.Forward * radius,
            Vector4.UnitW * depth
        );
    }

    /// <summary>
    /// The axes are half the quad's extent, reaching from its centre to its edges.
    /// </summary>
    private void AddQuad(ParticleShape shape, Vector3 center, Vector3 right, Vector3 up, Vector4 color)
    {
        SpriteVertex Corner(float x, float y) =>
            new(center + right * (2 * x - 1) + up * (2 * y - 1), new Vector2(((int)shape + x) / Shapes, y), color);
        SpriteVertex first = Corner(0, 0),
            opposite = Corner(1, 1);
        Sprites.AddRange(first, Corner(0, 1), opposite, first, opposite, Corner(1, 0));
    }

    private (Vector3 Right, Vector3 Up) SpriteAxes(
        ParticleShape shape,
        in Particle particle,
        Vector3 position,
        float radius
    )
    {
        const float StreakSeconds = 0.025f;
        Vector3 right = Camera.Object.Right * radius,
            up = Camera.Object.Up * radius;
        switch (shape)
        {
            // A streak at rest has no direction to stretch along, so it falls through to the plain
            // axes.
            case ParticleShape.Streak when particle.Velocity != Vector3.Zero:
                var along = particle.Velocity.Normalized;
                return (
                    Vector3.Cross(along, position - Eye).Normalized * radius,
                    along * radius + particle.Velocity * StreakSeconds
                );
            case ParticleShape.Puff:
                // The seed sets both the starting angle and the spin, whose direction changes at
                // 0.5.
                var (sin, cos) = MathF.SinCos(particle.Seed * 50 + particle.Age * (particle.Seed - 0.5f));
                return (right * cos + up * sin, up * cos - right * sin);
            case ParticleShape.Flame:
                // Mixing in the world's up keeps a flame rising when the camera tilts; for a level
                // camera this comes to 1.6 radii.
                return (right, (up + Vector3.Up * radius) * 0.8f);
            default:
                return (right, up);
        }
    }

    private Vector3 LightInAir(Vector3 point)
    {
        int room = Scenery?.Map.Locate(point) ?? 0;
        // Without scenery there is no baked light, and W = 1 lets parallel light in fully.
        var baked = Scenery?.Probes[room].Total(point, Vector3.Up, LampsOn) ?? Vector4.UnitW;
        var sum = Ambient + baked.AsVector3() + (Beam?.Arriving(point, out _) ?? Vector3.Zero) * 0.6f;
        foreach (var light in Lights)
            if (light.Rooms.Has(room))
                sum += light.Source.Arriving(point, out _) * 0.6f;
        foreach (var light in ParallelLights)
            sum += light.Power * (light.PassesRoofs ? 1 : baked.W) * 0.6f;
        return sum;
    }
}
