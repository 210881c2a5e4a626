using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// Shaders from embedded .glsl files, whose stages read the same text, one with VERTEX defined and one with FRAGMENT:
/// either a linked pair, or a fragment stage of its own beside a <see cref="VertexStage"/> that other programs share.
/// </summary>
public sealed class ShaderProgram
{
    private readonly GL gl;

    /// <summary>The linked program, or the pipeline that joins two separate stages.</summary>
    private readonly uint handle;
    private readonly bool pipelined;

    /// <summary>The programs whose uniforms the setters write.</summary>
    private readonly uint[] parts;
    private readonly Dictionary<string, int[]> locations = [];

    public ShaderProgram(GL gl, IEnumerable<string> files, params IEnumerable<string> defines)
    {
        this.gl = gl;
        string text = Text(files, defines);
        handle = Link(
            gl,
            files.Last(),
            separable: false,
            (ShaderType.VertexShader, text),
            (ShaderType.FragmentShader, text)
        );
        parts = [handle];
    }

    public ShaderProgram(GL gl, VertexStage vertex, IEnumerable<string> files, params IEnumerable<string> defines)
    {
        this.gl = gl;
        uint fragment = Link(gl, files.Last(), separable: true, (ShaderType.FragmentShader, Text(files, defines)));
        handle = gl.GenProgramPipeline();
        gl.UseProgramStages(handle, UseProgramStageMask.VertexShaderBit, vertex.Handle);
        gl.UseProgramStages(handle, UseProgramStageMask.FragmentShaderBit, fragment);
        pipelined = true;
        parts = [vertex.Handle, fragment];
    }

    /// <summary>
    /// The setters act on the program in use. Those of a program with a shared vertex stage act at once, and set that
    /// stage's uniforms for every program that shares it.
    /// </summary>
    public ShaderProgram Use()
    {
        if (pipelined)
        {
            gl.UseProgram(0);
            gl.BindProgramPipeline(handle);
        }
        else
            gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value)
    {
        var found = Locate(name);
        for (int i = 0; i < parts.Length; i++)
            if (found[i] >= 0)
            {
                if (pipelined)
                    gl.ProgramUniform1(parts[i], found[i], value);
                else
                    gl.Uniform1(found[i], value);
            }
    }

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        var found = Locate(name);
        var floats = MemoryMarshal.Cast<Vector4, float>(values);
        for (int i = 0; i < parts.Length; i++)
            if (found[i] >= 0)
            {
                if (pipelined)
                    gl.ProgramUniform4(parts[i], found[i], (uint)values.Length, floats);
                else
                    gl.Uniform4(found[i], (uint)values.Length, floats);
            }
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        var found = Locate(name);
        var floats = MemoryMarshal.Cast<Matrix4x4, float>(values);
        for (int i = 0; i < parts.Length; i++)
            if (found[i] >= 0)
            {
                if (pipelined)
                    gl.ProgramUniformMatrix4(parts[i], found[i], (uint)values.Length, false, floats);
                else
                    gl.UniformMatrix4(found[i], (uint)values.Length, false, floats);
            }
    }

    /// <summary>Ties a uniform block to a binding point, in whichever stages have it.</summary>
    public void BindBlock(string name, uint binding)
    {
        foreach (uint part in parts)
            if (gl.GetUniformBlockIndex(part, name) is var index and not uint.MaxValue)
                gl.UniformBlockBinding(part, index, binding);
    }

    /// <summary>Whether separate stages can be joined, as <see cref="VertexStage"/> needs.</summary>
    public static bool CanShareStages(GL gl) => gl.IsExtensionPresent("GL_ARB_separate_shader_objects");

    internal static string Text(IEnumerable<string> files, IEnumerable<string> defines) =>
        string.Concat(defines.Select(name => $"#define {name}\n").Concat(files.Select(Read)));

    /// <summary>A linked program of the stages given, each of which reads the text with its own name defined.</summary>
    internal static uint Link(
        GL gl,
        string name,
        bool separable,
        params ReadOnlySpan<(ShaderType Type, string Text)> stages
    )
    {
        uint program = gl.CreateProgram();
        if (separable)
            gl.ProgramParameter(program, ProgramParameterPName.Separable, 1);
        foreach (var (type, text) in stages)
        {
            uint shader = gl.CreateShader(type);
            string stage = type == ShaderType.VertexShader ? "VERTEX" : "FRAGMENT";
            gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{text}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{name}: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}: {gl.GetProgramInfoLog(program)}");
        return program;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private int[] Locate(string name) =>
        locations.TryGetValue(name, out var found)
            ? found
            : locations[name] = Array.ConvertAll(parts, part => gl.GetUniformLocation(part, name));
}

/// <summary>
/// The vertex stage of a .glsl text on its own, for programs whose fragment stages differ and whose vertex stages
/// would not. Without a graphics card each program's stages become machine code of their own, compiled at its first
/// draw and kept as long as the window: a stage shared is compiled once.
/// </summary>
public sealed class VertexStage(GL gl, IEnumerable<string> files, params IEnumerable<string> defines)
{
    internal uint Handle { get; } =
        ShaderProgram.Link(
            gl,
            files.Last(),
            separable: true,
            (ShaderType.VertexShader, ShaderProgram.Text(files, defines))
        );
}
