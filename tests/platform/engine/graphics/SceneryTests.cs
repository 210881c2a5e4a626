/*
 * Tests what baked scenery looks like from an eye in a scene of two rooms with a door between
 * them: its light, what is visible, how triangles are sifted and how bakes are reused. The
 * constructor opens the rooms in a presented world. Most tests move the eye, the door or a light
 * and then call Sifted, which gathers the frame plan and lets the sieve sift from it. The batches
 * it returns hold ranges into sieve.Indices, so they have to be read before the next sift.
 */
namespace Quorvane.Engine.Tests;

[Collection(WarmsEveryAsset.Collection)]
public sealed class SceneryTests : IDisposable
{
    private readonly TestWorld test = new(new World { IsPresented = true });
    private readonly FramePlan plan = new();
    private readonly TriangleSieve sieve = new();
    private readonly TwoRooms rooms;

    /// <summary>
    /// Opened here and not in a field initializer, because those cannot refer to another instance
    /// field such as test.
    /// </summary>
    public SceneryTests() => rooms = TwoRooms.Open(test.World);

    /// <summary>
    /// Looked up on each use, so that it follows the scene opened last. It is not null here because
    /// the world is presented; a headless world has none.
    /// </summary>
    private Scenery Scenery => test.World.Graphics.Scenery!;

    [Fact]
    public void A_baked_lamp_lights_its_own_set_casts_shadows_and_stops_at_walls_and_doors()
    {
        Assert.True(DirectOnFloor(new(-1.5f, 0, -2), lampsOn: true) > 0.1f);
        Assert.Equal(0, DirectOnFloor(new(-1.5f, 0, -2), lampsOn: false));
        // The first point lies on the lit side of the doorway but in shadow, the next one beyond
        // the closed door. Both must get exactly no direct light.
        Assert.Equal(0, DirectOnFloor(new(1, 0, -2), lampsOn: true));
        Assert.Equal(0, DirectOnFloor(new(-0.5f, 0, 1), lampsOn: true));

        Assert.True(Scenery.LightAt(new(0, 1.5f, -0.1f), Vector3.Back, lampsOn: true).X > 0.1f);
        Assert.Equal(0, Scenery.LightAt(new(0, 1.5f, 0.3f), Vector3.Back, lampsOn: true).X, 0.001f);
        // A surface facing down gets no light from a lamp above it, so what arrives here has come
        // off the floor.
        Assert.True(
            Scenery.LightAt(new(-1, 2, -2), Vector3.Down, lampsOn: true).X > 0.02f,
            "the floor throws light back up"
        );
    }

    [Fact]
    public void What_is_in_the_next_room_shows_only_through_the_open_door()
    {
        Assert.Equal((false, false), StatueAndCrate());
        rooms.Door.LocalEulerAngles = new(0, 80, 0);
        Assert.Equal((true, true), StatueAndCrate());

        // Still in the field of view, but behind the wall.
        rooms.Crate.Object.Position = new(1.7f, 1, 1);
        Assert.Equal((true, false), StatueAndCrate());
        // With the crate on the eye's side and the door closed again, the crate shows and the
        // statue does not.
        rooms.Crate.Object.Position = new(1, 1, -1);
        rooms.Door.LocalRotation = Quaternion.Identity;
        Assert.Equal((false, true), StatueAndCrate());
    }

    [Fact]
    public void Nothing_blinks_out_while_the_eye_passes_through_a_doorway()
    {
        rooms.Door.LocalEulerAngles = new(0, 80, 0);
        // Steps of 0.02 put the eye at about a hundred places, some of them within the doorway
        // itself, where it is in neither room clearly.
        for (float z = -1; z < 1; z += 0.02f)
        {
            rooms.Eye.Position = new(0.2f, 1.2f, z);
            Assert.Equal((true, true), StatueAndCrate());
        }
    }

