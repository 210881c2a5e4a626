namespace Quorvane.Game;

/// <summary>
/// Sways a hand item against the turn of the view, brings it up to the eye while aiming (narrowing the view), and
/// swings it aside while the player looks back.
/// </summary>
public sealed class WeaponMovement : GameComponent
{
    private const float OffsetScale = 0.06f;
    private const float SwayDegrees = 13;
    private static readonly Vector3 LookBackAngles = new(-50, 60, 0);
    private static readonly Vector3 LookBackPlace = new(0.2f, -0.4f, -0.5f);

    // Offsets from the place it was made at, in units of 6 cm.
    public float posX;
    public float posY;
    public float posZ;
    public float posAimX;
    public float posAimY;
    public float posAimZ;

    /// <summary>The smoothing time of the aim, in seconds.</summary>
    public float aimSpeed = 0.1f;

    /// <summary>The field of view while aiming.</summary>
    public float zoom = 45;

    public Quaternion originalRotation;
    public Quaternion angleAjustmentX;
    public Quaternion angleAjustmentY;
    public Quaternion targetRotation;
    public Vector2 inputAxis;
    public Vector3 originalPos;
    public Vector3 defaultPos;
    public Vector3 aimPos;
    public Vector3 v3;
    public float f1;
    public Vector3 actualPos;

    /// <summary>The field of view while not aiming.</summary>
    public float originalZoom = 60;
    public Camera camara = null!;
    public cam Cam = null!;
    public Weapon weaponController = null!;
    public controlador control = null!;

    private Vector3 Rest => actualPos + OffsetScale * new Vector3(posX, posY, posZ);
    private Vector3 Raised => actualPos + OffsetScale * new Vector3(posAimX, posAimY, posAimZ);

    /// <summary>The aim button.</summary>
    public void CheckWeapon()
    {
        Log.Info("aim weapon");
        weaponController.apuntando = !weaponController.recargando && !weaponController.apuntando;
    }

    /// <summary>Lowers the item to its rest place at once.</summary>
    public void Reset()
    {
        weaponController.apuntando = false;
        Object.LocalPosition = Rest;
    }

    protected override void OnCreate()
    {
        Cam = Game.View;
        camara = Cam.Eye.Get<Camera>();
        originalZoom = camara.FieldOfView;
        weaponController = Object.Get<Weapon>();
        control = LocalPlayer;
        (originalRotation, originalPos) = (Object.LocalRotation, Object.LocalPosition);
        actualPos = originalPos;
        weaponController.apuntando = false;
        Object.LocalPosition = Rest;
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        (defaultPos, aimPos) = (Rest, Raised);
        bool lookingBack = Game.inputMobile.lookback || World.Input.Held(Key.L);
        if (!lookingBack || !control.isWeapon)
            Sway(dt);
        else
        {
            targetRotation = Quaternion.Euler(LookBackAngles);
            Object.LocalRotation = Object.LocalRotation.SlerpTo(targetRotation, 7 * dt);
            actualPos = actualPos.LerpTo(LookBackPlace, 7 * dt);
        }

        bool aiming = weaponController.apuntando;
        if (aiming && weaponController.recargando)
            return;
        Object.LocalPosition = SmoothDamp(Object.LocalPosition, aiming ? aimPos : defaultPos, dt);
        camara.FieldOfView = Maths.SmoothDamp(camara.FieldOfView, aiming ? zoom : originalZoom, ref f1, aimSpeed, dt);
        weaponController.anim.Set(Weapon.AimParameter, aiming);
    }

    protected override void OnDisable()
    {
        // Whatever was narrowed while aiming comes back with the empty hands.
        if (camara is not null)
            (camara.FieldOfView, f1) = (originalZoom, 0);
    }

    private void Sway(float dt)
    {
        actualPos = actualPos.LerpTo(originalPos, 7 * dt);
        inputAxis = new Vector2(Cam.x, Cam.y).ClampLength(1);
        angleAjustmentX = Quaternion.AngleAxis(inputAxis.X * SwayDegrees, Vector3.UnitY);
        angleAjustmentY = Quaternion.AngleAxis(inputAxis.Y * -SwayDegrees, Vector3.UnitX);
        targetRotation = originalRotation * angleAjustmentX * angleAjustmentY;
        var towards = weaponController.apuntando ? originalRotation : targetRotation;
        Object.LocalRotation = Object.LocalRotation.SlerpTo(towards, (weaponController.apuntando ? 5 : 3) * dt);
    }

    private Vector3 SmoothDamp(Vector3 from, Vector3 to, float dt) =>
        new(
            Maths.SmoothDamp(from.X, to.X, ref v3.X, aimSpeed, dt),
            Maths.SmoothDamp(from.Y, to.Y, ref v3.Y, aimSpeed, dt),
            Maths.SmoothDamp(from.Z, to.Z, ref v3.Z, aimSpeed, dt)
        );
}
