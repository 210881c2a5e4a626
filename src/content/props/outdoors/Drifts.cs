namespace Quorvane.Content;

/// <summary>Snow that has gathered on things and against them. None of it stops anybody.</summary>
public static class Drifts
{
    private const float BankDepth = 1.1f;

    /// <summary>A bank against a wall that runs along x, falling away towards +z.</summary>
    public static Prop Against(float length) =>
        Prop.Trinket($"drift {length}", default, mesh => Bank(mesh, length, 0.55f));

    /// <summary>A round heap, for the foot of a tree or a post.</summary>
    public static void Heap(MeshBuilder at, float radius, float height) =>
        at.With(Materials.Snow)
            .Lathe(
                8,
                (radius, -0.02f),
                (radius * 0.68f, height * 0.35f),
                (radius * 0.35f, height * 0.85f),
                (0, height)
            );

    public static void Bank(MeshBuilder at, float length, float height) =>
        at.With(Materials.Snow)
            .Sheet(
                Math.Max(4, (int)(length / 1.1f)),
                3,
                (u, v) =>
                {
                    float x = (u - 0.5f) * length;
                    float swell = 0.25f + 1.3f * Noise.At(new(x * 0.45f, length, height * 20));
                    float taper = Maths.SmoothStep(0, 1.1f, length / 2 - MathF.Abs(x));
                    return new(
                        x,
                        height * swell * taper * MathF.Pow(1 - v, 1.6f) - 0.02f,
                        v * BankDepth * (0.6f + 0.5f * swell)
                    );
                }
            );

    /// <summary>A rounded ridge along the top of a wall or a beam that runs along x.</summary>
    public static void Cap(MeshBuilder at, float length, float width) =>
        at.With(Materials.Snow)
            .Sheet(
                Math.Max(2, (int)(length / 1.5f)),
                3,
                (u, v) =>
                {
                    float x = (u - 0.5f) * length;
                    return new(
                        x,
                        MathF.Sin(v * MathF.PI) * (0.06f + 0.14f * Noise.At(new(x, 3, width))),
                        -MathF.Cos(v * MathF.PI) * width / 2
                    );
                }
            );

    /// <summary>A pillow on a flat top.</summary>
    public static void Lid(MeshBuilder top, float width, float depth) =>
        top.With(Materials.Snow).Cushion(new(0, 0.03f, 0), new(width, 0.17f, depth), 0.55f, 0.02f, cuts: 2);

    /// <summary>The prop as it looks after a night outside.</summary>
    public static Prop Snowed(this Prop prop) =>
        prop with
        {
            Name = $"{prop.Name} in snow",
            Model = mesh => Lid(mesh.Add(prop.Model).At(0, prop.Size.Y, 0), prop.Size.X * 0.92f, prop.Size.Z * 0.92f),
        };
}
