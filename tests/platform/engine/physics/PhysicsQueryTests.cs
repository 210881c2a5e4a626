/*
 * Asks the physics world questions with rays, lines, spheres and nearby searches, and checks the
 * answers against surfaces worked out by hand. Apart from the allocation test, no time passes
 * between building a scene and asking, so the answers must follow from the objects as they stand
 * at that moment. Ahead, the ray shared by several tests, starts at the origin and points along z.
 */
using static Quorvane.Engine.Tests.Blocks;

namespace Quorvane.Engine.Tests;

public sealed class PhysicsQueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);
    private readonly TestWorld test = new();

    private Physics Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void Every_kind_of_collider_is_met_at_its_scaled_and_turned_surface(string kind)
    {
        // Turn and scale put each shape's surface at z = 4. The box's width of 1 ends up along the
        // ray, 5 - 0.5 x 2 = 4; without the turn its depth of 4 would bring the face to 1. The
        // mesh's single triangle at x = 0.5 lands on the same plane.
        var thing = new SceneObject(kind)
        {
            Position = new(0, 0, 5),
            EulerAngles = new(0, 90, 0),
            LocalScale = new(2),
        };
        var collider = thing.Add<Collider>(
            kind switch
            {
                "box" => new BoxCollider { Size = new(1, 3, 4) },
                "sphere" => new SphereCollider(),
                "capsule" => new CapsuleCollider(),
                _ => new MeshCollider([new(0.5f, -1, -1), new(0.5f, -1, 1), new(0.5f, 1, 0)], [0, 1, 2]),
            }
        );

        Assert.True(Physics.CastRay(Ahead, float.PositiveInfinity, LayerMask.All, out var hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(new(0, 0, 4), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
        Assert.True(Physics.CastSphere(Ahead, 0.5f, 10, LayerMask.All, out hit));
        // The distance is that of the sphere's centre, which stops its radius of 0.5 before the
        // surface at 4.
        Assert.Equal(3.5f, hit.Distance, 0.01f);
        AssertNear(new(0, 0, 4), collider.ClosestPoint(Vector3.Zero));
        Assert.False(Physics.CastLine(Vector3.Zero, new(0, 0, 3.9f), LayerMask.All, out _));
        Assert.False(Physics.AnyWithin(Vector3.Zero, 3.9f, LayerMask.All));
        Assert.True(Physics.AnyWithin(Vector3.Zero, 4.1f, LayerMask.All));
    }

    [Fact]
    public void Rays_skip_what_they_start_in_and_other_layers_but_hit_triggers_unless_told_not_to()
    {
        // The ray starts inside this box, which must therefore not count as a hit.
        Box(Vector3.Zero, Vector3.One);
        Box(new(0, 0, 2), Vector3.One).Object.Layer = 5;
        var trigger = Box(new(0, 0, 4), Vector3.One);
        trigger.IsTrigger = true;
        var wall = Box(new(0, 0, 6), Vector3.One);

        Physics.CastRay(Ahead, 10, LayerMask.Of(0), out var hit);
        Assert.Same(trigger, hit.Collider);
        Physics.CastRay(Ahead, 10, LayerMask.Of(0), out hit, triggers: false);
        Assert.Same(wall, hit.Collider);
        // A line with no length has no direction to follow and must simply report no hit.
        Assert.False(Physics.CastLine(Vector3.One, Vector3.One, LayerMask.All, out _));

        List<Collider> found = [];
        // The search reaches from z = 2 to 8 and so touches the box on layer 5 as well; only the
        // mask keeps it out.
        Physics.FindWithin(new(0, 0, 5), 3, LayerMask.Of(0), found);
        Assert.Equal([trigger, wall], found);
    }

    [Fact]
    public void Questions_see_changes_at_once()
    {
        var hinge = new SceneObject("hinge");
        var door = hinge.Child("door", new(0, 0, 3)).Add<BoxCollider>();
        Assert.True(Blocked());
        // A quarter turn of the parent swings the door from (0, 0, 3) to the side, so a child's
        // collider has to follow its parent without a step.
        hinge.Rotate(0, 90, 0);
        Assert.False(Blocked());
        // The new centre plus the door's own offset of 3 makes (-3, 0, 0) under the hinge, which
        // the quarter turn brings back to z = 3, into the ray.
        door.Center = new(-3, 0, -3);
        Assert.True(Blocked());
        door.Enabled = false;
        Assert.False(Blocked());
        // The hinge moves while the collider is off, so enabling it must pick up the new place and
        // not the one it was last seen at.
        hinge.Position = new(50, 0, 0);
        door.Enabled = true;
        Assert.False(Blocked());
        hinge.Position = Vector3.Zero;
        Assert.True(Blocked());
        hinge.DestroyNow();
        Assert.False(Blocked());

        bool Blocked() => Physics.CastRay(Ahead, 10, LayerMask.All, out _);
    }

    /// <summary>
    /// Each line falls exactly on the seam of two boards and starts at height 0, level with their
    /// tops. Neither the shared edge nor starting on the surface may make it miss.
    /// </summary>
    [Fact]
    public void A_ray_does_not_slip_between_floor_boards_or_through_the_floor_it_starts_on()
    {
        for (int i = 0; i < 50; i++)
            Box(new(i * 0.3f, -0.1f, 0), new(0.3f, 0.2f, 1));
        for (int i = 0; i < 49; i++)
            Assert.True(
                Physics.CastLine(new(i * 0.3f + 0.15f, 0, 0), new(i * 0.3f + 0.15f, -1, 0), LayerMask.All, out _)
            );
    }

    [Fact]
    public void Walking_asking_and_lying_about_allocate_nothing()
    {
        Floor();
        Stairs(new(0, 0, 8), 5);
        Box(new(0, 1, 6), new(2, 2, 2)).IsTrigger = true;
        Box(new(5, 0.2f, 0), new(0.2f)).Object.Add<RigidBody>();
        var walker = Character(Vector3.Zero);
        List<Collider> found = [];
        EachStep(() =>
        {
            walker.MoveDirection = new(0, 0, Maths.Repeat(test.World.Time.Now, 8) < 4 ? 0.05f : -0.05f);
            Physics.CastRay(new Ray(walker.Body.Position, Vector3.Forward), 5, LayerMask.All, out _);
            Physics.FindWithin(walker.Body.Position, 10, LayerMask.All, found);
        });
        // The first 9 seconds let lists and buffers grow to their working size. The 8 measured
        // ones cover a whole round, 4 seconds out and 4 back at 2.5 a second, which takes in the
        // trigger and the stairs.
        test.Run(9);
        Assert.InRange(BytesAllocatedBy(() => test.Run(8)), 0, 1000);
    }
}
