/*
 * Tests that SceneryStore keeps baked scenery in a folder, finds it again at a later start and
 * bakes afresh when the scene or the file has changed. Shed describes a small scene by value, so a
 * test alters one property and opens it again. Open plays one start of the game: it loads the
 * scene in a new world, waits until the store has flushed, and returns the scenery with the store.
 * The tests then read the store's Baked, Read and Written counts and the files in the folder, and
 * AssertSame compares two sceneries piece by piece.
 */
using System.Reflection;

namespace Quorvane.Engine.Tests;

/// <summary>
/// Test classes of one xunit collection do not run in parallel with each other, so this one never
/// runs beside SceneryTests, which names the same collection.
/// </summary>
[Collection(WarmsEveryAsset.Collection)]
public sealed class SceneryStoreTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance of the class for each test case, so each case starts with an
    /// empty folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-bakes-").FullName;

    /// <summary>A lit room with a doorway, a crate of a textured material, a lamp in each set and the sky outside.</summary>
    private sealed record Shed
    {
        public Vector3 LampAt { get; init; } = new(-1, 2.6f, -1);
        public float LampIntensity { get; init; } = 2;
        /// <summary>
        /// Each new Shed makes its own material and texture objects, so two default sheds match by
        /// content only, not by reference.
        /// </summary>
        public Material Crate { get; init; } = new("crate") { Color = new(0.8f, 0.5f, 0.3f), Texture = Planks(0.6f) };
        public Vector3 CrateSize { get; init; } = new(0.5f);
        public Vector3 CrateAt { get; init; } = new(1, 0.25f, 1);
        public Bounds Room { get; init; } = new(new(-2, 0, -2), new(2, 3, 2));
        public Vector3 DoorwayAt { get; init; } = new(0, 1, 2);
        public NightSky Sky { get; init; } = new();

        /// <summary>
        /// Built anew on each access and always named "shed", so the name cannot tell a changed
        /// shed from the one baked before.
        /// </summary>
        public SceneDefinition Scene =>
            new(
                "shed",
                () =>
                {
                    var root = new SceneObject("shed");
                    root.Add(new RoomVolume { Box = Room });
                    root.Add(new RoomVolume { Box = new(new(-8, 0, 2.2f), new(8, 6, 12)), Outdoors = true });
                    root.Add(new Atmosphere { Sky = Sky });
                    root.Child("doorway", DoorwayAt).Add(new Portal { Size = new(1, 2) });
                    Block(root, new(0, -0.1f, 0), new(4.4f, 0.2f, 4.4f), null);
                    // The two blocks cover x from -2 to -0.5 and from 0.5 to 2, which leaves a gap
                    // as wide as the portal. They fill z from 2 to 2.2, between the room and the
                    // outdoor volume.
                    Block(root, new(-1.25f, 1.5f, 2.1f), new(1.5f, 3, 0.2f), null);
                    Block(root, new(1.25f, 1.5f, 2.1f), new(1.5f, 3, 0.2f), null);
                    // Named alike whatever its size, so that only the model itself tells one crate from another.
                    var (size, material) = (CrateSize, Crate);
                    root.Child("crate", CrateAt)
                        .Add(
                            new MeshRenderer
                            {
                                Mesh = new Mesh("crate", () => Mesh.Box(size, material).Value),
                                Static = true,
                            }
                        );
                    // The lamps belong to different sets, so the light baked with lamps on differs
                    // from that with lamps off, and AssertSame has two sets to compare.
                    root.Child("lamp", LampAt).Add(new Light { Intensity = LampIntensity, Baked = LightSets.LampsOn });
                    root.Child("night light", new(1, 2.6f, -1))
                        .Add(new Light { Intensity = 0.5f, Baked = LightSets.LampsOff });
                }
            );

        private static void Block(SceneObject root, Vector3 center, Vector3 size, Material? material) =>
            root.Child("block", center).Add(new MeshRenderer { Mesh = Mesh.Box(size, material), Static = true });
    }

    [Fact]
    public void A_kept_bake_is_read_at_a_later_start_and_draws_and_lights_as_the_fresh_one_does()
    {
        var (fresh, made) = Open(new Shed());
        Assert.Equal((1, 0, 1), (made.Baked, made.Read, made.Written));
        Assert.Single(Directory.GetFiles(folder, "*.bake"));

        // A new store and newly made scene objects: only the file in the folder can spare this
        // start the baking.
        var (kept, later) = Open(new Shed());
        Assert.Equal((0, 1), (later.Baked, later.Read));
        AssertSame(fresh, kept);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("a byte changed")]
    [InlineData("a count changed")]
    [InlineData("another file")]
    public void A_damaged_or_foreign_file_is_baked_afresh_and_replaced(string damage)
    {
        var (fresh, _) = Open(new Shed());
        string path = Assert.Single(Directory.GetFiles(folder, "*.bake"));
        var bytes = File.ReadAllBytes(path);
        // "a byte changed" inverts the byte in the middle of the file. The last arm serves
        // "another file" and any name without an arm of its own, so a new kind of damage needs an
        // arm here as well as its InlineData.
        bytes = damage switch
        {
            "empty" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "a byte changed" => Changed(bytes, bytes.Length / 2),
            // The first probe grid's count, after the header: a reader that trusted it would allocate without end.
            "a count changed" => Changed(bytes, 8 + 4 + 32 + 4 + 4 + 3, to: 0x7f),
            _ => [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 31))],
        };
        File.WriteAllBytes(path, bytes);

        var (again, store) = Open(new Shed());
        // The bad file must neither count as read nor stop the start: the scene is baked once and
        // written once. The third start below then reads the replacement.
        Assert.Equal((1, 0, 1), (store.Baked, store.Read, store.Written));
        AssertSame(fresh, again);
        var (_, last) = Open(new Shed());
        Assert.Equal((0, 1), (last.Baked, last.Read));
    }

    public static TheoryData<string> Changes =>
        [
            "lamp moved",
            "lamp brighter",
            "crate moved",
            "crate larger, under the same name",
            "crate's picture paler, under the same name",
            "room taller",
            "doorway moved",
            "moon elsewhere",
        ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_bake_is_not_used_again_once_anything_that_it_read_has_changed(string change)
    {
        var shed = new Shed();
        Open(shed);
        // The last arm is the moon's and also takes any name not listed, so a new entry in Changes
        // needs its own arm. The larger crate differs by only 0.0001 on one axis, and the paler
        // picture keeps the name "planks", so names or rounded sizes are not enough to tell them
        // apart.
        var changed = change switch
        {
            "lamp moved" => shed with { LampAt = shed.LampAt + new Vector3(0.1f, 0, 0) },
            "lamp brighter" => shed with { LampIntensity = 2.5f },
            "crate moved" => shed with { CrateAt = shed.CrateAt + new Vector3(0, 0, 0.01f) },
            "crate larger, under the same name" => shed with { CrateSize = new(0.5f, 0.5f, 0.5001f) },
            "crate's picture paler, under the same name" => shed with
            {
                Crate = shed.Crate with { Texture = Planks(0.7f) },
            },
            "room taller" => shed with { Room = shed.Room with { Max = shed.Room.Max + Vector3.Up * 0.5f } },
            "doorway moved" => shed with { DoorwayAt = shed.DoorwayAt + new Vector3(0.2f, 0, 0) },
            _ => shed with { Sky = new NightSky { Moon = Vector3.Up } },
        };
        var (_, store) = Open(changed);
        Assert.Equal((1, 0), (store.Baked, store.Read));
        // The changed scene is stored beside the old bake instead of over it.
        Assert.Equal(2, Directory.GetFiles(folder, "*.bake").Length);
    }

    /// <summary>Whatever a material comes to say is keyed, so that a new setting cannot bring back a stale bake.</summary>
    [Fact]
    public void Changing_any_setting_of_a_material_bakes_afresh()
    {
        var shed = new Shed();
        Open(shed);
        // Reflection also finds init-only properties, and SetValue can set them. Properties
        // without a setter are left out, as there is nothing to change in them.
        var settings = typeof(Material)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod is not null);
        foreach (var setting in settings)
        {
            // The empty with makes a copy, so each round changes one setting only and leaves the
            // crate of shed as it was.
            var crate = shed.Crate with { };
            setting.SetValue(crate, Other(setting.GetValue(crate)));
            var (_, store) = Open(shed with { Crate = crate });
            Assert.True(store.Baked == 1, $"a changed {setting.Name} used the old bake");
        }
    }

    [Fact]
    public void The_folder_keeps_only_the_latest_bakes_and_a_store_without_one_keeps_them_in_memory()
    {
        // The loop runs to KeptOnDisk inclusive and so makes one bake more than the folder may
        // keep, each with another lamp intensity.
        for (int i = 0; i <= SceneryStore.KeptOnDisk; i++)
            Open(new Shed { LampIntensity = 1 + i * 0.1f });
        Assert.Equal(SceneryStore.KeptOnDisk, Directory.GetFiles(folder, "*.bake").Length);
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        // The oldest was dropped and the newest are kept.
        Assert.Equal(1, Open(new Shed { LampIntensity = 1 }).Store.Baked);
        // Baking the first lamp again, just above, put one more file in the folder, yet the newest
        // bake of the loop must still be there.
        Assert.Equal(1, Open(new Shed { LampIntensity = 1 + SceneryStore.KeptOnDisk * 0.1f }).Store.Read);

        var memory = new SceneryStore();
        var first = Open(new Shed(), memory).Scenery;
        // Open makes a new world each time, so the same instance can only come from the store. Its
        // counts run on over both starts: one bake in all.
        Assert.Same(first, Open(new Shed(), memory).Scenery);
        Assert.Equal((1, 0, 0), (memory.Baked, memory.Read, memory.Written));

        // A folder that cannot be made: every start bakes, as though there were none.
        string file = Path.Combine(folder, "a file");
        // A plain file stands where the parent folder would have to be, so the folder below it
        // cannot be created.
        File.WriteAllText(file, "");
        var nowhere = new SceneryStore(Path.Combine(file, "bakes"));
        Open(new Shed(), nowhere);
        Assert.Equal((1, 0, 0), (nowhere.Baked, nowhere.Read, nowhere.Written));
        Assert.Equal(1, Open(new Shed(), new SceneryStore(nowhere.Folder)).Store.Baked);
    }

    /// <summary>
    /// Open returns only once Flush has succeeded, so the stores have finished with the folder when
    /// it is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Loads a scene as a new start of the game would, with a store of its own over the test's folder.</summary>
    private (Scenery Scenery, SceneryStore Store) Open(Shed shed, SceneryStore? store = null)
    {
        store ??= new SceneryStore(folder);
        // The world is disposed when this method returns, but the scenery is compared afterwards,
        // so it has to stay readable without its world.
        using var test = new TestWorld(new World { IsPresented = true, Bakes = store });
        test.World.Scenes.Open(shed.Scene);
        // Without this wait, the Written count and the files could be looked at before the store
        // has finished writing.
        Assert.True(store.Flush(TimeSpan.FromSeconds(30)));
        return (test.World.Graphics.Scenery!, store);
    }

    private static void AssertSame(Scenery expected, Scenery actual)
    {
        // Comparing a scenery with itself would prove nothing, so the two must be separate
        // instances.
        Assert.NotSame(expected, actual);
        Assert.Equal(expected.VertexCount, actual.VertexCount);
        Assert.Equal(expected.Chunks.Length, actual.Chunks.Length);
        // Zip stops at the end of the shorter list, which is why the lengths are compared first,
        // here and for the batches.
        foreach (var (a, b) in expected.Chunks.Zip(actual.Chunks))
        {
            Assert.Equal((a.Rooms, a.Bounds, a.FirstVertex), (b.Rooms, b.Bounds, b.FirstVertex));
            Assert.Equal(a.Positions, b.Positions);
            Assert.Equal(a.ShortIndices, b.ShortIndices);
            Assert.Equal(a.Indices, b.Indices);
            Assert.Equal(a.Vertices(), b.Vertices());
            Assert.Equal(a.Light(lampsOn: false), b.Light(lampsOn: false));
            Assert.Equal(a.Light(lampsOn: true), b.Light(lampsOn: true));
            Assert.Equal(a.Batches.Length, b.Batches.Length);
            foreach (var (x, y) in a.Batches.Zip(b.Batches))
            {
                // Each start makes its own pictures.
                Assert.Equal(x.Material with { Texture = null }, y.Material with { Texture = null });
                Assert.Equal((x.Material.Texture?.Name, x.Bounds), (y.Material.Texture?.Name, y.Bounds));
                Assert.Equal(x.Clusters, y.Clusters);
            }
        }
        // The probes, which light what moves, both indoors and out, in either set.
        for (float x = -7.5f; x < 8; x += 0.7f)
        for (float z = -1.9f; z < 12; z += 0.7f)
            foreach (bool lampsOn in (bool[])[false, true])
            {
                var point = new Vector3(x, 1.3f, z);
                Assert.Equal(expected.LightAt(point, Vector3.Up, lampsOn), actual.LightAt(point, Vector3.Up, lampsOn));
            }
        // Two wholly dark sceneries would also be equal, so one point near the lamp must really be
        // lit.
        Assert.True(expected.LightAt(new(-1, 1.3f, -1), Vector3.Up, lampsOn: true).X > 0.05f, "the shed is lit");
    }

    /// <summary>
    /// The name stays "planks" whatever the grey, so two such textures differ only in their pixels.
    /// </summary>
    private static Texture Planks(float grey) =>
        new("planks", () => Bitmap.Paint(4, 4, (u, v) => new Color(grey, grey * (0.8f + 0.2f * u), grey * v)));

    /// <summary>
    /// Works on a copy. A to of 0 means "invert", which always gives a different byte: 0x12 becomes
    /// 0xED. For that reason 0 itself cannot be asked for as the new value.
    /// </summary>
    private static byte[] Changed(byte[] bytes, int at, byte to = 0)
    {
        byte[] changed = [.. bytes];
        changed[at] = to == 0 ? (byte)~changed[at] : to;
        return changed;
    }

    /// <summary>
    /// Gives a value of the same kind that differs from the crate's: its G of 0.5 becomes 0.25, and
    /// its texture gets a grey of 0.3 instead of 0.6. A material property of a type without an arm
    /// throws, so the test fails until one is added here.
    /// </summary>
    private static object Other(object? value) =>
        value switch
        {
            string text => text + " too",
            float number => number + 0.25f,
            bool flag => !flag,
            Blending blending => blending == Blending.Solid ? Blending.Cutout : Blending.Solid,
            Color color => color with { G = color.G * 0.5f },
            Vector2 vector => vector + Vector2.One,
            null or Texture => Planks(0.3f),
            _ => throw new NotSupportedException($"No other value is known for a {value.GetType().Name}."),
        };
}
