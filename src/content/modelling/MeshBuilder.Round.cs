namespace Quorvane.Content;

public sealed partial class MeshBuilder
{
    // A profile that turns more sharply than 50 degrees keeps a hard edge.
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// Turns a profile of (radius, height) pairs about the y axis. Going up, the outside shows; coming down again, the
    /// inside. Start and end at radius 0 for a closed shape.
    /// </summary>
    public MeshBuilder Lathe(int sides, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        List<(Vector2 Point, Vector2 Normal, float Distance)> rings = [];
        var (distance, widest) = (0f, 0f);
        for (int i = 0; i < profile.Length; i++)
        {
            var point = ToVector(profile[i]);
            var before = point - ToVector(profile[Math.Max(i - 1, 0)]);
            var after = (ToVector(profile[Math.Min(i + 1, profile.Length - 1)]) - point).Normalized;
            (distance, widest, before) = (distance + before.Length(), MathF.Max(widest, point.X), before.Normalized);
            bool crease = i > 0 && i < profile.Length - 1 && Vector2.Dot(before, after) < CreaseCosine;
            foreach (var along in crease ? [before, after] : (Vector2[])[before + after])
                rings.Add((point, new(along.Y, -along.X), distance));
        }

        // The texture has to meet itself at the seam of anything big enough to show one.
        float around = widest * MathF.Tau;
        if (around * material.Tiling > 0.7f)
            around = MathF.Round(around * material.Tiling) / material.Tiling;
        float shift = frame.M41 * 1.7f + frame.M43 * 2.3f;
        return Lattice(
            sides,
            rings.Count - 1,
            (side, ring) =>
            {
                var (point, normal, along) = rings[ring];
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var position = new Vector3(cos * point.X, point.Y, sin * point.X);
                bool level = MathF.Abs(normal.X) < 0.2f * MathF.Abs(normal.Y) && IsCap(ring);
                var uv = level ? new Vector2(position.X, position.Z) : new(around * side / sides + shift, along);
                Corner(position, new(cos * normal.X, normal.Y, sin * normal.X), uv);
            }
        );

        // A flat end is textured from above, or its texture would fan out from the middle.
        bool IsCap(int ring) =>
            ring < 2 && rings[0].Point.X == 0 && rings.Count > 2 && rings[1].Point == rings[2].Point
            || ring > rings.Count - 3
                && rings[^1].Point.X == 0
                && rings.Count > 2
                && rings[^2].Point == rings[^3].Point;

        static Vector2 ToVector((float Radius, float Height) pair) => new(pair.Radius, pair.Height);
    }

