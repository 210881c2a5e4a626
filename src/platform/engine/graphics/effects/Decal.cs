namespace Quorvane.Engine;

/// <summary>A mark on a flat surface. It faces its object's forward; give it a see-through <see cref="Renderer.Material"/>.</summary>
public sealed class Decal : Renderer
{
    public Decal() => (Mesh, CastsShadow) = (Mesh.Square, false);

    public Vector2 Size { get; set; } = new(0.1f);

    internal override Matrix4x4 Matrix => Matrix4x4.CreateScale(-Size.X, Size.Y, -1) * Object.Matrix;
}
