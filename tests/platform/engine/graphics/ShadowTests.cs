/*
 * Tests that shadows in the bake stay right when there are very many triangles. The constructor
 * opens a room with a lamp above a canopy of small static tiles, which bakes the scene. The test
 * then reads the baked direct light at floor points under the canopy and well outside its shadow.
 */
namespace Quorvane.Engine.Tests;

public sealed class ShadowTests : IDisposable
{
    /// <summary>
    /// 25 * 25 = 625 tiles of 12 triangles make 7500, most of the 8000 that the test asks for.
    /// </summary>
    private const int Tiles = 25;
    private const float Pitch = 0.08f;

    private readonly TestWorld test = new(new World { IsPresented = true });

    /// <summary>A lamp above a canopy of small overlapping tiles, enough triangles that the bake splits its work.</summary>
    public ShadowTests() =>
        test.World.Scenes.Open(
            new SceneDefinition(
                "canopy",
                () =>
                {
                    var root = new SceneObject("canopy room");
                    root.Add(new RoomVolume { Box = new(new(-3, 0, -3), new(3, 3, 3)) });
                    Block(root, new(0, -0.1f, 0), new(6, 0.2f, 6));
                    // The tiles are 0.01 wider than their pitch, so no light slips between them.
                    // The canopy reaches about 1 from its middle each way.
                    for (int x = 0; x < Tiles; x++)
                    for (int z = 0; z < Tiles; z++)
                        Block(
                            root,
                            new Vector3(-1.5f, 1.5f, 0)
                                + (new Vector3(x, 0, z) - new Vector3(Tiles - 1, 0, Tiles - 1) / 2) * Pitch,
                            new(Pitch + 0.01f, 0.02f, Pitch + 0.01f)
                        );
                    root.Child("lamp", new(-1.5f, 2.8f, 0)).Add(new Light { Intensity = 2, Baked = LightSets.LampsOn });
                }
            )
        );

    [Fact]
    public void A_canopy_of_many_small_tiles_shades_the_floor_below_it_and_no_further()
    {
        var scenery = test.World.Graphics.Scenery!;
        Assert.True(scenery.Chunks.Sum(chunk => chunk.IndexCount) / 3 > 2 * 4000);
        Assert.Equal(0, DirectOnFloor(scenery, new(-1.5f, 0, 0)));
        Assert.Equal(0, DirectOnFloor(scenery, new(-1.5f, 0, 0.6f)));
        // Seen from the lamp at 2.8, the canopy at 1.5 throws a shadow about 2.2 wide each way, so
        // points 3.3 and 2.7 from its middle are lit.
        Assert.True(DirectOnFloor(scenery, new(1.8f, 0, 0)) > 0.01f);
        Assert.True(DirectOnFloor(scenery, new(-1.5f, 0, 2.7f)) > 0.01f);
    }

    public void Dispose() => test.Dispose();

    private static void Block(SceneObject root, Vector3 center, Vector3 size) =>
        root.Child("block", center).Add(new MeshRenderer { Mesh = Mesh.Box(size), Static = true });

    /// <summary>
    /// Tile tops face up too, at 1.51, so the height limit keeps them out of the search.
    /// </summary>
    private static float DirectOnFloor(Scenery scenery, Vector3 point) =>
        scenery
            .Chunks.SelectMany(chunk => chunk.Vertices().Zip(chunk.Light(lampsOn: true)))
            .Where(pair => pair.First.Normal.Y == byte.MaxValue && pair.First.Position.Y < 0.05f)
            .MinBy(pair => pair.First.Position.DistanceTo(point))
            .Second.Direct.Value.X;
}
