namespace Quorvane.Content;

/// <summary>Poses that the clips of work with tools share.</summary>
internal static class Handling
{
    private static readonly Vector3 stoopedEyes = new(0, 1.52f, 0.12f);

    extension(PoseKey k)
    {
        /// <summary>Brings a place into the middle of a view that already looks down by <paramref name="viewPitch"/>.</summary>
        public PoseKey Watch(Vector3 place, float viewPitch, float sunk = 0)
        {
            var eyes = stoopedEyes + Vector3.Down * sunk;
            return k.Look(eyes + Tipped(place - eyes, -viewPitch));
        }

        /// <summary>Holds a tool so that one of its points, given in the right grip's space, lies on a place.</summary>
        public PoseKey Bring(Vector3 point, Vector3 onto, float pitch) =>
            k.Right.Hand(onto - Tipped(point, pitch)).Aim(pitch).Fingers(HandShape.Grip);

        /// <summary>The same, with the left hand at another point of the tool.</summary>
        public PoseKey Wield(Vector3 point, Vector3 onto, float pitch, Vector3 leftGrip) =>
            k.Bring(point, onto, pitch)
                .Left.Hand(onto + Tipped(leftGrip - point, pitch))
                .Aim(pitch)
                .Fingers(HandShape.Grip);

        /// <summary>Feet apart, the left one forward.</summary>
        public PoseKey Braced() => k.Left.Foot(-0.17f, 0, 0.14f).Right.Foot(0.17f, 0, -0.2f, yaw: 20);
    }

    extension(BodyClip clip)
    {
        /// <summary>Has a hand model in the hand between two times.</summary>
        public BodyClip Holding(int model, float from, float until) =>
            clip.Event(from, nameof(DataMultiplayer.ActivarArmas), model)
                .Event(until, nameof(DataMultiplayer.DesactivarArmas), model);
    }

    private static Vector3 Tipped(Vector3 arm, float pitch)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        return new(arm.X, arm.Y * cos - arm.Z * sin, arm.Y * sin + arm.Z * cos);
    }
}
