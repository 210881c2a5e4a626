using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>A linked pair of shaders from embedded .glsl files. Both stages read the same text, one with VERTEX defined and one with FRAGMENT.</summary>
public sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, IEnumerable<string> files, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string text = string.Concat(defines.Select(name => $"#define {name}\n").Concat(files.Select(Read)));
        foreach (
            var (type, stage) in new[] { (ShaderType.VertexShader, "VERTEX"), (ShaderType.FragmentShader, "FRAGMENT") }
        )
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{text}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{files.Last()}: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(handle, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{files.Last()}: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>The setters act on the program in use.</summary>
    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Locate(name), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    /// <summary>Ties a uniform block to a binding point, if the program has it.</summary>
    public void BindBlock(string name, uint binding)
    {
        if (gl.GetUniformBlockIndex(handle, name) is var index and not uint.MaxValue)
            gl.UniformBlockBinding(handle, index, binding);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out int location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);
}
