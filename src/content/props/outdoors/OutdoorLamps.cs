/*
 * Draws the outdoor lamps and a brazier, and sets the particle styles of its fire. Shade draws the
 * same lampshade for the post, the hanging lamp and the bracket, with the bulb's place at the
 * origin of the frame it is given. The bracket and the brazier carry a Glow of their own; the post
 * and the hanging shade leave the light to others.
 */
namespace Quorvane.Content;

/// <summary>Lights that stand in the weather.</summary>
public static class OutdoorLamps
{
    /// <summary>Where <see cref="Post"/> takes its bulb.</summary>
    public static readonly Vector3 PostSocket = new(0, 4.25f, 1.1f);

    /// <summary>A pole with a shade on a swan's neck, and no light of its own.</summary>
    public static readonly Prop Post = new(
        "lamp post",
        new(0.26f, 4, 0.26f),
        mesh =>
        {
            mesh.With(Materials.Planks)
                .Lathe(7, (0.13f, 0), (0.09f, 5.4f), (0, 5.45f))
                .Box(new(0, 5.05f, 0), new(1.1f, 0.08f, 0.08f), 0);
            foreach (var end in mesh.China.BothSides())
                end.At(0.45f, 5.09f, 0).Lathe(5, (0.04f, 0), (0.03f, 0.1f), (0, 0.12f));
            // The last point is 0.2 above PostSocket, inside the crown of the shade. These numbers
            // are written out, so a change to PostSocket must be made here too.
            mesh.Iron.Tube(
                0.022f,
                [new(0, 3.9f, 0.08f), new(0, 4.8f, 0.45f), new(0, 4.8f, 1.1f), new(0, 4.45f, 1.1f)],
                0.3f,
                4
            );
            Shade(mesh.At(PostSocket));
            mesh.With(Materials.Snow).At(PostSocket).Lathe(8, (0.27f, 0.09f), (0.18f, 0.21f), (0, 0.27f));
            Drifts.Heap(mesh, 0.6f, 0.22f);
        }
    );

    /// <summary>A shade on a flex, with its bulb's place at the origin.</summary>
    public static readonly Prop Hanging = Prop.Trinket(
        "hanging shade",
        default,
        mesh => Shade(mesh).Soot.Lathe(4, (0.008f, 0.2f), (0.008f, 0.6f))
    );

    /// <summary>A wall lamp on the house's own mains.</summary>
    public static readonly Prop Bracket = Prop.Trinket(
        "bracket lamp",
        default,
        mesh =>
        {
            mesh.Iron.Tube(
                0.018f,
                [new(0, 0.1f, 0), new(0, 0.45f, 0.25f), new(0, 0.45f, 0.7f), new(0, 0.2f, 0.7f)],
                0.2f,
                4
            );
            // Shade hands back a builder still in the socket's frame, so the ball at its origin
            // lands where the bulb belongs. The Glow below repeats that place, 0.08 lower.
            Shade(mesh.At(0, 0, 0.7f)).With(Materials.Bulb, Glow.Warm).Ball(default, 0.06f, 6);
        }
    ) with
    {
        Glow = new(new(0, -0.08f, 0.7f), Glow.Warm, 3, 11) { Radius = 0.1f },
    };

    /// <summary>A drum with holes knocked in it and a fire inside.</summary>
    public static readonly Prop Brazier = new(
        "brazier",
        new(0.6f, 0.9f, 0.6f),
        mesh =>
        {
            // The profile climbs the outside, turns over the rim at 0.88 and goes down inside only
            // to 0.7, as the embers at 0.72 hide the rest.
            mesh.With(Materials.Rust)
                .Lathe(
                    10,
                    (0.29f, 0),
                    (0.29f, 0.28f),
                    (0.31f, 0.3f),
                    (0.29f, 0.32f),
                    (0.29f, 0.88f),
                    (0.27f, 0.88f),
                    (0.27f, 0.7f)
                );
            var embers = mesh.With(Materials.Flame, 0xC05018).Lathe(10, (0.27f, 0.72f), (0, 0.78f));
            // One hole to each 36 degrees, at heights of 0.45 and 0.6 by turns. They are drawn
            // with the embers' builder and so take its flame colour.
            for (int hole = 0; hole < 10; hole++)
                embers.Turned(hole * 36 + 18).Picture(new(0, 0.45f + hole % 2 * 0.15f, 0.29f), 0.035f, 0.05f);
            for (int stick = 0; stick < 3; stick++)
                mesh.Soot.Turned(stick * 115).Beam(new(0, 0.7f, -0.1f), new(0.05f, 1.05f, 0.24f), 0.07f, 0.04f, 0);
            mesh.With(Materials.Earth).Lathe(9, (0.62f, 0), (0, 0.02f));
        }
    )
    {
        Footing = Footings.Metal,
        Glow = new(new(0, 1.35f, 0), Glow.Fire, 3.4f, 10, LightSets.Both) { Radius = 0.35f, Halo = 0.6f },
    };

    public static readonly ParticleStyle Fire = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 26,
        Life = 0.6f,
        Area = new(0.3f, 0.05f, 0.3f),
        Velocity = new(0, 0.8f, 0),
        Acceleration = new(0.6f, 0.6f, 0),
        Flutter = 0.15f,
        Size = (0.42f, 0.12f),
        Glow = 2.5f,
        Prewarm = true,
        Color = (new(1, 0.62f, 0.25f), new(0.9f, 0.2f, 0.05f, 0)),
    };

    /// <summary>
    /// Copies Fire when the field is set up, and static fields are set in the order written, so
    /// this must stay below Fire. Velocity, acceleration, area and colour carry over unchanged.
    /// </summary>
    public static readonly ParticleStyle Sparks = Fire with
    {
        Shape = ParticleShape.Dot,
        Rate = 5,
        Life = 2.2f,
        Flutter = 0.5f,
        Drag = 0.5f,
        Size = (0.03f, 0.015f),
        Glow = 8,
    };

    /// <summary>
    /// The china lining runs from the middle out to the rim, against the outer profile's direction,
    /// and meets it at (0.3, 0.04). The builder returned is set to china, so a caller picks its own
    /// material before it draws on.
    /// </summary>
    private static MeshBuilder Shade(MeshBuilder socket) =>
        socket
            .With(Materials.PaintedMetal, 0x70907C)
            .Lathe(10, (0.3f, 0.04f), (0.18f, 0.14f), (0.05f, 0.2f), (0, 0.24f))
            .China.Lathe(10, (0, 0.17f), (0.3f, 0.04f));
}
