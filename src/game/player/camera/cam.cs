namespace Quorvane.Game;

/// <summary>
/// The first-person view. After every frame it turns look input into its own pitch and the body's yaw. Actions take
/// it over and give it back through the calls in the other half of this class.
/// </summary>
public sealed partial class cam : GameComponent
{
    /// <summary>The rig's sway: 0 at rest, 1 walking, 2 running.</summary>
    public const string Sway = "control";
    public const string Aiming = "apuntar";

    private const float LookSmoothing = 0.1f;
    private const float Arrived = 0.08f;
    private const int SteadyMount = 0;
    private const int AimMount = 1;
    private const int UsualMount = 2;

    /// <summary>Looks around within limits while the view is taken over.</summary>
    public required SceneObject secondCam;

    /// <summary>What <see cref="ChangePosCam"/> moves.</summary>
    public required SceneObject moveCam;

    /// <summary>The end of the rig, which carries the lens and the ears.</summary>
    public required SceneObject Eye;

    /// <summary>Where hand items are made.</summary>
    public required SceneObject weaponSocket;

    /// <summary>The least and the greatest pitch.</summary>
    public Vector2 limitUpDown = new(-60, 70);
    public float modifierSensibilityX = 1;
    public float modifierSensibilityY = 1;
    public bool freeCam;

    /// <summary>The view's pitch, the body's yaw and the view's roll.</summary>
    public Vector3 angle;

    /// <summary>Look input works although the player is busy.</summary>
    public bool forceToRotate;

    /// <summary>Keeps the rig from swaying.</summary>
    public bool forzarIdleAnim;

    /// <summary>Blocks look input on the axes that are not zero: x pitch, y yaw.</summary>
    public Vector2 lockAxis;

    private readonly LookInput look = new();
    private AnimationMachine anim = null!;
    private WeaponManage? weaponManage;
    private Vector2 smooth;
    private Vector2 turnVelocity;
    private Vector2 angleSecondCam;
    private float valorRotacionSec;
    private float sensibilidadNormal;
    private float sensibilidadWeapon;

    /// <summary>This frame's raw look input.</summary>
    public float x => look.Value.X;
    public float y => look.Value.Y;

    /// <summary>The sensitivity in use; it grows with the window's width.</summary>
    public float sensibilidad => (IsAim() ? sensibilidadWeapon : sensibilidadNormal) * World.Input.ScreenWidth / 1920;

    /// <summary>This frame's turn, for the avatar's turn on the spot.</summary>
    public float rotarCuerpo { get; private set; }

    public bool isOnTrain { get; private set; }
    public bool isInit { get; private set; }

    protected override int Order => CallOrder.Camera;

    private SceneObject camara => Object;
    private static controlador control => LocalPlayer;
    private static Quaternion BodyYaw => Quaternion.Euler(0, control.BodyRotation.EulerAngles.Y, 0);

