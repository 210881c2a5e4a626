/*
 * Plays small scenes of boxes, rigid bodies and triggers and checks which callbacks came and where
 * things ended up. Each test places its blocks through the static helpers of Blocks, which are
 * handed no world and build in the current one, so a TestWorld has to exist before the first
 * block. Time passes only in calls such as Run and Frames, so whatever is changed between two of
 * them is seen by physics as one change. A Witness on an object gathers its trigger and contact
 * callbacks for the assertions.
 */
using static Quorvane.Engine.Tests.Blocks;

namespace Quorvane.Engine.Tests;

public sealed class PhysicsBodyTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("teleport")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("shrink")]
    [InlineData("layer")]
    public void Every_way_of_leaving_a_trigger_gives_one_exit(string way)
    {
        // The volume reaches 2 units from the origin and the visitor stands at 1.5, so they
        // overlap from the first step and "in" is there before the leaving starts.
        var volume = Volume();
        var visitor = Visitor(new(1.5f, 0, 0));
        test.Run(0.1f);
        Assert.Equal(["in"], volume.News);

        // "deactivate" switches off the object that carries the listener, which must still hear
        // the exit. "shrink" cuts the width of 4 to 0.8, so the volume reaches only 0.4 and no
        // longer covers 1.5. The last arm serves "layer": both objects are on layer 0, so that
        // layer is told not to meet itself.
        Action leave = way switch
        {
            "teleport" => () => visitor.Object.Position = new(30, 0, 0),
            "disable" => () => visitor.Enabled = false,
            "deactivate" => () => volume.Object.Active = false,
            "destroy" => () => visitor.Object.Destroy(),
            "shrink" => () => volume.Object.LocalScale = new(0.2f, 1, 1),
            _ => () => test.World.Physics.SetLayersMeet(0, 0, false),
        };
        leave();
        test.Run(0.1f);
        Assert.Equal(["in", "out"], volume.News);
    }

    [Fact]
    public void Switching_a_passenger_off_and_on_keeps_the_count_right_and_the_floor_is_no_passenger()
    {
        Floor();
        var volume = Volume();
        // This disables the Witness, not the collider: overlaps are still sensed, and a disabled
        // listener must still be told of them.
        volume.Enabled = false;
        var visitor = Visitor(Vector3.Zero);
        test.Run(0.1f);
        // With no step between off and on, the visitor never counts as gone and no second "in" may
        // come. Below, a run separates the two, and both an exit and a new entry are due.
        visitor.Enabled = false;
        visitor.Enabled = true;
        test.Run(0.1f);
        Assert.Equal(["in"], volume.News);

        visitor.Enabled = false;
        test.Run(0.1f);
        visitor.Enabled = true;
        test.Run(0.1f);
        Assert.Equal(["in", "out", "in"], volume.News);
    }

    [Fact]
    public void A_trigger_that_is_moved_without_a_body_enters_another()
    {
        var volume = Volume();
        // Turned by 45 degrees, the unit box has corners 0.71 from its centre. At (2.6, 0, 2.6)
        // its bounds overlap those of the volume (2.6 - 0.71 = 1.89, under 2), yet the shapes lie
        // apart, so a test of bounds alone would report a false entry. At (2.6, 0, 0) a corner
        // really reaches in.
        var copy = Box(new(9, 0, 0), Vector3.One, yaw: 45);
        copy.IsTrigger = true;
        test.Run(0.1f);
        copy.Object.Position = new(2.6f, 0, 2.6f);
        test.Run(0.1f);
        Assert.Empty(volume.News);
        copy.Object.Position = new(2.6f, 0, 0);
        test.Run(0.1f);
        Assert.Equal(["in"], volume.News);
    }

    [Fact]
    public void A_dropped_thing_grows_lands_rests_and_falls_again_when_its_shelf_goes()
    {
        Floor();
        var shelf = Box(new(0, 1, 0), new(3, 0.04f, 3));
        var body = Box(new(0, 2, 0), new(0.2f)).Object.Add<RigidBody>();
        // The twist has a length of 25 (15 and 20 at right angles), and the spin read back before
        // any step must already be held at the limit.
        body.Twist(new(15, 20, 0));
        Assert.Equal(RigidBody.FastestSpin, body.Spin.Length(), 0.01f);
        for (int frame = 0; frame <= 12; frame++)
        {
            // The collider is rescaled in mid-fall on each of 13 frames, from a hundredth up to
            // exactly full size at frame 12.
            body.Object.LocalScale = new(Maths.Lerp(0.01f, 1, frame / 12f));
            test.Frames();
        }
        test.Run(4);
        Assert.True(body.IsResting);
        // The shelf's top is at 1 + 0.02 and half the box is 0.1, hence 1.12. After the shelf
        // goes, the same half above the floor gives 0.1.
        Assert.Equal(1.12f, body.Object.Position.Y, 0.02f);

        // The body is at rest here, so losing its support has to wake it, or it would hang in the
        // air.
        shelf.Enabled = false;
        test.Run(4);
        Assert.True(body.IsResting);
        Assert.Equal(0.1f, body.Object.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(40)]
    public void A_thrown_thing_passes_its_thrower_and_strikes_a_thin_wall(float speed)
    {
        Floor();
        var wall = Box(new(0, 2, 3), new(6, 4, 0.05f));
        var struck = wall.Object.Add<Witness>();
        // The character stands in the line of flight, so the bottle reaches the wall only if the
        // pair of layers 3 and 4 is really ignored.
        Character(new(0, 0, 0.5f)).Object.Layer = 3;
        test.World.Physics.SetLayersMeet(3, 4, false);
        var bottle = new SceneObject("bottle") { Position = new(0, 1.6f, 0), Layer = 4 };
        bottle.Add(new CapsuleCollider { Radius = 0.04f, Height = 0.25f });
        var witness = bottle.Add<Witness>();
        var body = bottle.Add(new RigidBody { Mass = 0.5f });
        // Half the speed as a push on a mass of 0.5 gives the full speed. At 40 the bottle covers
        // 0.8 in a step of 0.02 s, sixteen times the wall's thickness, so checking only the end of
        // each step could miss the wall.
        body.Push(new(0, 0, speed / 2));
        body.Twist(new(4, 63, 0));
        test.Run(2);

        var first = witness.Contacts[0];
        Assert.Same(wall, first.Other);
        // A contact's normal points from the other collider towards the one that is told: back
        // along the flight for the bottle, forward for the wall. The point lies on the near face,
        // 3 - 0.025 = 2.975.
        AssertNear(Vector3.Back, first.Normal, 0.05f);
        Assert.Equal(2.975f, first.Point.Z, 0.01f);
        AssertNear(Vector3.Forward, struck.Contacts[0].Normal, 0.05f);
        Assert.True(bottle.Position is { Z: < 3, Y: > 0 }, $"It ended at {bottle.Position}.");
    }

    [Fact]
    public void A_resting_thing_rides_a_lift_up()
    {
        var lift = Floor(3).Object.Add(new RigidBody { IsKinematic = true });
        var can = Box(new(0, 0.1f, 0), new(0.2f)).Object.Add<RigidBody>();
        test.Run(2);
        Assert.True(can.IsResting);
        // The can is already resting when the lift starts, so the moving support must carry a body
        // that has come to rest. A rise of 0.04 per step of 0.02 s is 2 units a second.
        EachStep(() => lift.MoveTo(lift.Position + new Vector3(0, 0.04f, 0)));
        test.Run(3);
        AssertNear(lift.Position + new Vector3(0, 0.2f, 0), can.Position, 0.05f);
    }

    [Fact]
    public void A_heap_falls_the_same_way_every_time()
    {
        // The positions are compared exactly, without tolerance, so the smallest difference
        // between two runs fails.
        Assert.Equal(Heap(), Heap());

        static Vector3[] Heap()
        {
            // Each heap gets a fresh world, which becomes the current one, so the blocks below
            // land in it and not in the world of the test class.
            using var run = new TestWorld();
            Floor();
            var things = Enumerable
                .Range(1, 6)
                .Select(i => Box(new(i * 0.04f, i * 0.4f, 0), new(0.3f), i * 20))
                .ToList();
            things.ForEach(thing => thing.Object.Add<RigidBody>());
            run.Run(6);
            Assert.All(things, thing => Assert.True(thing.Body!.IsResting));
            return [.. things.Select(thing => thing.Object.Position)];
        }
    }

    private static Witness Volume()
    {
        var box = Box(Vector3.Zero, new(4));
        box.IsTrigger = true;
        return box.Object.Add<Witness>();
    }

    /// <summary>
    /// The body is kinematic so that gravity doesn't carry the visitor out of the volume. The
    /// collider is returned, so switching Enabled on it turns off the shape and not the body.
    /// </summary>
    private static Collider Visitor(Vector3 at)
    {
        var visitor = new SceneObject("visitor") { Position = at };
        visitor.Add(new RigidBody { IsKinematic = true });
        return visitor.Add<CapsuleCollider>();
    }

    /// <summary>
    /// Entries and exits share one list, which makes their order testable. The other collider is
    /// not noted, so an unwanted visitor shows up as one entry too many.
    /// </summary>
    private sealed class Witness : Component, ITriggerListener, IContactListener
    {
        public List<string> News { get; } = [];
        public List<Contact> Contacts { get; } = [];

        public void OnEntered(Collider other) => News.Add("in");

        public void OnExited(Collider other) => News.Add("out");

        public void OnContact(Contact contact) => Contacts.Add(contact);
    }
}
