using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>A picture that is generated when somebody first has to see it.</summary>
public sealed class Texture(string name, Func<Bitmap> recipe) : Asset<Bitmap>(name, recipe)
{
    private StrongBox<Vector3>? meanLinear;

    /// <summary>Whether the picture tiles; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>The mean amount of light the picture gives back. It outlasts the pixels.</summary>
    public Vector3 MeanLinear => (meanLinear ??= new(Value.MeanLinear())).Value;

    /// <summary>
    /// Lets the pixels go once the graphics card holds its own copy, which it keeps; a later reader has them made
    /// again.
    /// </summary>
    public void ReleasePixels()
    {
        _ = MeanLinear;
        Release();
    }
}

/// <summary>One point of a surface: its colour, its height in texture widths, and its gloss in 0..1.</summary>
public readonly record struct Texel(Color Color, float Height = 0, float Gloss = 0.2f);

/// <summary>Pixels in sRGB with straight alpha. Row 0 is the bottom, where v is 0.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Bytes4[] Pixels { get; } = new Bytes4[width * height];

    /// <summary>For a lit surface: its normal (x along u, y along v) packed into 0..1, and its gloss as the fourth value.</summary>
    public Bytes4[]? Relief { get; set; }

    public Color this[int x, int y]
    {
        get => Color.From(Pixels[y * width + x].ToUnit());
        set => Pixels[y * width + x] = Bytes4.FromUnit(value.Rgba);
    }

    /// <summary>A flat picture from a function of u and v in 0..1.</summary>
    public static Bitmap Paint(int width, int height, Func<float, float, Color> color)
    {
        var bitmap = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            bitmap[x, y] = color((x + 0.5f) / width, (y + 0.5f) / height);
        return bitmap;
    }

    /// <summary>A tiling surface from a function of u and v in 0..1, which is called on several threads.</summary>
    public static Bitmap Surface(int size, Func<float, float, Texel> surface)
    {
        var bitmap = new Bitmap(size, size) { Relief = new Bytes4[size * size] };
        var heights = new float[size * size];
        Parallel.For(
            0,
            size,
            y =>
            {
                for (int x = 0; x < size; x++)
                {
                    var texel = surface((x + 0.5f) / size, (y + 0.5f) / size);
                    bitmap[x, y] = texel.Color;
                    bitmap.Relief[y * size + x] = Bytes4.FromUnit(new Vector4(texel.Gloss));
                    heights[y * size + x] = texel.Height * size / 2;
                }
            }
        );

        float At(int x, int y) => heights[(y + size) % size * size + (x + size) % size];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            var normal = Vector3.Normalize(new Vector3(At(x - 1, y) - At(x + 1, y), At(x, y - 1) - At(x, y + 1), 1));
            ref var relief = ref bitmap.Relief[y * size + x];
            relief = Bytes4.FromSigned(normal) with { W = relief.W };
        }
        return bitmap;
    }

    /// <summary>The mean amount of light the picture gives back, from a sparse sample.</summary>
    public Vector3 MeanLinear()
    {
        const int Samples = 251;
        var sum = Vector3.Zero;
        for (long i = 0; i < Samples; i++)
            sum += Color.From(Pixels[i * 104729 % Pixels.Length].ToUnit()).Linear;
        return sum / Samples;
    }
}