    /// <summary>Begins play: the camera moves into the avatar's head.</summary>
    public void Comenzar()
    {
        look.Drop();
        CatchUpdates();
        if (control is not { Exists: true })
        {
            Log.Error("no hay cuerpo para situar la camara");
            return;
        }
        // The head's own axes, not the body's: a revive begins play with the head lying on the floor.
        foreach (var mount in control.posCamara)
            mount.LocalRotation = Quaternion.Identity;
        control.posCamara[UsualMount].Rotation = BodyYaw;
        camara.SetParent(control.posCamara[UsualMount], keepWorldPose: false);
        (camara.LocalPosition, camara.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        changeParent = false;
        isInit = true;
    }

    public void StartCam() => Comenzar();

    public bool IsAim() => (weaponManage ??= control.Object.Find<WeaponManage>()) is { actualSelect.apuntando: true };

    protected override void OnCreate()
    {
        anim = Object.Get<AnimationMachine>();
        CatchModifierSensibility = new Vector2(modifierSensibilityX, modifierSensibilityY);
    }

    protected override void OnEnable()
    {
        Listen(Events.UpdateSetting, CatchUpdates);
        Listen(Events.IsOnTrain, CatchIsOnTrain);
    }

    protected override void OnLateFrame()
    {
        if (changeParent && targetParent is { Exists: true })
        {
            FollowNewParent(targetParent);
            return;
        }
        if (!isInit)
            return;

        if (!freeCam)
        {
            anim.Set(Aiming, false);
            ReadLook();
            if (useSecondCam)
                TurnSecondCam();
            else
                TurnView();
            if (acoplarAngulo)
                PullToLockedAngle();
            SwayWithGait();
        }
        // Last, so that the view shows this frame's turn whatever the head is doing.
        control.posCamara[UsualMount].Rotation = Quaternion.Euler(0, control.Object.EulerAngles.Y, 0);
        if (!freeCam && bloqueado && estabilizar)
            Steady();
    }

    private void CatchUpdates()
    {
        sensibilidadNormal = SaveLoad.Save.GetData(Settings.Sensitivity, 3f);
        sensibilidadWeapon = SaveLoad.Save.GetData(Settings.AimSensitivity, 1.3f);
    }

    private void CatchIsOnTrain(bool riding) => isOnTrain = riding;

    private void ReadLook()
    {
        bool forced = useSecondCam || forceToRotate;
        bool free = !control.haciendo && !bloqueado && !Game.ph.muerto;
        if ((free || forced) && !Game.ps.GamePaused)
        {
            smooth.X = Maths.SmoothDamp(smooth.X, x, ref turnVelocity.X, LookSmoothing, Time.Delta);
            smooth.Y = Maths.SmoothDamp(smooth.Y, y, ref turnVelocity.Y, LookSmoothing, Time.Delta);
        }
        else
            StopLook();

        bool mayYaw = forced || (!control.haciendo && lockView.Y == 0 && lockAxis.Y == 0);
        bool mayPitch = forced || (!control.haciendo && lockView.X == 0 && lockAxis.X == 0);
        look.Read(World.Input, Game.mt, mayYaw, mayPitch);
    }

    private void StopLook() => look.Value = smooth = turnVelocity = Vector2.Zero;

    private void TurnView()
    {
        control.anim.Damp(Anim.RotarSec, 0, 0.2f);
        valorRotacionSec = control.anim.Float(Anim.RotarSec);
        if (bloqueado)
            return;

        float pitch = Metodos.FixAngleToRotate(angle.X) - smooth.Y * sensibilidad * modifierSensibilityX;
        angle.X = Maths.Clamp(pitch, limitUpDown.X, limitUpDown.Y);
        angle.Y = control.BodyRotation.EulerAngles.Y;
        rotarCuerpo = control.estaRotando ? 0 : sensibilidad / 8.33f * smooth.X;
        camara.LocalRotation = Quaternion.Euler(angle.X, 0, 0);
        if (smooth.X != 0)
            control.rb.Rotation = Quaternion.Euler(0, angle.Y + smooth.X * sensibilidad * modifierSensibilityY, 0);
    }

    private void TurnSecondCam()
    {
        var turn = smooth * sensibilidad * new Vector2(modifierSensibilityX, modifierSensibilityY);
        angleSecondCam.X = Maths.Clamp(angleSecondCam.X - turn.Y, limitUpDownSecondCam.X, limitUpDownSecondCam.Y);
        angleSecondCam.Y = Maths.Clamp(angleSecondCam.Y - turn.X, limitSideSecondCam.X, limitSideSecondCam.Y);
        secondCam.LocalRotation = Quaternion.Euler(angleSecondCam.X, -angleSecondCam.Y, 0);
        if (limitSideSecondCam.X != 0)
            valorRotacionSec = Maths.Clamp(valorRotacionSec + turn.X / MathF.Abs(limitSideSecondCam.X), -1, 1);
        control.anim.Set(Anim.RotarSec, valorRotacionSec);
    }

    private void PullToLockedAngle()
    {
        bool locksPitch = lockView.X != 0;
        bool locksYaw = lockView.Y != 0;
        if (locksPitch)
        {
            look.Value.Y = smooth.Y = 0;
            angle.X = Maths.Lerp(angle.X, lookTo.X, t);
        }
        if (locksPitch && locksYaw)
            look.Value.X = smooth.X = 0;
        if (locksYaw)
        {
            angle.Y = Maths.LerpAngle(angle.Y, lookTo.Y, t);
            control.rb.Rotation = Quaternion.Euler(0, angle.Y, 0);
        }
        t += timeResetAngle * Time.Delta;

        bool pitchThere = !locksPitch || MathF.Abs(angle.X - lookTo.X) <= Arrived;
        bool yawThere = !locksYaw || MathF.Abs(Maths.DeltaAngle(angle.Y, lookTo.Y)) <= Arrived;
        if (!pitchThere || !yawThere)
            return;
        if (lockView.Z == 0)
            AcoplarAnguloXY(Vector3.Zero);
        else if (locksPitch && locksYaw)
            acoplarAngulo = false;
    }

    private void SwayWithGait()
    {
        var body = control.anim;
        float gait = body.Float(Anim.RotarCaminar);
        if (gait is > 0.5f and < 1.5f && !forzarIdleAnim)
        {
            if (MathF.Abs(body.Float(Anim.Horizontal)) > 0.3f || MathF.Abs(body.Float(Anim.Vertical)) > 0.3f)
                anim.Damp(Sway, 1, 0.2f);
        }
        else if (gait > 1.5f && Game.inputMobile.run && !forzarIdleAnim)
        {
            if (body.Float(Anim.Correr) > 0.5f)
                anim.Damp(Sway, 2, 0.2f);
        }
        else
            anim.Damp(Sway, 0, 0.1f);
    }
}
