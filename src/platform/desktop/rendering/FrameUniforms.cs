using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>The values that every shader shares for one frame. <see cref="Block"/> mirrors the block in frame.glsl.</summary>
internal sealed class FrameUniforms(GL gl)
{
    private const uint Binding = 0;

    private readonly uint buffer = gl.GenBuffer();

    /// <summary>A program that can read the frame's values. Its samplers get texture units in the order given.</summary>
    public ShaderProgram Program(string file, string[] samplers, params IEnumerable<string> defines) =>
        Prepared(new ShaderProgram(gl, ["frame", file], defines), samplers);

    /// <inheritdoc cref="Program(string, string[], IEnumerable{string})"/>
    public ShaderProgram Program(
        VertexStage vertex,
        string file,
        string[] samplers,
        params IEnumerable<string> defines
    ) => Prepared(new ShaderProgram(gl, vertex, ["frame", file], defines), samplers);

    /// <summary>The vertex stage alone, for programs that share it.</summary>
    public VertexStage VertexStage(string file, params IEnumerable<string> defines) =>
        new(gl, ["frame", file], defines);

    private static ShaderProgram Prepared(ShaderProgram program, string[] samplers)
    {
        program.Use().BindBlock("Frame", Binding);
        for (int unit = 0; unit < samplers.Length; unit++)
            program.Set(samplers[unit], unit);
        return program;
    }

    /// <summary>Writes a light as the three vectors that the shaders' Lamp is made of.</summary>
    public static void Write(in LightSource light, Span<Vector4> into)
    {
        into[0] = new Vector4(light.Position, 1 / (light.Range * light.Range));
        into[1] = new Vector4(light.Power, light.Cone.Y);
        into[2] = new Vector4(light.Direction * light.Cone.X, light.IsSpot ? 1 : 0);
    }

    public void Upload(FramePlan plan, float aspect)
    {
        Span<Vector4> beam = stackalloc Vector4[3];
        if (plan.Beam is { } source)
            Write(source, beam);
        var flash = Vector3.Zero;
        foreach (var light in plan.ParallelLights)
            flash += light.PassesRoofs || plan.Sky is null ? Vector3.Zero : light.Power;
        var (first, second) = (plan.ParallelLights.ElementAtOrDefault(0), plan.ParallelLights.ElementAtOrDefault(1));
        var camera = plan.Camera;
        float spread = MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2);

        var block = new Block(
            plan.ViewProjection,
            plan.BeamProjection,
            new Vector4(plan.Eye, plan.Time % 3600),
            new Vector4(camera.Object.Right * spread * aspect, camera.Near),
            new Vector4(camera.Object.Up * spread, camera.Far),
            new Vector4(camera.Object.Forward, 0),
            new Vector4(plan.Ambient, 0),
            plan.Fog,
            new Vector4(flash, 0),
            beam[0],
            beam[1],
            beam[2],
            new Vector4(first.Toward, first.PassesRoofs ? 1 : 0),
            new Vector4(first.Power, 0),
            new Vector4(second.Toward, second.PassesRoofs ? 1 : 0),
            new Vector4(second.Power, 0)
        );
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, buffer);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<Block>(in block), GLEnum.StreamDraw);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Block(
        Matrix4x4 ViewProjection,
        Matrix4x4 BeamProjection,
        Vector4 Eye,
        Vector4 ViewRight,
        Vector4 ViewUp,
        Vector4 ViewForward,
        Vector4 Ambient,
        Vector4 Fog,
        Vector4 Flash,
        Vector4 BeamPlace,
        Vector4 BeamPower,
        Vector4 BeamAim,
        Vector4 FirstToward,
        Vector4 FirstPower,
        Vector4 SecondToward,
        Vector4 SecondPower
    );
}