    [Fact]
    public void Sifting_drops_the_faces_that_look_away_and_keeps_the_rest()
    {
        rooms.Eye.Position = new(0, 1, 1);
        var statue = Assert.Single(Sifted(), batch => batch.Material == TwoRooms.Statue);
        // The sifted indices count through the vertices of the whole scenery, while Positions
        // holds those of one chunk, hence the subtraction of FirstVertex.
        var corners = sieve
            .Indices.Slice(statue.Range.Start, statue.Range.Count)
            .ToArray()
            .Select(index => statue.Chunk.Positions[index - statue.Chunk.FirstVertex])
            .ToArray();
        // All the corners lie in one plane and their triangles add up to 0.09, so a single face is
        // left of the statue, and it is whole.
        Assert.All(corners, corner => Assert.Equal(2.85f, corner.Z, 0.001f));
        Assert.Equal(0.09f, corners.Chunk(3).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2), 0.001f);
    }

    [Fact]
    public void Sifting_sets_apart_what_the_held_beam_cannot_reach_and_loses_no_triangle()
    {
        rooms.Eye.Position = new(0, 1.5f, -3.8f);
        // Turned into text before the torch exists, so this list stays valid when the sieve sifts
        // again.
        var everything = Triangles(Sifted());
        var torch = rooms.Eye.Add(
            new Light
            {
                Shape = LightShape.Spot,
                SpotAngle = 40,
                Range = 2.5f,
                Intensity = 4,
                CastsShadows = true,
            }
        );

        var batches = Sifted();
        // The beam belongs to the plan that Sifted has just gathered, so it can only be read after
        // that call.
        var beam = Assert.NotNull(plan.Beam);
        Assert.Contains(batches, batch => batch.OutOfBeam);
        Assert.Contains(batches, batch => !batch.OutOfBeam);
        Assert.Equal(everything, Triangles(batches));
        // Beside the cone and beyond the range alike, no point of those triangles gets any of its light.
        foreach (var corners in batches.Where(batch => batch.OutOfBeam).SelectMany(Corners).Chunk(3))
        foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (0, 1), (0.5f, 0.5f), (0.33f, 0.33f)])
        {
            var point = corners[0] + (corners[1] - corners[0]) * u + (corners[2] - corners[0]) * v;
            Assert.Equal(Vector3.Zero, beam.Arriving(point, out _));
        }

        // Wider than the beam's projection, whose sides would cut the cone.
        torch.SpotAngle = 160;
        Assert.DoesNotContain(Sifted(), batch => batch.OutOfBeam);
        // The angle goes back to one that did set triangles apart, so that only the switched-off
        // light can explain the result.
        torch.SpotAngle = 40;
        torch.Enabled = false;
        Assert.DoesNotContain(Sifted(), batch => batch.OutOfBeam);
    }

    [Fact]
    public void A_second_visit_reuses_the_bake_and_a_headless_world_makes_none()
    {
        var first = Scenery;
        TwoRooms.Open(test.World);
        Assert.Same(first, Scenery);

        // A world that is not presented gets neither a bake nor particles, though the emitter asks
        // for a burst of 5 and 100 a second.
        using var headless = new TestWorld();
        var emitter = TwoRooms
            .Open(headless.World)
            .Eye.Add(
                new ParticleEmitter
                {
                    Style = new() { Burst = 5, Rate = 100 },
                }
            );
        headless.Frames(3);
        Assert.Null(headless.World.Graphics.Scenery);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_model_that_lies_only_in_the_bake_is_let_go_and_made_again_when_the_scene_comes_back()
    {
        var baked = Mesh.Box(new(0.5f));
        var alsoLoose = Mesh.Box(new(0.4f));
        var shelf = new SceneDefinition(
            "shelf",
            () =>
            {
                var room = new SceneObject("shelf");
                room.Add(new RoomVolume { Box = new(new(-2, 0, -2), new(2, 3, 2)) });
                room.Child("lamp", new(0, 2.6f, 0)).Add(new Light { Intensity = 2, Baked = LightSets.LampsOn });
                room.Child("baked").Add(new MeshRenderer { Mesh = baked, Static = true });
                room.Child("fixed", new(1, 0, 0)).Add(new MeshRenderer { Mesh = alsoLoose, Static = true });
                room.Child("loose", new(-1, 0, 0)).Add(new MeshRenderer { Mesh = alsoLoose });
            }
        );

        test.World.Scenes.Open(shelf);
        var first = Scenery;
        // The first box is used by a static renderer only, so its model is dropped after the bake.
        // The second is also on a renderer that is not static and still needs it.
        Assert.Equal((false, true), (baked.IsReady, alsoLoose.IsReady));

        test.World.Scenes.Open(shelf);
        Assert.Same(first, Scenery);
        Assert.Equal((false, true), (baked.IsReady, alsoLoose.IsReady));
        // Reading Value makes the dropped model again: a box of six faces with two triangles each.
        Assert.Equal(12, baked.Value.TriangleCount);
    }

    [Fact]
    public void Particles_die_out_after_a_stop_and_leave_the_random_numbers_of_the_match_alone()
    {
        var emitter = rooms.Eye.Add(
            new ParticleEmitter
            {
                Style = new()
                {
                    Rate = 100,
                    Life = 0.5f,
                    Scatter = 1,
                },
            }
        );
        test.Run(0.3f);
        // A rate of 100 over 0.3 seconds gives about 30, and with a life of 0.5 none has died yet.
        // The range leaves room for the rounding to whole frames.
        Assert.InRange(emitter.Count, 28, 30);
        emitter.Stop();
        test.Run(0.55f);
        Assert.Equal(0, emitter.Count);
        // A new generator with seed 0 gives the same number only if the particles drew nothing
        // from the world's own, although Scatter calls for chance.
        Assert.Equal(new Rng(0).Value, test.World.Rng.Value);
    }

    public void Dispose() => test.Dispose();

    private List<SiftedBatch> Sifted()
    {
        // The plan has to be gathered first, since the sieve reads it. 320 by 180 has the same 16
        // to 9 shape as the gathered view.
        Assert.True(plan.Gather(test.World, 16 / 9f));
        sieve.SiftForEye(plan, 320, 180);
        return sieve.Batches;
    }

    /// <summary>
    /// For a chunk whose FirstVertex is 1000, index 1007 is Positions[7]. The range is copied out
    /// of the sieve at the call.
    /// </summary>
    private IEnumerable<Vector3> Corners(SiftedBatch batch) =>
        sieve
            .Indices.Slice(batch.Range.Start, batch.Range.Count)
            .ToArray()
            .Select(index => batch.Chunk.Positions[index - batch.Chunk.FirstVertex]);

    /// <summary>Every sifted triangle once, in a fixed order, with its material.</summary>
    private List<string> Triangles(List<SiftedBatch> batches) =>
        [
            .. batches
                .SelectMany(batch =>
                    Corners(batch).Chunk(3).Select(corners => $"{batch.Material.Name} {string.Join(' ', corners)}")
                )
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>
    /// The order matters: Sifted gathers the plan, and only then does plan.Models hold this frame's
    /// models. The statue is found among the baked batches, the crate among the movable models.
    /// </summary>
    private (bool, bool) StatueAndCrate() =>
        (
            Sifted().Any(batch => batch.Material == TwoRooms.Statue),
            plan.Models.Any(model => model.Renderer == rooms.Crate)
        );

    /// <summary>
    /// Takes the value of the nearest vertex whose packed normal points straight up, without
    /// blending between vertices.
    /// </summary>
    private float DirectOnFloor(Vector3 point, bool lampsOn) =>
        Scenery
            .Chunks.SelectMany(chunk => chunk.Vertices().Zip(chunk.Light(lampsOn)))
            .Where(pair => pair.First.Normal.Y == byte.MaxValue)
            .MinBy(pair => pair.First.Position.DistanceTo(point))
            .Second.Direct.Value.X;
}
