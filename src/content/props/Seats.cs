/*
 * Models things to sit on, mostly by shaping one half and repeating it through BothSides, which
 * mirrors it in x. The fallen chair replays the upright chair's recipe in a turned frame, so a
 * change to Chair shows in both. Armchair and sofa come from one method that derives its measures
 * from the number of places. Except for the fallen chair, these props are solid.
 */
namespace Quorvane.Content;

public static class Seats
{
    public static readonly Prop Chair = new(
        "chair",
        new(0.46f, 1.02f, 0.46f),
        mesh =>
        {
            // The seat's underside at 0.41 is also the height given to the front legs, so change
            // them together.
            mesh.Walnut.Block(new(0, 0.41f, 0), new(0.44f, 0.05f, 0.44f))
                .Box(new(0, 0.97f, -0.255f), new(0.46f, 0.1f, 0.03f), 0.012f);
            mesh.With(Materials.Leather, 0x8A4A3C).Box(new(0, 0.47f, 0.01f), new(0.39f, 0.05f, 0.38f), 0.022f);
            foreach (var side in mesh.Walnut.BothSides())
            {
                Tables.TurnedLeg(side.At(0.185f, 0, 0.185f), 0.41f, 0.026f);
                // Back leg and back post are one tube, bent at the seat and ending inside the top
                // rail.
                side.Tube(
                    0.02f,
                    [new(0.19f, 0, -0.25f), new(0.19f, 0.45f, -0.19f), new(0.19f, 0.94f, -0.255f)],
                    sides: 5
                );
                side.Beam(new(0.065f, 0.46f, -0.2f), new(0.065f, 0.94f, -0.255f), 0.05f, 0.012f, 0);
                side.Tube(0.011f, [new(0.187f, 0.17f, 0.185f), new(0.19f, 0.17f, -0.225f)], sides: 4);
            }
        }
    );

    /// <summary>
    /// The pitch lays the chair on its back, with its height along -z from z = 0.5. The top rail
    /// reaches 0.255 + 0.015 = 0.27 behind the chair's origin, so lifting by 0.27 rests it on the
    /// floor.
    /// </summary>
    public static readonly Prop FallenChair = Prop.Trinket(
        "fallen chair",
        new(0.46f, 0.5f, 1),
        mesh => mesh.At(0, 0.27f, 0.5f).Turned(pitch: -90).Add(Chair.Model)
    );

    public static readonly Prop Armchair = Upholstered("armchair", 1, 0x8C5040);
    public static readonly Prop Sofa = Upholstered("sofa", 3, 0x5E7058);

    public static readonly Prop Bench = new(
        "bench",
        new(1.9f, 0.47f, 0.4f),
        mesh =>
        {
            // Slats are 0.12 deep at a spacing of 0.135, which leaves gaps of 15 mm; their tops
            // make the height of 0.47.
            for (int slat = -1; slat <= 1; slat++)
                mesh.Oak.Block(new(0, 0.435f, slat * 0.135f), new(1.9f, 0.035f, 0.12f));
            foreach (var side in mesh.Iron.BothSides())
                side.Tube(
                    0.018f,
                    [new(0.75f, 0, -0.19f), new(0.75f, 0.42f, -0.16f), new(0.75f, 0.42f, 0.16f), new(0.75f, 0, 0.19f)],
                    0.05f
                );
        }
    );

