using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>A corner of a triangle. Tangents are worked out from the texture coordinates when the mesh is drawn.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;

    /// <summary>The four bones that move a skinned vertex.</summary>
    public Bytes4 Bones;
    private Bytes4 packedColor = Bytes4.FromUnit(color.Rgba);
    private Bytes4 packedWeights = new(255, 0, 0, 0);

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, uv, Color.White) { }

    /// <summary>Multiplies the material's colour; 0..1. Alpha is opacity, or on a solid material openness to light.</summary>
    public Color Color
    {
        readonly get => Color.From(packedColor.ToUnit());
        set => packedColor = Bytes4.FromUnit(value.Rgba);
    }

    /// <summary>The share of each of <see cref="Bones"/>; they should add up to 1.</summary>
    public Vector4 Weights
    {
        readonly get => packedWeights.ToUnit();
        set => packedWeights = Bytes4.FromUnit(value);
    }
}

/// <summary>Four bytes, in the order the graphics card reads them.</summary>
public readonly record struct Bytes4(byte X, byte Y, byte Z, byte W)
{
    public static Bytes4 Of(int x, int y = 0, int z = 0, int w = 0) => new((byte)x, (byte)y, (byte)z, (byte)w);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Bytes4 FromUnit(Vector4 value)
    {
        value = Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return Of((int)value.X, (int)value.Y, (int)value.Z, (int)value.W);
    }

    /// <summary>Packs values in -1..1.</summary>
    public static Bytes4 FromSigned(Vector3 direction, float w = 1) =>
        FromUnit(new Vector4(direction, w) * 0.5f + new Vector4(0.5f));

    public Vector4 ToUnit() => new Vector4(X, Y, Z, W) * (1 / 255f);
}
