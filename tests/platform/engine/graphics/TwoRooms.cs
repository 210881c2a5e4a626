/*
 * Assembles a small scene out of static blocks, a portal, a lamp and a loose crate for tests that
 * need two joined rooms. Open hands the constructor to the world as a scene's builder and returns
 * the instance that was built, whose properties lead to the door, the eye and the crate.
 */
namespace Quorvane.Engine.Tests;

/// <summary>A lit room (z -4..0) with a table, a door, and an unlit room (z 0.2..4.2) with a loose crate.</summary>
internal sealed class TwoRooms
{
    public static readonly Material TableTop = new("table top");
    public static readonly Material Statue = new("statue");

    private readonly SceneObject root = new("two rooms");

    public TwoRooms()
    {
        root.Add(new RoomVolume { Box = new(new(-2, 0, -4), new(2, 3, 0)) });
        root.Add(new RoomVolume { Box = new(new(-2, 0, 0.2f), new(2, 3, 4.2f)) });
        Door = root.Child("door", new(-0.5f, 0, 0.1f));
        // Spans x -0.5..0.5 and y 0..2, which is the hole that the lintel and the two side blocks
        // below leave in the wall.
        root.Child("doorway", new(0, 1, 0.1f)).Add(new Portal { Size = new(1, 2), Leaf = Door });
        Block(new(0, -0.1f, 0.1f), new(4.4f, 0.2f, 8.6f));
        Block(new(0, 2.5f, 0.1f), new(1, 1, 0.2f));
        Block(new(-1.25f, 1.5f, 0.1f), new(1.5f, 3, 0.2f));
        Block(new(1.25f, 1.5f, 0.1f), new(1.5f, 3, 0.2f));
        Block(new(1, 0.8f, -2), new(1, 0.05f, 1), TableTop);
        Block(new(0, 1, 3), new(0.3f), Statue);
        root.Child("lamp", new(1, 2.6f, -2)).Add(new Light { Intensity = 2, Baked = LightSets.LampsOn });
        Crate = root.Child("crate", new(0, 1, 2)).Add(new MeshRenderer { Mesh = Mesh.Box(new(0.3f)) });
        Eye = root.Child("eye", new(0, 1.5f, -3));
        Eye.Add<Camera>();
    }

    public SceneObject Door { get; }
    public SceneObject Eye { get; }
    public MeshRenderer Crate { get; }

    public static TwoRooms Open(World world)
    {
        // Filled in by the builder, so this relies on Scenes.Open running it before returning.
        TwoRooms rooms = null!;
        world.Scenes.Open(new SceneDefinition("two rooms", () => rooms = new TwoRooms()));
        return rooms;
    }

    private void Block(Vector3 center, Vector3 size, Material? material = null) =>
        root.Child("block", center).Add(new MeshRenderer { Mesh = Mesh.Box(size, material), Static = true });
}
