/*
 * Walks a character over floors, stairs, slopes and platforms and checks where it stands and how
 * it is shown. The constructor lays the floor and puts the walker at the origin, after the field
 * initialiser has made the world they land in. Walk turns a speed into a move per physics step and
 * lets time run. Feet reads the body's position, while the object's position is the one shown in
 * each frame; tests of smooth display measure the latter.
 */
using static Quorvane.Engine.Tests.Blocks;

namespace Quorvane.Engine.Tests;

public sealed class PhysicsCharacterTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly CharacterMover walker;

    public PhysicsCharacterTests()
    {
        Floor();
        walker = Character(Vector3.Zero);
    }

    /// <summary>
    /// The body moves in physics steps. The object's position is what a frame shows and may lie
    /// between two steps, so the two can differ while the walker moves.
    /// </summary>
    private Vector3 Feet => walker.Body.Position;

    public void Dispose() => test.Dispose();

    [Fact]
    public void It_slides_along_a_wall_of_many_boards_stops_in_the_corner_and_cannot_run_through()
    {
        // The boards meet every half unit, and none of the seams may catch the walker as it slides
        // along them.
        for (int i = 0; i < 12; i++)
            Box(new(1, 1, i * 0.5f), new(0.02f, 2, 0.5f));
        Box(new(0, 1, 5), new(4, 2, 0.02f));
        Walk(new(2, 0, 2), 2);
        // The boards' near face is at 0.99 and the walker keeps 0.3 away, which gives 0.69; along
        // the wall it makes the full 2 x 2 = 4. In the corner the same 0.3 before 4.99 gives 4.69.
        AssertNear(new(0.69f, 0, 4), Feet, 0.02f);
        // A speed of 40 asks for 0.8 per step on each axis, far more than the 0.02 of a board.
        Walk(new(40, 0, 40), 1);
        AssertNear(new(0.69f, 0, 4.69f), Feet, 0.02f);
    }

    /// <summary>
    /// The highest step it takes lies between 0.3 and 0.4. A refused block leaves it on the floor,
    /// in front of the edge at z = 1.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, false)]
    public void It_takes_a_step_but_not_a_crate(float height, bool climbs)
    {
        Between(new(-2, 0, 1), new(2, height, 9));
        Walk(new(0, 0, 3), 2);
        Assert.Equal(climbs ? height : 0, Feet.Y, 0.01f);
        Assert.Equal(climbs, Feet.Z > 1);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void It_climbs_a_slope_that_is_not_too_steep_and_stops_on_it_at_once(float degrees, bool climbs)
    {
        Ramp(new(0, 0, 1), new Vector3(0, 0, 1) + Quaternion.Euler(-degrees, 0, 0) * new Vector3(0, 0, 12));
        Walk(new(0, 0, 3), 2);
        // A height of 0.4 is more than it could gain by a single step up, so passing it means the
        // slope itself was climbed.
        Assert.Equal(climbs, Feet.Y > 0.4f);
        var stopped = Feet;
        // With no move asked for, a second on the slope may shift it by no more than a millimetre,
        // so it must neither slide nor coast.
        Walk(default, 1);
        AssertNear(stopped, Feet, 0.001f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void It_is_shown_at_an_even_pace_up_and_down_stairs_and_never_leaves_them(int framesPerSecond)
    {
        Stairs(new(0, 0, 1), 16);
        // The landing starts where the stairs end: 16 steps over 4.48 in depth and 2.88 in height,
        // or 0.28 by 0.18 each.
        Between(new(-1, 0, 5.48f), new(1, 2.88f, 9));
        foreach (float speed in new[] { 3f, -3f })
        {
            // A tenth of a second gets the walk going first, so that the change of speed isn't
            // measured as uneven pace.
            Walk(new(0, 0, speed), 0.1f);
            for (int frame = 0; frame < 2 * framesPerSecond; frame++)
            {
                var before = walker.Object.Position;
                test.World.Step(1f / framesPerSecond);
                var pace = (walker.Object.Position - before) * framesPerSecond;
                Assert.Equal(speed, pace.Z, 0.01f);
                // Multiplying by the sign of the speed lets one range serve both ways: the height
                // may only change in the direction of travel. The stairs average 3 x 0.18 / 0.28,
                // about 1.9 a second, so 3.5 leaves room for smoothing but not for a jump of a
                // whole step in one frame.
                Assert.InRange(pace.Y * MathF.Sign(speed), -0.01f, 3.5f);
                Assert.True(walker.IsGrounded);
            }
            Assert.Equal(speed > 0 ? 2.88f : 0, Feet.Y, 0.01f);
        }
    }

    /// <summary>
    /// Under the ceiling at 2 the feet rise only 0.2, as the standing walker is 1.8 tall. The
    /// ceiling at 5 is out of reach and leaves the full 0.45.
    /// </summary>
    [Theory]
    [InlineData(5, 0.45f)]
    [InlineData(2, 0.2f)]
    public void It_jumps_until_its_height_or_the_ceiling_and_lands(float ceiling, float peak)
    {
        Between(new(-2, ceiling, -2), new(2, ceiling + 0.1f, 2));
        walker.Jump = true;
        float highest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            test.Frames();
            highest = MathF.Max(highest, Feet.Y);
            Assert.False(Feet.Y > 0.05f && walker.IsGrounded);
        }
        Assert.Equal(peak, highest, 0.02f);
        Assert.True(walker.IsGrounded);
        AssertNear(Vector3.Zero, Feet);
    }

    [Fact]
    public void It_hangs_without_gravity_and_lands_on_a_thin_floor_from_any_height()
    {
        walker.Body.HasGravity = false;
        // The long drop builds up enough speed for large moves per step, which is what could carry
        // the walker past a thin floor.
        walker.Body.Position = new(0, 60, 0);
        test.Run(1);
        Assert.False(walker.IsGrounded);
        AssertNear(new(0, 60, 0), walker.Object.Position);
        walker.Body.HasGravity = true;
        test.Run(5);
        AssertNear(Vector3.Zero, walker.Object.Position);
    }

    [Fact]
    public void It_crouches_into_a_vent_and_stands_up_only_outside()
    {
        Between(new(-2, 1.2f, 1), new(2, 3, 3));
        Walk(new(0, 0, 1), 2);
        // Standing, it would have reached z = 2, but the vent's roof at 1.2 stops it at about 0.7,
        // the usual 0.3 before the edge.
        Assert.True(Feet.Z < 0.8f);
        walker.Crouch = true;
        Walk(new(0, 0, 1), 1);
        // Clearing Crouch only asks to stand up. At z = 2.7 the roof, which ends at 3, is still
        // overhead and IsCrouched stays true; the next second takes it to 3.7, clear of the edge
        // by more than 0.3.
        walker.Crouch = false;
        Walk(new(0, 0, 1), 1);
        Assert.True(walker.IsCrouched);
        Walk(new(0, 0, 1), 1);
        Assert.False(walker.IsCrouched);
        AssertNear(new(0, 0, 3.7f), Feet, 0.05f);
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(0, -3, 0)]
    [InlineData(6, 0, 2)]
    public void It_is_shown_still_on_a_moving_platform(float x, float y, float z)
    {
        var platform = Box(new(0, 19.9f, 0), new(3, 0.2f, 3)).Object.Add(new RigidBody { IsKinematic = true });
        walker.Body.Position = new(1, 20, 0);
        test.Run(0.1f);
        EachStep(() => platform.MoveTo(platform.Position + new Vector3(x, y, z) * Clock.PhysicsStep));
        for (int frame = 0; frame < 200; frame++)
        {
            test.World.Step(1 / 90f);
            // Frames of 1/90 s fall between physics steps, so walker and platform must be smoothed
            // alike or the gap would flicker. Its 0.1 in height is half the platform's thickness.
            AssertNear(new(1, 0.1f, 0), walker.Object.Position - platform.Object.Position, 0.003f);
        }
        Assert.True(platform.Position.DistanceTo(new(0, 20, 0)) > 6);
    }

    [Fact]
    public void A_swinging_door_pushes_it_aside_but_never_through_the_wall()
    {
        Between(new(-3, 0, 0.5f), new(3, 3, 0.6f));
        var hinge = new SceneObject("hinge") { Position = new(-0.7f, 0, 0.45f), EulerAngles = new(0, 90, 0) };
        hinge.Add(new BoxCollider { Center = new(0.6f, 1, 0), Size = new(1.2f, 2, 0.05f) });
        for (int frame = 0; frame < 90; frame++)
        {
            // The door is turned through its object, without a body: 3 degrees a frame, shut after
            // 30 frames, then 60 more while it holds the walker near the wall.
            hinge.EulerAngles = new(0, MathF.Max(90 - 3 * frame, 0), 0);
            test.Frames();
            // The wall's face is at 0.5 and the walker needs 0.3, so 0.2 is as far as it may be
            // squeezed. Height 0 is demanded exactly, so it may not be popped upwards either.
            Assert.True(Feet is { Z: < 0.21f, Y: 0 }, $"It was pushed to {Feet}.");
        }
        Assert.True(Feet.Length() > 0.1f);
    }

    [Fact]
    public void Moves_of_its_body_add_up_within_a_step_and_between_steps_while_it_walks()
    {
        var body = walker.Body;
        EachStep(() =>
        {
            // The second move reads a position that must already include the first, or one of the
            // two would be lost.
            body.MoveTo(body.Position + new Vector3(0.01f, 0, 0));
            body.MoveTo(body.Position + new Vector3(0.01f, 0, 0));
        });
        walker.MoveDirection = new(0, 0, 0.04f);
        for (int frame = 0; frame < 120; frame++)
        {
            test.World.Step(1 / 120f);
            body.MoveTo(body.Position + new Vector3(0.01f, 0, 0));
            body.Rotation *= Quaternion.Euler(0, 0.5f, 0);
        }
        // One second holds 50 steps and 120 frames: 50 x 0.02 + 120 x 0.01 = 2.2 sideways and 50 x
        // 0.04 = 2 ahead. The turn is 120 x 0.5 = 60 degrees.
        AssertNear(new(2.2f, 0, 2), Feet);
        Assert.Equal(60, walker.Object.EulerAngles.Y, 0.1f);

        // Placing the object must move the body at once, and later frames may not pull it back
        // towards the old place. The walk goes on meanwhile, which the tolerance of 0.1 allows
        // for.
        walker.Object.Position = new(-5, 0, -5);
        AssertNear(new(-5, 0, -5), Feet);
        test.Frames(2);
        AssertNear(new(-5, 0, -5), walker.Object.Position, 0.1f);
    }

    /// <summary>
    /// Takes units per second; MoveDirection is a distance per step, so 3 becomes 0.06 at a step of
    /// 0.02 s. The direction stays set afterwards, and any later run walks on until it is changed.
    /// </summary>
    private void Walk(Vector3 velocity, float seconds)
    {
        walker.MoveDirection = velocity * Clock.PhysicsStep;
        test.Run(seconds);
    }
}
