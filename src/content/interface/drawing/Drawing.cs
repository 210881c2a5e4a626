namespace Quorvane.Content;

/// <summary>A sheet for anti-aliased vector art. Units run from the top left, x to the right and y down.</summary>
public sealed class Drawing(Vector2 size, float pixelsPerUnit)
{
    private const int RowsPerPixel = 5;
    private const int PixelsPerBand = 1 << 15;

    private readonly int width = (int)MathF.Round(size.X * pixelsPerUnit);
    private readonly int height = (int)MathF.Round(size.Y * pixelsPerUnit);

    // Colours are multiplied by their alpha until the bitmap is made. Both are made with the sheet, as its first ink
    // may be shared among the cores, and threads that each made the missing pixels would lose each other's rows.
    private readonly Vector4[] pixels = new Vector4[Area(size, pixelsPerUnit)];
    private readonly float[] coverage = new float[Area(size, pixelsPerUnit)];

    // The rows that hold coverage not yet inked: a sheet takes hundreds of small drops.
    private int firstCovered = int.MaxValue;
    private int endCovered;

    public Vector2 Size => size;

    /// <summary>Used where no ink is given.</summary>
    public Ink Ink { get; set; } = Color.White;

    /// <summary>Applied to every outline from now on.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Declares a square picture of 100 by 100 units.</summary>
    public static Sprite Sprite(string name, Action<Drawing> draw, int pixels = 192) =>
        Sprite(name, 100, 100, pixels / 100f, draw);

    /// <summary>Declares a picture. With a border it stretches in nine slices, a unit of the drawing to a canvas unit.</summary>
    public static Sprite Sprite(
        string name,
        float width,
        float height,
        float pixelsPerUnit,
        Action<Drawing> draw,
        float border = 0
    )
    {
        Bitmap Render()
        {
            var drawing = new Drawing(new(width, height), pixelsPerUnit);
            draw(drawing);
            return drawing.ToBitmap();
        }
        return new(new Texture(name, Render) { Repeats = false }, border, new(border / width, border / height));
    }

    /// <summary>Covers the whole sheet.</summary>
    public void Wash(Ink ink)
    {
        Array.Fill(coverage, 1);
        Covered(0, height);
        Apply(ink);
    }

