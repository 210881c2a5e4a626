using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quorvane.Engine.Texture;

namespace Quorvane.Desktop;

/// <summary>Draws the sky and the particles.</summary>
internal sealed class AirPass(GL gl, FrameUniforms uniforms, GpuStore store, FramePlan plan)
{
    private static readonly Texture clouds = new("clouds", PaintClouds);

    private readonly ShaderProgram sky = uniforms.Program("sky", ["clouds"]);
    private readonly ShaderProgram sprites = uniforms.Program("sprites", ["sheet"]);
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly uint spriteArray = gl.GenVertexArray();
    private readonly uint spriteBuffer = gl.GenBuffer();

    public void DrawSky()
    {
        if (plan.Sky is not { } night)
            return;
        sky.Use()
            .Set(
                "night",
                new Vector4(night.Moon, 0),
                new Vector4(night.MoonLight.Linear, 0),
                new Vector4(night.Glow.Linear, 0)
            );
        gl.BindTextureAt(0, store.Of(clouds).Color);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void DrawSprites()
    {
        if (plan.Sprites.Count == 0)
            return;
        sprites.Use();
        gl.BindTextureAt(0, store.Of(FramePlan.SpriteSheet).Color);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(spriteArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, spriteBuffer);
        gl.BufferData<SpriteVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(plan.Sprites), GLEnum.StreamDraw);
        gl.Layout<SpriteVertex>(0, (3, GLEnum.Float), (2, GLEnum.Float), (4, GLEnum.Float));
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)plan.Sprites.Count);
    }

    /// <summary>Three unrelated tiling fields, one to a channel, each a sum of waves that weaken as they shorten.</summary>
    private static Bitmap PaintClouds()
    {
        var rng = new Rng(7);
        var waves = Enumerable
            .Range(0, 120)
            .Select(i =>
            {
                float frequency = 1.2f * MathF.Pow(1.032f, i);
                var (sin, cos) = MathF.SinCos(rng.Value * MathF.Tau);
                var phases = new Vector3(rng.Value, rng.Value, rng.Value) * MathF.Tau;
                return (
                    Along: Vector2.Round(new Vector2(sin, cos) * frequency) * MathF.Tau,
                    Phases: phases,
                    Height: 0.075f / MathF.Pow(frequency, 0.85f)
                );
            })
            .ToArray();
        return Bitmap.Paint(
            256,
            256,
            (u, v) =>
            {
                var sum = new Vector3(0.5f);
                foreach (var (along, phases, height) in waves)
                    sum += Vector3.Sin(phases + new Vector3(along.X * u + along.Y * v)) * height;
                return new Color(sum.X, sum.Y, sum.Z);
            }
        );
    }
}
