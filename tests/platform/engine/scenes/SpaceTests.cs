/*
 * Pins down the conventions of the engine's space: handedness, order of rotation, interpolation,
 * parenting and seeded random ranges. The tests compare results with values worked out by hand,
 * through AssertNear or an angle between rotations where rounding matters. Just the parenting test
 * needs a TestWorld, since it builds scene objects.
 */
using static Quorvane.Engine.Tests.Blocks;

namespace Quorvane.Engine.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_and_angles_apply_roll_then_pitch_then_yaw()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Left, Vector3.Cross(Vector3.Forward, Vector3.Up));
        // The rightmost factor applies first: roll 70, then pitch 20, then yaw 50. Comparing by
        // AngleTo accepts two quaternions that stand for the same rotation with opposite signs.
        var inTurn = Quaternion.Euler(0, 50, 0) * Quaternion.Euler(20, 0, 0) * Quaternion.Euler(0, 0, 70);
        Assert.Equal(0, inTurn.AngleTo(Quaternion.Euler(20, 50, 70)), 0.01f);
        Assert.Equal(90, Vector3.Forward.SignedAngleTo(Vector3.Right, Vector3.Up), 0.01f);
    }

    /// <summary>
    /// Read-back angles fall in 0 up to but not including 360: -10 comes back as 350, 380 as 20 and
    /// 360 as 0. The rows with a pitch of 90 or -90 look straight down or up, where yaw and roll
    /// turn about one axis, and expect the whole turn in yaw.
    /// </summary>
    [Theory]
    [InlineData(-10, -90, 380, 350, 270, 20)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(-90, 30, 0, 270, 30, 0)]
    public void Angles_read_back_within_one_turn(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    /// <summary>
    /// The last two rows are the degenerate ones: straight back leaves FromTo without a unique axis
    /// to turn about, and straight down is parallel to the up axis that LookAlong has to work with.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -1, 0)]
    public void Looking_along_a_direction_faces_it(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;
        AssertNear(direction, Quaternion.LookAlong(direction) * Vector3.Forward);
        AssertNear(direction, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward);
    }

    /// <summary>
    /// Share is the progress expected once t is clamped to 0..1. NaN, which a zero duration gives
    /// as 0 / 0, counts as finished.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3, 1)]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(float.NaN, 1)]
    public void Interpolation_clamps_takes_the_short_arc_and_survives_a_zero_duration(float t, float share)
    {
        Assert.Equal(2 + 4 * share, Maths.Lerp(2, 6, t));
        AssertNear(Vector3.Up * share, Vector3.Zero.LerpTo(Vector3.Up, t));
        // From 340 to 20 the short way is 40 degrees up through 360, so a share of 0.25 gives 350.
        // At the end the result is 380, not wrapped back to 20.
        Assert.Equal(340 + 40 * share, Maths.LerpAngle(340, 20, t), 0.01f);
        var turned = Quaternion.Euler(0, 340, 0).SlerpTo(Quaternion.Euler(0, 20, 0), t);
        Assert.Equal(0, turned.AngleTo(Quaternion.Euler(0, 340 + 40 * share, 0)), 0.01f);
        Assert.Equal(share, Curve.Linear((0, 0), (1, 1)).Evaluate(t), 0.001f);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_the_child()
    {
        using var test = new TestWorld();
        var parent = new SceneObject("parent")
        {
            Position = new(1, 2, 3),
            EulerAngles = new(0, 90, 0),
            LocalScale = new(2),
        };
        var child = new SceneObject("child") { Position = new(5, 2, 3), EulerAngles = new(10, 20, 30) };
        // The tip sits one unit off the child, so it stays put only if the child's local scale
        // makes up for the new parent's scale of 2.
        var tip = child.Child("tip", Vector3.Forward);
        var before = tip.Position;

        child.SetParent(parent);
        AssertNear(before, tip.Position);
        // The child is 4 units along x from the parent; undoing the yaw of 90 turns that into 4
        // along z, and the scale of 2 halves it.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(new(10, 20, 30), child.EulerAngles);
        parent.Position += Vector3.Up;
        AssertNear(before + Vector3.Up, tip.Position);
    }

    [Fact]
    public void Whole_random_ranges_leave_out_the_top_and_a_seed_repeats()
    {
        // The upper bound 2 is exclusive. A hundred draws over three values make a missing one
        // very unlikely, and the fixed seed makes the outcome the same on each run.
        Assert.Equal([-1, 0, 1], Draws(1).Distinct().Order());
        Assert.Equal(Draws(1), Draws(1));
        Assert.NotEqual(Draws(1), Draws(2));

        static int[] Draws(int seed)
        {
            var rng = new Rng(seed);
            return [.. Enumerable.Range(0, 100).Select(_ => rng.Range(-1, 2))];
        }
    }
}