    public void Fill(Outline outline, Ink? ink = null)
    {
        var edges = ToPixels(outline).SelectMany(run => run.Zip([.. run[1..], run[0]])).ToArray();
        List<float> crossings = [];
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var (a, b) in edges)
            (top, bottom) = (MathF.Min(top, MathF.Min(a.Y, b.Y)), MathF.Max(bottom, MathF.Max(a.Y, b.Y)));
        // No edge crosses a row outside the outline's own.
        int firstRow = Math.Max(0, (int)(top * RowsPerPixel) - 1);
        int endRow = Math.Min(height * RowsPerPixel, (int)(bottom * RowsPerPixel) + 2);
        Covered(firstRow / RowsPerPixel, endRow / RowsPerPixel + 1);
        for (int row = firstRow; row < endRow; row++)
        {
            float y = (row + 0.5f) / RowsPerPixel;
            crossings.Clear();
            foreach (var (a, b) in edges)
                if (a.Y <= y != b.Y <= y)
                    crossings.Add(Math.Clamp(a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X), 0, width));
            crossings.Sort();
            for (int i = 0; i + 1 < crossings.Count; i += 2)
            for (int x = (int)crossings[i]; x < crossings[i + 1]; x++)
                coverage[row / RowsPerPixel * width + x] +=
                    (MathF.Min(x + 1, crossings[i + 1]) - MathF.Max(x, crossings[i])) / RowsPerPixel;
        }
        Apply(ink);
    }

    /// <summary>A line with round ends, which tapers along each run when given a second thickness.</summary>
    public void Stroke(Outline outline, float thickness, Ink? ink = null, float? taperTo = null)
    {
        float toRadius = pixelsPerUnit * MathF.Sqrt(MathF.Abs(Transform.GetDeterminant())) / 2;
        foreach (var run in ToPixels(outline))
        {
            float RadiusAt(int i) => Maths.Lerp(thickness, taperTo ?? thickness, i / (run.Length - 1f)) * toRadius;
            for (int i = 1; i < run.Length; i++)
                CoverSegment(run[i - 1], run[i], RadiusAt(i - 1), RadiusAt(i));
        }
        Apply(ink);
    }

    /// <summary>One line of text, centred on a point.</summary>
    public void Write(string text, float x, float y, float em, Ink? ink = null, Font? font = null)
    {
        font ??= Font.Bold;
        float emPixels = em * pixelsPerUnit;
        float pen = x * pixelsPerUnit - text.Sum(font.Advance) * emPixels / 2;
        int baseline = (int)(y * pixelsPerUnit + Font.CapHeight * emPixels / 2);
        foreach (char letter in text)
        {
            var glyph = font.Rasterise(letter, emPixels);
            for (int i = 0; i < glyph.Coverage.Length; i++)
            {
                int column = (int)pen + glyph.Left + i % glyph.Width;
                int row = baseline - glyph.Bottom - glyph.Height + i / glyph.Width;
                if (column >= 0 && column < width && row >= 0 && row < height)
                {
                    coverage[row * width + column] += glyph.Coverage[i] / 255f;
                    Covered(row, row + 1);
                }
            }
            pen += font.Advance(letter) * emPixels;
        }
        Apply(ink);
    }

    /// <summary>Draws on a fresh sheet and lays that over this one, so that erasing and wear touch only what it drew.</summary>
    public void Layer(Action<Drawing> draw)
    {
        var layer = new Drawing(size, pixelsPerUnit) { Ink = Ink, Transform = Transform };
        draw(layer);
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Over(layer.pixels[i], pixels[i]);
    }

    /// <summary>Chips and scratches what has been drawn; 0.3 is well used and 1 nearly gone.</summary>
    public void Wear(float amount, float grain = 4, int seed = 0) =>
        EachPixel(
            0,
            height,
            i =>
            {
                if (pixels[i].W == 0)
                    return;
                var point = PointOf(i) / grain;
                float patches = Noise.At(new Vector3(point / 5, seed));
                float chips = Noise.Layered(new Vector3(point, seed + 9), 3, 0.75f);
                float scratches = Noise.At(
                    new Vector3((point.X + point.Y * 0.6f) * 3, (point.Y - point.X * 0.6f) / 7, seed + 4)
                );
                float damage = MathF.Max(chips, scratches * 0.82f) * 0.75f + patches * 0.25f;
                pixels[i] *= 1 - 0.9f * Maths.SmoothStep(0.74f - amount * 0.36f, 0.82f - amount * 0.36f, damage);
            }
        );

    /// <summary>Puts a soft halo, or a shadow, behind what has been drawn.</summary>
    public void Halo(Color color, float radius)
    {
        float[] blurred = [.. pixels.Select(pixel => pixel.W)];
        int reach = Math.Max(1, (int)(radius * pixelsPerUnit / 2));
        for (int pass = 0; pass < 2; pass++)
            blurred = Blur(Blur(blurred, reach, height, width, width, 1), reach, width, height, 1, width);
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Over(pixels[i], new Vector4(color.Rgb, 1) * color.A * MathF.Min(1, blurred[i] * 1.6f));
    }

    public Bitmap ToBitmap()
    {
        var bitmap = new Bitmap(width, height);
        for (int i = 0; i < pixels.Length; i++)
            if (pixels[i] is { W: > 0 } pixel)
                bitmap[i % width, height - 1 - i / width] = Color.From((pixel / pixel.W) with { W = pixel.W });
        return bitmap;
    }

    private static Vector4 Over(Vector4 top, Vector4 bottom) => top + bottom * (1 - top.W);

    private static float[] Blur(float[] source, int reach, int lines, int length, int lineStride, int stride)
    {
        var result = new float[source.Length];
        for (int line = 0; line < lines; line++)
        {
            float sum = 0;
            for (int i = -reach; i < length; i++)
            {
                sum += i + reach < length ? source[line * lineStride + (i + reach) * stride] : 0;
                sum -= i - reach > 0 ? source[line * lineStride + (i - reach - 1) * stride] : 0;
                if (i >= 0)
                    result[line * lineStride + i * stride] = MathF.Max(0, sum) / (2 * reach + 1);
            }
        }
        return result;
    }

    private Vector2 PointOf(int index) => new Vector2(index % width + 0.5f, index / width + 0.5f) / pixelsPerUnit;

    private IReadOnlyList<Vector2[]> ToPixels(Outline outline) =>
        outline.Map(point => Vector2.Transform(point, Transform) * pixelsPerUnit).Runs;

    private void CoverSegment(Vector2 a, Vector2 b, float radiusA, float radiusB)
    {
        var margin = new Vector2(MathF.Max(radiusA, radiusB) + 1);
        var min = Vector2.Max(Vector2.Min(a, b) - margin, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, b) + margin, new(width, height));
        float lengthSquared = MathF.Max((b - a).LengthSquared(), 1e-6f);
        Covered((int)min.Y, (int)MathF.Ceiling(max.Y));
        for (int y = (int)min.Y; y < max.Y; y++)
        for (int x = (int)min.X; x < max.X; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f);
            float t = Maths.Clamp01(Vector2.Dot(point - a, b - a) / lengthSquared);
            float inside = Maths.Lerp(radiusA, radiusB, t) - Vector2.Distance(point, Vector2.Lerp(a, b, t));
            coverage[y * width + x] = MathF.Max(coverage[y * width + x], inside + 0.5f);
        }
    }

    private void Apply(Ink? ink)
    {
        ink ??= Ink;
        Matrix3x2.Invert(Transform, out var toOutline);
        EachPixel(
            Math.Clamp(firstCovered, 0, height),
            Math.Min(endCovered, height),
            i =>
            {
                if (coverage[i] <= 0)
                    return;
                var color = ink.At(Vector2.Transform(PointOf(i), toOutline));
                float alpha = MathF.Min(1, coverage[i]) * color.A;
                pixels[i] =
                    ink == Ink.Eraser ? pixels[i] * (1 - alpha) : Over(new Vector4(color.Rgb, 1) * alpha, pixels[i]);
                coverage[i] = 0;
            }
        );
        (firstCovered, endCovered) = (int.MaxValue, 0);
    }

    /// <summary>
    /// Runs a step for each pixel of some rows, whose own pixel is all it touches. A sheet's ink and wear read noise at
    /// every pixel, so a large sheet shares its rows out among the cores, and a small one, of which hundreds are made
    /// at once, keeps to one.
    /// </summary>
    private void EachPixel(int firstRow, int endRow, Action<int> step)
    {
        int rows = endRow - firstRow;
        if (rows <= 0)
            return;
        int bands = Math.Clamp(rows * width / PixelsPerBand, 1, rows);
        if (bands == 1)
            Band(0);
        else
            Parallel.For(0, bands, Band);

        void Band(int band)
        {
            int end = (firstRow + rows * (band + 1) / bands) * width;
            for (int i = (firstRow + rows * band / bands) * width; i < end; i++)
                step(i);
        }
    }

    private static int Area(Vector2 size, float pixelsPerUnit) =>
        (int)MathF.Round(size.X * pixelsPerUnit) * (int)MathF.Round(size.Y * pixelsPerUnit);

    private void Covered(int firstRow, int endRow) =>
        (firstCovered, endCovered) = (Math.Min(firstCovered, firstRow), Math.Max(endCovered, endRow));
}