    public static readonly Prop Wheelchair = new(
        "wheelchair",
        new(0.72f, 1.1f, 0.95f),
        mesh =>
        {
            mesh.With(Materials.Leather, 0x7A5C44)
                .Box(new(0, 0.52f, 0.05f), new(0.48f, 0.06f, 0.46f), 0.02f)
                .Beam(new(0, 0.6f, -0.2f), new(0, 1.06f, -0.28f), 0.48f, 0.04f, 0.015f);
            mesh.Oak.Box(new(0, 0.14f, 0.42f), new(0.46f, 0.02f, 0.16f));
            foreach (var side in mesh.Steel.BothSides())
            {
                side.Tube(
                    0.013f,
                    [
                        new(0.25f, 1.08f, -0.44f),
                        new(0.25f, 1.08f, -0.29f),
                        new(0.25f, 0.48f, -0.19f),
                        new(0.25f, 0.48f, 0.29f),
                        new(0.24f, 0.13f, 0.36f),
                    ],
                    0.06f
                );
                side.Tube(
                    0.013f,
                    [new(0.26f, 0.74f, -0.23f), new(0.26f, 0.74f, 0.22f), new(0.26f, 0.48f, 0.24f)],
                    0.07f
                );
                // Radius and height are both 0.07, so the small wheel touches the floor.
                side.Soot.Rod(new(0.24f, 0.07f, 0.33f), new(0.27f, 0.07f, 0.33f), 0.07f, 10);
                // The roll lays the builder's y axis along the axle, so that the ring stands
                // upright and a plain turn moves round the wheel.
                var wheel = side.At(0.32f, 0.34f, -0.1f).Turned(roll: 90);
                wheel.Soot.Ring(default, 0.32f, 0.018f, 18);
                // Each spoke is a full diameter, so half a circle of steps, 6 * 30 degrees, gives
                // twelve spokes.
                for (int spoke = 0; spoke < 6; spoke++)
                    wheel.Turned(spoke * 30).Tube(0.004f, [new(-0.31f, 0, 0), new(0.31f, 0, 0)], sides: 3);
            }
        }
    );

    /// <summary>
    /// Each place is 0.6 wide: the armchair becomes 0.96 wide and the sofa 2.16. The name must
    /// differ for each pair of places and hide, as both change the mesh.
    /// </summary>
    private static Prop Upholstered(string name, int places, uint hide)
    {
        float seat = places * 0.6f;
        return new(
            name,
            new(seat + 0.36f, 1.05f, 0.88f),
            mesh =>
            {
                var leather = mesh.With(Materials.Leather, hide);
                // The carcass is darker than the cushions and 0.2 wider than the seat, so its ends
                // disappear into the arms.
                leather.Shaded(0.85f).Block(new(0, 0.12f, 0), new(seat + 0.2f, 0.22f, 0.78f), 0.03f);
                leather.Shaded(0.85f).Beam(new(0, 0.2f, -0.33f), new(0, 1, -0.4f), seat + 0.2f, 0.12f, 0.05f);
                for (int place = 0; place < places; place++)
                {
                    // Centres the row on the origin: three places land at -0.6, 0 and 0.6, a
                    // single one at 0.
                    var middle = leather.At((place + 0.5f) * 0.6f - seat / 2, 0, 0);
                    middle.Cushion(new(0, 0.41f, 0.08f), new(0.6f, 0.17f, 0.68f), 0.35f, 0.008f);
                    middle
                        .At(0, 0.76f, -0.27f)
                        .Turned(pitch: -10)
                        .Cushion(default, new(0.61f, 0.62f, 0.2f), 0.4f, 0.012f);
                }
                // The arms begin where the places end, at seat / 2, and so follow the width.
                foreach (var side in leather.BothSides())
                    side.Block(new(seat / 2 + 0.07f, 0.13f, 0.02f), new(0.14f, 0.46f, 0.78f), 0.03f)
                        .Cushion(new(seat / 2 + 0.08f, 0.61f, 0.03f), new(0.21f, 0.17f, 0.82f), 0.5f);
                // Feet are 0.13 tall under a body that starts at 0.12, so they sink in by 1 cm.
                foreach (var corner in mesh.Walnut.Corners(seat + 0.1f, 0.64f))
                    corner.Lathe(7, (0.025f, 0), (0.045f, 0.08f), (0.035f, 0.13f));
            }
        )
        {
            Footing = Footings.Carpet,
        };
    }
}
