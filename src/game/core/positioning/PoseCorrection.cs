namespace Quorvane.Game;

/// <summary>Draws an avatar towards a spot by adding to its pose each frame, so that other motion still applies.</summary>
public sealed class PoseCorrection(controlador avatar, Vector3 target, Vector2 angle, bool turns, bool useVectorY)
{
    private readonly float deadline = avatar.World.Time.Now + 2;
    private Vector3 position = avatar.BodyPosition;
    private Vector3 angles = new(0, Metodos.FixAngle(avatar.BodyRotation.EulerAngles.Y, angle.Y), 0);

    // One progress value serves the move and the turn; each advances it.
    private float t;

    /// <summary>Does one frame's part and says whether the avatar is there, or time is up.</summary>
    public bool Step(float speedPos, float speedAngle)
    {
        if (useVectorY)
            avatar.anim.Set(Anim.ForceToStand, true);
        float distance = (useVectorY ? target - position : (target - position).Flat).Length();

        var lastPosition = position;
        position = Metodos.MoveXZ(position, target, speedPos, ref t, useVectorY);
        avatar.MoveBody(position - lastPosition);

        if (turns)
        {
            float lastYaw = angles.Y;
            angles = Metodos.Rotar(angles, new Vector3(angle, 0), speedAngle, ref t);
            avatar.TurnBody(Quaternion.Euler(0, angles.Y - lastYaw, 0) * avatar.BodyRotation);
        }
        return distance < 0.1f || avatar.World.Time.Now > deadline;
    }
}