    /// <summary>A closed cylinder between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        float length = from.DistanceTo(to);
        At(from)
            .Turned(Quaternion.FromTo(Vector3.Up, to - from))
            .Lathe(sides, (0, 0), (radius, 0), (radius, length), (0, length));
        return this;
    }

    public MeshBuilder Ball(Vector3 center, float radius, int sides = 8)
    {
        int rings = Math.Max(3, sides * 2 / 3);
        var profile = new (float, float)[rings + 1];
        for (int i = 0; i <= rings; i++)
            profile[i] = (radius * float.SinPi(i / (float)rings), -radius * float.CosPi(i / (float)rings));
        At(center).Lathe(sides, profile);
        return this;
    }

    /// <summary>A ring lying in the xz plane.</summary>
    public MeshBuilder Ring(Vector3 center, float radius, float thickness, int sides = 14)
    {
        var profile = new (float, float)[9];
        for (int i = 0; i < profile.Length; i++)
            profile[i] = (radius + thickness * float.SinPi(i / 4f), -thickness * float.CosPi(i / 4f));
        At(center).Lathe(sides, profile);
        return this;
    }

    /// <summary>An open-ended pipe along a path, its corners rounded over <paramref name="bend"/> metres.</summary>
    public MeshBuilder Tube(float radius, ReadOnlySpan<Vector3> path, float bend = 0, int sides = 6)
    {
        List<Vector3> points = [path[0]];
        for (int i = 1; i < path.Length - 1; i++)
        {
            var from = path[i] + ((path[i - 1] - path[i]) * 0.49f).ClampLength(bend);
            var to = path[i] + ((path[i + 1] - path[i]) * 0.49f).ClampLength(bend);
            for (int step = 0; step <= (bend > 0 ? 3 : 0); step++)
                points.Add(from.LerpTo(path[i], step / 3f).LerpTo(path[i].LerpTo(to, step / 3f), step / 3f));
        }
        points.Add(path[^1]);

        var (turn, distance) = (Quaternion.Identity, 0f);
        return Lattice(
            sides,
            points.Count - 1,
            (side, i) =>
            {
                if (side == 0)
                {
                    // Each ring turns only as far as the path does, so the tube never twists.
                    var before = points[i] - points[Math.Max(i - 1, 0)];
                    var after = points[Math.Min(i + 1, points.Count - 1)] - points[i];
                    turn = Quaternion.FromTo(turn * Vector3.Forward, before.Normalized + after.Normalized) * turn;
                    distance += before.Length();
                }
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var outwards = turn * new Vector3(cos, sin, 0);
                Corner(points[i] + outwards * radius, outwards, new(radius * MathF.Tau * side / sides, distance));
            }
        );
    }

    /// <summary>
    /// Any curved surface, from a function of u and v in 0..1: cloth, drifts, rock faces. Seen from its front, u runs
    /// to the right and v upwards.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> surface)
    {
        const float Step = 0.004f;
        var size = Vector2.Zero;
        for (float t = 0; t < 1; t += 0.125f)
            size += new Vector2(
                surface(t, 0.5f).DistanceTo(surface(t + 0.125f, 0.5f)),
                surface(0.5f, t).DistanceTo(surface(0.5f, t + 0.125f))
            );
        return Lattice(
            columns,
            rows,
            (column, row) =>
            {
                var uv = new Vector2(column / (float)columns, row / (float)rows);
                // Measured just inside the edge, where a surface may close to a point.
                var (u, v) = (Maths.Clamp(uv.X, Step, 1 - Step), Maths.Clamp(uv.Y, 2 * Step, 1 - 2 * Step));
                var up = (surface(u, v + Step) - surface(u, v - Step)) / Step;
                var right = (surface(u + Step, v) - surface(u - Step, v)) / Step;
                Corner(surface(uv.X, uv.Y), Vector3.Cross(up.Normalized, right.Normalized), uv * size);
            }
        );
    }

    /// <summary>One side of a box, cut wherever the <paramref name="lines"/> of each axis cross it and then bent.</summary>
    public MeshBuilder Warped(Bounds box, Vector3 outwards, float[][] lines, Func<Vector3, Vector3> bend)
    {
        const float Step = 0.15f;
        var (across, up) = outwards.Y != 0 ? (0, 2) : (outwards.X != 0 ? 2 : 0, 1);
        float[] Within(int axis) =>
            Array.FindAll(lines[axis], line => line > box.Min[axis] - 0.002f && line < box.Max[axis] + 0.002f);
        var (columns, rows) = (Within(across), Within(up));
        var middle = box.Center + outwards * box.Size / 2;
        float facing = Vector3.Dot(
            outwards,
            Vector3.Cross(Vector3.Zero.WithElement(across, 1), Vector3.Zero.WithElement(up, 1))
        );
        return Lattice(
            columns.Length - 1,
            rows.Length - 1,
            (column, row) =>
            {
                var flat = middle.WithElement(across, columns[column]).WithElement(up, rows[row]);
                Vector3 Slope(int axis) =>
                    bend(flat.WithElement(axis, flat[axis] + Step)) - bend(flat.WithElement(axis, flat[axis] - Step));
                Corner(bend(flat), Vector3.Cross(Slope(across), Slope(up)) * facing, new(flat[across], flat[up]));
            }
        );
    }

    /// <summary>A stuffed box: a pillow, a sack, a boulder. <paramref name="plump"/> runs from 0, square, to 1, an egg.</summary>
    public MeshBuilder Cushion(Vector3 center, Vector3 size, float plump = 0.4f, float lumps = 0, int cuts = 4)
    {
        float power = 2 / MathF.Max(plump, 0.05f);
        var seed = Vector3.Transform(center, frame) * 3;
        foreach (
            var axis in (ReadOnlySpan<Vector3>)
                [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back]
        )
        {
            var up = axis.Y == 0 ? Vector3.Up : Vector3.Forward;
            var right = Vector3.Cross(axis, up);
            Lattice(
                cuts,
                cuts,
                (column, row) =>
                {
                    // The cuts crowd towards the edges, where the shape bends.
                    float Spread(int cut) =>
                        Maths.Lerp(float.SinPi(cut / (float)cuts - 0.5f), 2f * cut / cuts - 1, plump);
                    var onCube = axis + right * Spread(column) + up * Spread(row);
                    var slope = new Vector3(Power(onCube.X), Power(onCube.Y), Power(onCube.Z));
                    var point = onCube / MathF.Pow(Vector3.Dot(slope, onCube), 1 / power) * size / 2;
                    var normal = (slope / size).Normalized;
                    point += normal * lumps * (Noise.At(point * 5 + seed) * 2 - 1);
                    Corner(
                        center + point,
                        normal,
                        new(Vector3.Dot(point, right) + seed.X, Vector3.Dot(point, up) + seed.Z)
                    );
                }
            );
        }
        return this;

        float Power(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power - 1), value);
    }
}
