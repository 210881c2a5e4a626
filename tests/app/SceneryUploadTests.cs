using Quorvane.Content;
using Quorvane.Dev;
using Quorvane.Game;

namespace Quorvane.App.Tests;

[Collection(Studio.OnePerProcess)]
public sealed class SceneryUploadTests
{
    private static readonly Vantage View = new(Eye: new(0, 1.5f, -1.8f), Target: new(0, 0.6f, 1.5f));

    [Fact]
    public void The_scenery_looks_the_same_when_its_lamps_come_back_and_when_it_returns_to_the_graphics_card()
    {
        using var studio = new Studio();
        var world = studio.Open(Room);
        Vector3[] Shot(bool lampsOn)
        {
            world.Graphics.LampsOn = lampsOn;
            return Blocks(studio.Capture(world, View, Width, Height));
        }

        var on = Shot(lampsOn: true);
        var off = Shot(lampsOn: false);
        Assert.True(Difference(on, off) > 40, $"The lamps change nothing: {Difference(on, off)}.");
        Assert.InRange(Difference(on, Shot(lampsOn: true)), 0, Grain);

        // Scenes drawn in between push the room off the card, and it is uploaded again from its bake.
        for (int i = 0; i < 3; i++)
            studio.Capture(studio.Open(() => Crate(i)), View, Width, Height);
        Assert.InRange(Difference(off, Shot(lampsOn: false)), 0, Grain);
        Assert.InRange(Difference(on, Shot(lampsOn: true)), 0, Grain);
    }

    [Fact]
    public void A_room_and_a_picture_over_it_look_the_same_after_a_loading_screen_and_scenes_that_let_them_go()
    {
        using var studio = new Studio();
        var picture = new Sprite(new Texture("test picture", () => Bitmap.Paint(64, 64, (u, v) => new(u, v, 0.5f))));
        var world = studio.Open(() =>
        {
            Room();
            Canvas.OnScreen("screen").Image(picture, Anchoring.At(Anchor.TopLeft, 20, -20, 120, 80));
        });
        var before = Blocks(studio.Capture(world, View, Width, Height));

        // A loading screen has no camera and lets go of what the scene was drawn through; a scene after it lets go
        // of the pictures that neither it nor the loading screen showed.
        studio.Capture(studio.Open(() => Canvas.OnScreen("loading").Text(Phrase.Same("0 %"), Anchoring.Fill())));
        studio.Capture(studio.Open(() => Crate(0)), View, Width, Height);
        Assert.InRange(Difference(before, Blocks(studio.Capture(world, View, Width, Height))), 0, Grain);
    }

    private const int Width = 320;
    private const int Height = 176;
    private const int Block = 16;

    /// <summary>What the grain, which differs from frame to frame, leaves of a difference between block means.</summary>
    private const float Grain = 1.5f;

    /// <summary>Mean colours of blocks of the picture, in which the grain averages out.</summary>
    private static Vector3[] Blocks(Bitmap picture)
    {
        var means = new Vector3[Width / Block * (Height / Block)];
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
            means[y / Block * (Width / Block) + x / Block] +=
                picture.Pixels[y * Width + x].ToUnit().AsVector3() * (255f / (Block * Block));
        return means;
    }

    /// <summary>The largest change of any block, in levels of 0 to 255.</summary>
    private static float Difference(Vector3[] a, Vector3[] b) =>
        a.Zip(
                b,
                (first, second) =>
                    MathF.Max(
                        MathF.Abs(first.X - second.X),
                        MathF.Max(MathF.Abs(first.Y - second.Y), MathF.Abs(first.Z - second.Z))
                    )
            )
            .Max();

    private static void Room()
    {
        var room = new SceneObject("room");
        room.Add(new RoomVolume { Box = new(new(-2, 0, -2), new(2, 3, 2)) });
        foreach (
            var (center, size) in new (Vector3, Vector3)[]
            {
                (new(0, -0.1f, 0), new(4.4f, 0.2f, 4.4f)),
                (new(0, 1.5f, 2.1f), new(4.4f, 3, 0.2f)),
                (new(-2.1f, 1.5f, 0), new(0.2f, 3, 4.4f)),
                (new(0.5f, 0.4f, 0.8f), new(0.8f)),
            }
        )
            room.Child("block", center).Add(new MeshRenderer { Mesh = Mesh.Box(size), Static = true });
        room.Child("bulb", new(0.8f, 2.6f, 0)).Add(new Light { Intensity = 2.5f, Baked = LightSets.LampsOn });
        room.Child("candle", new(-1.2f, 1, 1.2f)).Add(new Light { Intensity = 0.6f, Baked = LightSets.LampsOff });
    }

    private static void Crate(int i)
    {
        Studio.AddLights();
        new SceneObject($"crate {i}").Add(new MeshRenderer { Mesh = Mesh.Box(new(1 + i * 0.1f)), Static = true });
    }
}
