/*
 * Lets a bot work the car bonnet for six seconds and measures, frame by frame, how far both grips
 * are from the bonnet's front edge. Two extremes are kept: the nearest approach early in the lift
 * and the worst miss of a raised hand. They are judged after the loop, once the bonnet's final
 * pitch shows that it really opened.
 */
namespace Quorvane.Game.Tests;

/// <summary>Where a user's hands go while working something: onto it, not into the air beside it.</summary>
public sealed class HandsOnWorkTests
{
    [Fact]
    public void The_hands_that_lift_the_bonnet_stay_under_its_edge_and_are_not_held_up_in_the_air_beneath_it()
    {
        using var site = new Worksite("bonnet");
        var user = site.User;
        var rig = user.Player.Object.Get<Rig>();
        var bonnet = user.Find<MeshRenderer>("car bonnet").Object;
        var (shut, pitch) = (bonnet.EulerAngles.X, 0f);
        float nearestAsItRises = float.MaxValue;
        float worstRaisedMiss = 0;

        user.Begin(Worksite.Press);
        for (float time = 0; time < 6; time += Match.FrameTime)
        {
            site.Match.Step();
            pitch = MathF.Abs(Maths.DeltaAngle(shut, bonnet.EulerAngles.X));
            float shoulders = rig.Object.ToWorld(rig[Bone.RightShoulder].Position).Y;
            foreach (var grip in (Socket[])[Socket.LeftGrip, Socket.RightGrip])
            {
                var hand = rig.Object.ToWorld(rig[grip].Position);
                float miss = FromEdge(bonnet, hand);
                // Only a pitch between 15 and 25 degrees counts here. If no frame fell in that
                // window, the value would stay at float.MaxValue and fail the range check.
                if (pitch is > 15 and < 25)
                    nearestAsItRises = MathF.Min(nearestAsItRises, miss);
                // A hand counts as raised when it is more than 0.1 above the right shoulder; lower
                // hands may be anywhere.
                if (hand.Y > shoulders + 0.1f)
                    worstRaisedMiss = MathF.Max(worstRaisedMiss, miss);
            }
        }

        Assert.InRange(pitch, 50, 60);
        Assert.InRange(nearestAsItRises, 0, 0.12f);
        Assert.InRange(worstRaisedMiss, 0, 0.2f);
    }

    /// <summary>How far a point is from the bonnet's front edge, which runs across its nose.</summary>
    private static float FromEdge(SceneObject bonnet, Vector3 point)
    {
        var (left, right) = (bonnet.ToWorld(new(-0.45f, -0.075f, 1.22f)), bonnet.ToWorld(new(0.45f, -0.075f, 1.22f)));
        var along = right - left;
        // The clamp keeps the nearest point on the edge itself. For a hand 0.2 beyond the right
        // end of the 0.9 edge, t would be 1.22 and becomes 1, so the distance is measured to the
        // corner.
        float t = Math.Clamp(Vector3.Dot(point - left, along) / along.LengthSquared(), 0, 1);
        return (left + along * t - point).Length();
    }
}
