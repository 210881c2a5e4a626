/*
 * Turns a tree of blends into a flat list of weighted clips. Declare runs when a state is added to
 * its layer and reserves the float parameters that the blends read. Gather later reads these from
 * the machine and splits the incoming weight between the children.
 */
namespace Quorvane.Engine;

/// <summary>What a state plays: a clip, or a blend of motions steered by float parameters.</summary>
public abstract class Motion
{
    /// <summary>
    /// Must hold at least one clip, as AnimationMachine takes the first to decide whether to look
    /// for a Rig.
    /// </summary>
    public abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Blends the two motions whose values lie either side of a parameter. The values must ascend.</summary>
    public static Motion Along(string parameter, params (float Value, Motion Motion)[] stops) =>
        new LineBlend(parameter, stops);

    /// <summary>Blends a motion for (0, 0) with the two of a ring whose directions lie either side of (x, y).</summary>
    public static Motion Around(string x, string y, Motion centre, params (Vector2 Point, Motion Motion)[] ring) =>
        new RingBlend(x, y, centre, [.. ring.OrderBy(stop => MathF.Atan2(stop.Point.Y, stop.Point.X))]);

    internal virtual void Declare(MachineGraph graph) { }

    internal abstract void Gather(AnimationMachine machine, float weight, List<(Clip Clip, float Weight)> into);

    /// <summary>
    /// Drops branches too light to matter, with shares that rounding leaves just below zero.
    /// </summary>
    private void GatherIfFelt(AnimationMachine machine, float weight, List<(Clip, float)> into)
    {
        if (weight > 1e-4f)
            Gather(machine, weight, into);
    }

    private sealed class LineBlend(string parameter, (float Value, Motion Motion)[] stops) : Motion
    {
        public override IEnumerable<Clip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

        internal override void Declare(MachineGraph graph)
        {
            graph.Floats(parameter);
            foreach (var stop in stops)
                stop.Motion.Declare(graph);
        }

        internal override void Gather(AnimationMachine machine, float weight, List<(Clip, float)> into)
        {
            float value = machine.Float(parameter);
            // Starts at 1 because a blend needs at least two stops. With stops at 0, 2 and 5, a
            // value of 3 gives 2/3 to the second and 1/3 to the third.
            int upper = 1;
            while (upper < stops.Length - 1 && value > stops[upper].Value)
                upper++;
            float share = Maths.InverseLerp(stops[upper - 1].Value, stops[upper].Value, value);
            stops[upper - 1].Motion.GatherIfFelt(machine, weight * (1 - share), into);
            stops[upper].Motion.GatherIfFelt(machine, weight * share, into);
        }
    }

    private sealed class RingBlend(string x, string y, Motion centre, (Vector2 Point, Motion Motion)[] ring) : Motion
    {
        public override IEnumerable<Clip> Clips => centre.Clips.Concat(ring.SelectMany(stop => stop.Motion.Clips));

        internal override void Declare(MachineGraph graph)
        {
            graph.Floats(x, y);
            centre.Declare(graph);
            foreach (var stop in ring)
                stop.Motion.Declare(graph);
        }

        internal override void Gather(AnimationMachine machine, float weight, List<(Clip, float)> into)
        {
            var point = new Vector2(machine.Float(x), machine.Float(y));
            float left = 1;
            for (int i = 0; i < ring.Length; i++)
            {
                var (a, b) = (ring[i], ring[(i + 1) % ring.Length]);
                float area = Cross(a.Point, b.Point);
                // Finds how much of a and of b add up to the point. For a at (1, 0), b at (0, 1)
                // and a point of (0.25, 0.5), that is 0.25 and 0.5, and the centre gets the other
                // 0.25.
                var shares = new Vector2(Cross(point, b.Point), Cross(a.Point, point)) / area;
                // Neighbours half a circle or more apart have no positive area and are skipped.
                // The negated test also rejects NaN.
                if (area <= 0 || !(shares.X >= 0 && shares.Y >= 0))
                    continue;
                // Beyond the line between the two stops the shares are scaled to add up to 1,
                // which leaves the centre nothing.
                shares /= MathF.Max(1, shares.X + shares.Y);
                a.Motion.GatherIfFelt(machine, weight * shares.X, into);
                b.Motion.GatherIfFelt(machine, weight * shares.Y, into);
                left -= shares.X + shares.Y;
                break;
            }
            centre.GatherIfFelt(machine, weight * left, into);
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
