namespace Quorvane.Game;

/// <summary>The ways a barrel may be entered, left and searched from. A range is (from, to) in degrees.</summary>
public static class YawRanges
{
    public static float NormalizeAngle(float angle) => Maths.Repeat(angle, 360);

    public static float DistanceToAngle(float angle, float from, float to) =>
        MathF.Min(Apart(angle, from), Apart(angle, to));

    /// <summary>The angle if it lies in the range whose end is nearest, or else that end. No ranges allow only 0.</summary>
    public static float FixedAngle(float angle, IReadOnlyList<Vector2> ranges)
    {
        angle = NormalizeAngle(angle);
        var (from, to) = ranges
            .Select(range => (range.X, range.Y))
            .DefaultIfEmpty()
            .MinBy(range => DistanceToAngle(angle, range.X, range.Y));
        return from <= angle && angle <= to
            ? angle
            : NormalizeAngle(Apart(angle, from) <= Apart(angle, to) ? from : to);
    }

    /// <summary>Gives an object the allowed local yaw that is nearest to a heading in the world.</summary>
    public static void Turn(SceneObject pivot, float heading, IReadOnlyList<Vector2> ranges) =>
        pivot.LocalEulerAngles = new(0, FixedAngle(heading - (pivot.Parent?.EulerAngles.Y ?? 0), ranges), 0);

    private static float Apart(float angle, float other) => MathF.Abs(Maths.DeltaAngle(angle, other));
}
