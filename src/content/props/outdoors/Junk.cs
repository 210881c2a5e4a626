/*
 * Builds two pieces of clutter from simple solids: a board hung with tools and an untidy pile of
 * tyres. Both place their repeated parts by loop index. On the board y = 0 is the lower edge, and
 * the tools are set at z = 0 or a little further out, in front of its face at -0.01.
 */
namespace Quorvane.Content;

/// <summary>What the mine and its workshops left behind.</summary>
public static class Junk
{
    /// <summary>Saws, spanners and picks on a board, for a wall.</summary>
    public static readonly Prop ToolBoard = Prop.Trinket(
        "tool board",
        new(1.9f, 1, 0.08f),
        mesh =>
        {
            mesh.With(Materials.PaintedWood, 0x90A090).Block(new(0, 0, -0.025f), new(1.9f, 1, 0.03f));
            var rust = mesh.With(Materials.Rust);
            for (int i = 0; i < 5; i++)
            {
                // The origin is the point the spanner hangs from. Each step lengthens the handle
                // by 0.04 and lowers its centre by 0.02, so handles begin 0.02 below that point
                // and only their lower ends step down.
                var spanner = mesh
                    .Steel.At(-0.8f + i * 0.11f, 0.85f, 0)
                    .Box(new(0, -0.12f - i * 0.02f, 0), new(0.022f, 0.2f + i * 0.04f, 0.01f), 0);
                spanner.Turned(pitch: 90).Ring(default, 0.025f, 0.008f, 6);
            }
            mesh.Steel.At(-0.85f, 0.14f, 0)
                .Extrude(0.004f, new(0, 0.1f), new(0.6f, 0), new(0.6f, 0.16f), new(0, 0.16f));
            mesh.Oak.Frame(new(-0.2f, 0.23f, 0), new(0.13f, 0.15f, 0.025f), 0.03f, 0);
            mesh.Oak.Rod(new(0.2f, 0.08f, 0.01f), new(0.2f, 0.9f, 0.01f), 0.018f, 5);
            rust.At(0.2f, 0.86f, 0.01f)
                .Extrude(
                    0.035f,
                    new(-0.3f, -0.1f),
                    new(0, -0.02f),
                    new(0.3f, -0.1f),
                    new(0.12f, 0.03f),
                    new(-0.12f, 0.03f)
                );
            // Each coil sits 0.012 further forward and slightly lower, so the loops overlap
            // without sharing a plane.
            for (int coil = 0; coil < 3; coil++)
                mesh.With(Materials.Fabric, 0xB09868)
                    .At(0.68f + coil * 0.015f, 0.55f - coil * 0.025f, coil * 0.012f)
                    .Scaled(0.7f, 1.2f, 1)
                    .Turned(pitch: 90)
                    .Ring(default, 0.22f, 0.014f, 10);
        }
    );

    public static readonly Prop Tyres = new(
        "tyres",
        new(0.75f, 0.9f, 0.75f),
        mesh =>
        {
            // A tyre is 0.22 tall, the same as the step, so they touch. The last point of the
            // profile repeats the first to close the inner wall.
            for (int i = 0; i < 4; i++)
                mesh.With(Materials.Plain, 0x383634)
                    .At(Noise.Hash(i) * 0.1f - 0.05f, i * 0.22f, Noise.Hash(i, 1) * 0.1f - 0.05f)
                    .Lathe(
                        12,
                        (0.2f, 0.03f),
                        (0.31f, 0),
                        (0.36f, 0.05f),
                        (0.36f, 0.17f),
                        (0.31f, 0.22f),
                        (0.2f, 0.19f),
                        (0.2f, 0.03f)
                    );
        }
    )
    {
        Footing = Footings.Carpet,
    };
}
