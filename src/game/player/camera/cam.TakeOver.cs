namespace Quorvane.Game;

// The calls by which actions, kills and scripted scenes take the view from the player and give it back.
public sealed partial class cam
{
    private Vector2 CatchModifierSensibility;
    private Vector2 limitUpDownSecondCam;
    private Vector2 limitSideSecondCam;
    private SceneObject? targetParent;
    private float speedEstabilizar;

    // The angle lock: its axes, its target, and a blend that grows at a set rate.
    private Vector3 lockView;
    private Vector2 lookTo;
    private float timeResetAngle;
    private float t;
    private bool acoplarAngulo;

    /// <summary>The view is taken over.</summary>
    public bool bloqueado { get; private set; }

    /// <summary>The view follows the avatar's head.</summary>
    public bool estabilizar { get; private set; }

    public bool useSecondCam { get; private set; }

    /// <summary>The camera has been handed to something other than the avatar.</summary>
    public bool changeParent { get; private set; }

    /// <summary>Makes the view follow the head, looking down by <paramref name="pointAngleY"/> (0 keeps the last aim).</summary>
    public void EnterCinematica(float pointAngleY, float speed)
    {
        // An exit still under way would unlock the view in the middle of this take-over.
        StopRoutine(nameof(IExitCinematica));
        speedEstabilizar = speed;
        if (pointAngleY != 0)
            control.posCamara[AimMount].LocalRotation = Quaternion.Euler(pointAngleY, 0, 0);
        estabilizar = bloqueado = true;
    }

    /// <summary>Eases the view to <paramref name="specificAngle"/>, or if that is 0 by <paramref name="anguloPlus"/>, and frees it.</summary>
    public void ExitCinematica(float duracion, float anguloPlus, float specificAngle) =>
        StartRoutine(IExitCinematica(duracion, specificAngle != 0 ? specificAngle : angle.X + anguloPlus));

    public void ChangePosCam(Vector3 position, float duracion) => RestartRoutine(IChangePosCam(position, duracion));

    /// <summary>Centres the second camera, and then lets the player look around with it within the limits, or not.</summary>
    public void ResetSecondCam(float duracion, bool useSecondCam, Vector2 limitUpDown, Vector2 side)
    {
        (limitUpDownSecondCam, limitSideSecondCam) = (limitUpDown, side);
        this.useSecondCam &= useSecondCam;
        RestartRoutine(IResetSecondCam(duracion, useSecondCam));
    }

    /// <summary>Pulls the view to the angles sent: x its pitch, y its yaw; with z it stays locked after arriving.</summary>
    public void AcoplarAnguloXY(Vector3 anglesLink) =>
        (lockView, acoplarAngulo) = (anglesLink, anglesLink != Vector3.Zero);

    public void SendAngle(float angle) => lookTo.X = angle;

    public void SendAngles(float angleX, float angleY)
    {
        // Brought within the pitch limits by steps of 2, from above and from below.
        angleX = Lowered(Lowered(angleX, 180, by: 360), limitUpDown.Y, by: 2);
        lookTo = new Vector2(-Lowered(-angleX, -limitUpDown.X, by: 2), angleY);
        FixAngleSide();

        static float Lowered(float value, float limit, float by) =>
            value - by * MathF.Max(MathF.Ceiling((value - limit) / by), 0);
    }

    /// <summary>Starts the lock's blend again, growing by that much a second.</summary>
    public void SpeedAngleReset(float amount) => (t, timeResetAngle) = (0, amount);

    public void FixAngleSide()
    {
        lookTo.Y = Metodos.FixAngle(lookTo.Y, angle.Y);
        Log.Info($"fixed angle {lookTo.Y} || {angle.Y}");
    }

    /// <summary>Frees look input. Only <see cref="ExitCinematica"/> moves the camera back to its usual mount.</summary>
    public void Reset()
    {
        SetModifierSensibility(Vector2.Zero, 0.5f);
        forzarIdleAnim = bloqueado = forceToRotate = false;
        lockAxis = Vector2.Zero;
        AcoplarAnguloXY(Vector3.Zero);
        ResetSecondCam(0.5f, false, Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Eases the sensitivity factors; zero means the scene's own.</summary>
    public void SetModifierSensibility(Vector2 newSensibility, float time) =>
        RestartRoutine(
            ISetSensibility(newSensibility == Vector2.Zero ? CatchModifierSensibility : newSensibility, time)
        );

    /// <summary>Hands the camera to another rig until <see cref="StartCam"/>.</summary>
    public void ChangeParent(SceneObject target, float speed)
    {
        StopRoutine(nameof(IResetSecondCam));
        StopRoutine(nameof(IExitCinematica));
        StopRoutine(nameof(IChangePosCam));
        (isInit, changeParent, targetParent, speedEstabilizar) = (false, true, target, speed);
    }

    private void FollowNewParent(SceneObject parent)
    {
        float k = speedEstabilizar * Time.Delta;
        camara.SetParent(parent);
        camara.LocalPosition = camara.LocalPosition.LerpTo(Vector3.Zero, k);
        camara.LocalRotation = camara.LocalRotation.SlerpTo(Quaternion.Identity, k);
    }

    private void Steady()
    {
        float k = speedEstabilizar * Time.Delta;
        var mount = control.posCamara[SteadyMount];
        camara.SetParent(mount);
        if (!useSecondCam)
            StopLook();
        (angle.X, angle.Z) = (camara.LocalEulerAngles.X, camara.LocalEulerAngles.Z);
        mount.LocalRotation = mount.LocalRotation.SlerpTo(control.posCamara[AimMount].LocalRotation, k);
        camara.LocalRotation = camara.LocalRotation.SlerpTo(Quaternion.Identity, k);
    }

    private Routine IExitCinematica(float duracion, float pitch)
    {
        estabilizar = false;
        camara.SetParent(control.posCamara[UsualMount]);
        var (from, to) = (camara.LocalRotation, Quaternion.Euler(pitch, 0, 0));
        yield return Ease.Over(duracion, k => camara.LocalRotation = from.SlerpTo(to, k));
        angle.X = camara.LocalEulerAngles.X;
        bloqueado = false;
    }

    private Routine IChangePosCam(Vector3 position, float duracion)
    {
        var from = moveCam.LocalPosition;
        if (from != position)
            yield return Ease.Over(duracion, k => moveCam.LocalPosition = from.LerpTo(position, k));
    }

    private Routine IResetSecondCam(float duracion, bool thenUse)
    {
        var from = Metodos.FixAngles(secondCam.LocalEulerAngles, Vector3.Zero);
        if (from == Vector3.Zero)
            Log.Info("camara sec dsac");
        else
            yield return Ease.Over(duracion, k => secondCam.LocalEulerAngles = from.LerpTo(Vector3.Zero, k));
        angleSecondCam = Vector2.Zero;
        useSecondCam = thenUse;
    }

    private Routine ISetSensibility(Vector2 to, float time)
    {
        var from = new Vector2(modifierSensibilityX, modifierSensibilityY);
        if (from != to)
            yield return Ease.Over(
                time,
                k =>
                    (modifierSensibilityX, modifierSensibilityY) = (
                        Maths.Lerp(from.X, to.X, k),
                        Maths.Lerp(from.Y, to.Y, k)
                    )
            );
    }
}
