/*
 * Turns path strings and simple shapes into runs of points, with curves cut into short straight
 * lines. Parse splits a string into commands and Extend adds the points of each to the newest run,
 * while the shape methods build on Polar, Arc and Through. Map, and so Moved and Turned, makes a
 * new outline and leaves the old one as it was. Drawing fills a run as if its last point led back
 * to its first, but a stroke stops at the last point, so there the closing point matters.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Content;

/// <summary>
/// Lines and curves for a <see cref="Drawing"/>. A string converts to one: the absolute path commands M, L, H, V, Q,
/// C and Z, as in <c>"M10 10 L90 10 Q90 90 10 90 Z"</c>.
/// </summary>
public sealed partial class Outline(IEnumerable<Vector2[]> runs)
{
    private const int CurveSteps = 14;
    private const float DegreesPerStep = 5;

    /// <summary>Each run is drawn without lifting the pen; a closed one ends on its first point.</summary>
    public IReadOnlyList<Vector2[]> Runs { get; } = [.. runs];

    public static implicit operator Outline(string path) => new(Parse(path));

    /// <summary>Both as one outline. Filled, their overlap is a hole.</summary>
    public static Outline operator +(Outline first, Outline second) => new(first.Runs.Concat(second.Runs));

    public static Outline Through(IEnumerable<Vector2> points) =>
        new([
            [.. points],
        ]);

    public static Outline Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Outline Ellipse(float x, float y, float radiusX, float radiusY) =>
        Arc(0, 0, 1, 0, 360).Map(point => new Vector2(x, y) + point * new Vector2(radiusX, radiusY));

    /// <summary>Angles are degrees clockwise from twelve o'clock.</summary>
    public static Outline Arc(float x, float y, float radius, float from, float to)
    {
        // A step for each five degrees, so a quarter turn has 18 steps and 19 points; short arcs
        // still get two steps.
        int steps = Math.Max(2, (int)(MathF.Abs(to - from) / DegreesPerStep));
        return Through(
            Enumerable
                .Range(0, steps + 1)
                .Select(step => Polar(x, y, radius, Maths.Lerp(from, to, step / (float)steps)))
        );
    }

    /// <summary>
    /// Rounding must not exceed half the shorter side, or the centres of the corners pass each
    /// other.
    /// </summary>
    public static Outline Box(float x, float y, float width, float height, float rounding = 0)
    {
        float left = x + rounding,
            right = x + width - rounding,
            top = y + rounding,
            bottom = y + height - rounding;
        var corners =
            Arc(right, top, rounding, 0, 90)
            + Arc(right, bottom, rounding, 90, 180)
            + Arc(left, bottom, rounding, 180, 270)
            + Arc(left, top, rounding, 270, 360);
        // Without rounding, each arc is one point repeated 19 times. Distinct leaves the four
        // corners, and the first is added again to close the run.
        return Through([.. corners.Runs.SelectMany(run => run).Distinct(), corners.Runs[0][0]]);
    }

    /// <summary>A star, or with equal radii a regular polygon.</summary>
    public static Outline Star(float x, float y, int points, float outer, float inner) =>
        Through(
            Enumerable.Range(0, 2 * points + 1).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180f / points))
        );

    /// <summary>
    /// As y grows downwards, subtracting the cosine puts 0 degrees above the centre; 90 lies to its
    /// right.
    /// </summary>
    public static Vector2 Polar(float x, float y, float radius, float degrees) =>
        new(x + radius * MathF.Sin(degrees * Maths.ToRadians), y - radius * MathF.Cos(degrees * Maths.ToRadians));

    public Outline Map(Func<Vector2, Vector2> move) => new(Runs.Select(run => run.Select(move).ToArray()));

    public Outline Moved(float x, float y) => Map(point => point + new Vector2(x, y));

    /// <summary>Clockwise about a point.</summary>
    public Outline Turned(float degrees, float x = 50, float y = 50) =>
        Map(point => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Maths.ToRadians, new(x, y))));

    private static List<Vector2[]> Parse(string path)
    {
        List<List<Vector2>> runs = [];
        foreach (Match match in Command().Matches(path))
        {
            // Only spaces, commas and newlines part the numbers, so a minus sign needs one before
            // it. The invariant culture reads a decimal point alike in every locale.
            Queue<float> numbers = new(
                match
                    .Groups[2]
                    .Value.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries)
                    .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            );
            char command = match.Value[0];
            if (command == 'M')
                runs.Add([]);
            // Runs once even for Z, which has no numbers. Further numbers repeat the command: L
            // with four of them adds two points.
            do Extend(runs[^1], command, numbers);
            while (numbers.Count > 0);
        }
        return [.. runs.Select(run => run.ToArray())];
    }

    private static void Extend(List<Vector2> run, char command, Queue<float> numbers)
    {
        Vector2 Next() => new(numbers.Dequeue(), numbers.Dequeue());

        if (command is 'Q' or 'C')
        {
            // The run already ends where the curve starts, so that point is the first handle and
            // the steps begin at 1; step 14 lands on the last handle.
            Vector2[] handles = command == 'Q' ? [run[^1], Next(), Next()] : [run[^1], Next(), Next(), Next()];
            run.AddRange(Enumerable.Range(1, CurveSteps).Select(step => Bezier(handles, step / (float)CurveSteps)));
            return;
        }
        run.Add(
            command switch
            {
                'M' or 'L' => Next(),
                'H' => run[^1] with { X = numbers.Dequeue() },
                'V' => run[^1] with { Y = numbers.Dequeue() },
                'Z' when numbers.Count == 0 => run[0],
                _ => throw new FormatException($"A path cannot have this use of '{command}'."),
            }
        );
    }

    /// <summary>
    /// Blends neighbouring handles until one is left. At t 0.5, (0, 0), (10, 0) and (10, 10) become
    /// (5, 0) and (10, 5), then (7.5, 2.5).
    /// </summary>
    private static Vector2 Bezier(Vector2[] handles, float t) =>
        handles.Length == 1 ? handles[0] : Bezier([.. handles.Zip(handles[1..], (a, b) => Vector2.Lerp(a, b, t))], t);

    /// <summary>
    /// A letter and everything up to the next letter, so an exponent such as 1e5 would be read as a
    /// command.
    /// </summary>
    [GeneratedRegex("([A-Za-z])([^A-Za-z]*)")]
    private static partial Regex Command();
}
