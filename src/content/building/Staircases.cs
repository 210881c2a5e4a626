/*
 * Builds landings, flights of stairs and railings as props whose names carry the arguments that
 * shape them. Flight and Railing take the same run and rise, so a railing given a flight's values
 * follows its slope. Flight draws treads one by one while collecting the outline of the body
 * beneath them, then extrudes that outline across the width. Slab differs in being centred on its
 * origin.
 */
namespace Quorvane.Content;

/// <summary>The models of stairs, landings and railings. Flights and railings start at the origin and run along +z.</summary>
internal static class Staircases
{
    /// <summary>
    /// The height aimed at; a flight adjusts it so that whole steps fill the rise.
    /// </summary>
    private const float StepHeight = 0.18f;
    private const float RailHeight = 0.98f;
    private const uint Runner = 0x80403A;

    public static Prop Slab(Vector3 size, Finish finish) =>
        Prop.Trinket(
            $"slab {size} {finish.Floor.Name} {finish.Ceiling.Name} {finish.Trim?.Name}",
            size,
            mesh =>
            {
                var slab = Bounds.Around(default, size);
                mesh.With(finish.Floor).SideOf(slab, Vector3.Up).With(finish.Ceiling).SideOf(slab, Vector3.Down);
                // The edges take the trim, or the floor's material where there is none.
                foreach (var side in Sides.All)
                    mesh.With(finish.Trim ?? finish.Floor, 0xA8928C).SideOf(slab, side.Inwards);
            }
        );

    public static Prop Flight(float width, float run, float rise, bool closed, Finish finish) =>
        Prop.Trinket(
            $"flight {width} {run} {rise} {closed} {finish.Dado?.Name} {finish.Floor.Name} {finish.Trim?.Name}",
            new(width, rise, run),
            mesh =>
            {
                // The ramp that bodies walk on passes through the middle of every tread.
                int steps = Math.Max(1, (int)MathF.Round(rise / StepHeight));
                // A rise of 2.7 over a run of 3.6 gives 15 steps, each 0.18 high and 0.24 deep. At
                // least one step is kept, so a flat flight does not divide by zero.
                var (going, step) = (run / steps, rise / steps);
                var tread = mesh.With(finish.Trim ?? finish.Floor);
                List<Vector2> profile = [];
                for (int i = 1; i <= steps; i++)
                {
                    // Starting half a going late puts the middle of tread i at i * going, where
                    // the ramp is i * step high. The last tread is cut off at the run and is only
                    // half as deep.
                    float front = (i - 0.5f) * going;
                    float back = MathF.Min(front + going, run);
                    // The foot and head of one riser. The outline stays 0.03 below the tread tops,
                    // inside the 0.036 boards; only the first riser starts right on the floor.
                    profile.AddRange(new(front, (i - 1) * step - (i > 1 ? 0.03f : 0)), new(front, i * step - 0.03f));
                    // A carpet needs both dado and trim. Each piece covers a riser and its tread,
                    // standing 0.01 above the board and 0.01 in front of its nosing, with a brass
                    // rod in the angle below.
                    if (finish is { Dado: not null, Trim: not null })
                        mesh.With(Materials.Upholstery, Runner)
                            .Block(
                                new(0, (i - 1) * step, (front + back) / 2 - 0.02f),
                                new(width * 0.62f, step + 0.01f, back - front + 0.04f),
                                0
                            )
                            .Brass.Tube(
                                0.01f,
                                [
                                    new(-width * 0.34f, (i - 1) * step + 0.022f, front - 0.05f),
                                    new(width * 0.34f, (i - 1) * step + 0.022f, front - 0.05f),
                                ],
                                sides: 4
                            );
                    tread.Box(
                        new(0, i * step - 0.018f, (front + back) / 2 - 0.015f),
                        new(width, 0.036f, back - front + 0.03f),
                        0.012f
                    );
                }
                // A closed flight goes down to the floor at its far end. An open one gets an
                // underside 0.3 below the ramp and parallel to it, as both of its lower points are
                // measured from the ramp.
                profile.AddRange(new(run, rise - 0.03f), new(run, closed ? 0 : rise - 0.3f));
                if (!closed)
                    profile.Add(new(going * 0.5f, step * 0.5f - 0.3f));
                var body = finish.Trim is null ? tread : mesh.With(finish.Dado ?? Materials.Planks, 0xE0D0C8);
                // The outline has the run along x, and the turn lays it along +z. The body is 0.02
                // narrower than the treads on each side.
                body.Turned(-90).Extrude(width - 0.04f, [.. profile]);
            }
        );

    public static Prop Railing(float run, float rise, bool iron) =>
        Prop.Trinket(
            $"railing {run} {rise} {iron}",
            new(0.1f, RailHeight, run),
            mesh =>
            {
                Vector3 end = new(0, rise, run);
                var top = Vector3.Up * RailHeight;
                if (iron)
                {
                    var pipe = mesh.With(Materials.PaintedMetal, 0x909890)
                        .Tube(0.022f, [default, top, end + top, end], 0.1f)
                        .Tube(0.016f, [top / 2, end + top / 2]);
                    // Spaces the posts at most 1.2 apart: a run of 3 is split in three, with posts
                    // at 1 and 2. The bent pipe already stands upright at both ends.
                    for (float posts = MathF.Ceiling(run / 1.2f), i = 1; i < posts; i++)
                        pipe.Tube(0.018f, [end * i / posts, end * i / posts + top]);
                    return;
                }

                var wood = mesh
                    .Walnut.Beam(top, end + top, 0.08f, 0.06f, 0.02f)
                    .Beam(Vector3.Up * 0.04f, end + Vector3.Up * 0.04f, 0.07f, rise == 0 ? 0.08f : 0.24f);
                // The end posts start 0.1 below the walking line and stop at 1.1, and the ball
                // sinks 0.01 into them.
                foreach (var post in (Vector3[])[default, end])
                    wood.Block(post + Vector3.Down * 0.1f, new(0.13f, 1.2f, 0.13f), 0.015f)
                        .Ball(post + Vector3.Up * 1.16f, 0.07f);
                // Rounding down keeps the balusters at least 0.21 apart: a run of 3 makes 14 gaps.
                // Those with a hash of 0.07 or less are left out, as if broken away.
                int balusters = (int)(run / 0.21f);
                for (int i = 1; i < balusters; i++)
                    if (Noise.Hash(i, balusters) > 0.07f)
                        mesh.Oak.At(end * i / balusters)
                            .Lathe(
                                5,
                                (0.02f, 0),
                                (0.018f, 0.2f),
                                (0.036f, 0.34f),
                                (0.015f, 0.62f),
                                (0.02f, RailHeight)
                            );
            }
        );
}
