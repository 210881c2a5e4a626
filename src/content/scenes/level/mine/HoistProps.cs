/*
 * Models the cage, the panel inside it, the call post and the pilot lamp. Box draws the switch box
 * for both kinds of button with the button's face at the origin, so each caller first moves the
 * mesh to the matching site in HoistClips and the animated hand meets the button.
 */
namespace Quorvane.Content;

/// <summary>The elevator's cage and its buttons.</summary>
internal static class HoistProps
{
    private const uint Ochre = 0xD8B060;

    /// <summary>Open at both ends, which lie along z.</summary>
    public static readonly Prop Cage = Prop.Trinket(
        "cage",
        new(3.4f, 2.9f, 3.4f),
        mesh =>
        {
            mesh.With(Materials.Planks).Box(new(0, -0.1f, 0), new(3.4f, 0.2f, 3.4f), 0);
            var paint = mesh.With(Materials.PaintedMetal, Ochre);
            foreach (float y in (float[])[-0.04f, 2.75f])
                paint.At(0, y, 0).Turned(pitch: 90).Frame(default, new(3.42f, 3.42f, 0.12f), 0.14f, 0);
            // The posts stand 1.64 out and are 0.12 thick, so their outer faces come to 1.7, flush
            // with the edge of the planks.
            foreach (var corner in paint.Corners(3.28f, 3.28f))
                corner.Block(default, new(0.12f, 2.75f, 0.12f), 0);
            foreach (var side in paint.BothSides())
            {
                side.Block(new(1.64f, 0, 0), new(0.03f, 0.95f, 3.2f), 0)
                    .Beam(new(1.64f, 2.75f, 1.64f), new(-1.64f, 2.75f, -1.64f), 0.1f, 0.1f, 0);
                // The bars begin on top of the 0.95 side panel and are 1.8 high, which brings them
                // to the upper frame at 2.75.
                side.At(1.64f, 0.95f, 1.6f).Turned(90).Add(DrainProps.Bars(new(3.2f, 1.8f)).Model);
            }
            // Ends 4.3 above the cage floor, which is just where the shaft's ceiling is while the
            // cage stands at the top.
            mesh.Iron.Tube(0.03f, [new(0, 2.75f, 0), new(0, 4.3f, 0)])
                .Lathe(8, (0, 2.56f), (0.17f, 2.52f), (0.04f, 2.7f));
            mesh.With(Materials.Flame, Glow.Warm).Ball(new(0, 2.5f, 0), 0.05f, 6);
        }
    );

    /// <summary>
    /// The pipe is measured from the button. At the plunger's height of 1.3 it runs from 1.5 to
    /// 2.75, up to the cage's upper frame.
    /// </summary>
    public static readonly Prop SendPanel = Prop.Trinket(
        "send panel",
        default,
        mesh =>
            Box(mesh.At(HoistClips.Plunger.Point), 0.055f, 0xD03020)
                .Iron.Tube(0.015f, [new(0, 0.2f, -0.1f), new(0, 1.45f, -0.1f)])
    );

    public static readonly Prop CallPost = Prop.Trinket(
        "call post",
        default,
        mesh =>
        {
            mesh.With(Materials.Planks).Block(new(0, 0, -0.12f), new(0.3f, 2.1f, 0.2f));
            Box(mesh.At(HoistClips.Bell.Point), 0.025f, 0xE8E0C8)
                .Brass.At(0, 0.5f, -0.12f)
                .Turned(pitch: 90)
                .Lathe(10, (0.1f, 0), (0.09f, 0.04f), (0, 0.07f));
        }
    );

    /// <summary>
    /// Modelled in plain grey because Hoist tints it green or red with the power.
    /// </summary>
    public static readonly Prop PilotLamp = Prop.Trinket(
        "pilot lamp",
        default,
        mesh => mesh.With(Materials.Flame, 0x909090).Ball(default, 0.022f, 6)
    );

    /// <summary>A switch box whose button's face is at the origin.</summary>
    private static MeshBuilder Box(MeshBuilder mesh, float radius, uint color)
    {
        mesh.With(Materials.PaintedMetal, 0x90A898).Box(new(0, 0.04f, -0.1f), new(0.24f, 0.38f, 0.12f), 0.015f);
        mesh.Brass.Rod(new(0, 0, -0.04f), new(0, 0, -0.028f), radius + 0.018f, 12)
            .Box(new(0, -0.105f, -0.038f), new(0.15f, 0.035f, 0.004f), 0);
        // Returns the builder still placed at the button's face, so callers can go on adding parts
        // measured from there.
        return mesh.With(Materials.Enamel, color).Rod(new(0, 0, -0.03f), default, radius, 12);
    }
}
