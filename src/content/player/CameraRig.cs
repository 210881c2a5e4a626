/*
 * Builds a chain of nested scene objects with the lens at its inner end, and keeps the links and
 * components that other code needs. From the outside in, the links are prone, offset, look back,
 * second camera, sway, rumble, shake and eye. Each component moves its own link, and the eye
 * receives the sum through its parents.
 */
namespace Quorvane.Content;

/// <summary>The first-person camera. Each motion has a link of the chain to itself, so none overwrites another.</summary>
public sealed class CameraRig
{
    /// <summary>
    /// Names both the link in the chain and the target of the sway clip, so the two must stay the
    /// same.
    /// </summary>
    private const string SwayLink = "sway";

    private static readonly MachineDefinition sway = new(
        "camera",
        graph =>
            graph
                .Bools(cam.Aiming)
                .Base.State(
                    "sway",
                    Motion.Along(cam.Sway, (0, Swaying(4, 0.15f)), (1, Swaying(1.1f, 0.25f)), (2, Swaying(0.66f, 0.7f)))
                )
    );

    public CameraRig()
    {
        var root = new SceneObject("camera") { Tag = "MainCamera" };
        var moveCam = root.Child("prone").Add<ProneView>().Object.Child("offset");
        var shoulder = moveCam.Child("look back");
        var secondCam = shoulder.Child("second camera");
        var rumbling = secondCam.Child(SwayLink).Child("rumble");
        Shaken = rumbling.Child("shake");
        // The ids match idCameraShake in the presets. One-shot shakes move the inner link and
        // continuous ones its parent, so a jolt adds to a running rumble.
        root.Add(new ShakeCamera { objToShake = Shaken, id = ShakePresets.OneShot });
        root.Add(
            new ShakeCamera
            {
                objToShake = rumbling,
                id = ShakePresets.Continuous,
                typeShake = TypeShake.Continue,
            }
        );
        // As the innermost link, the eye carries lens, listener and hand items through every
        // motion above it.
        Eye = Shaken.Child("eye");
        Lens = Eye.Add(new Camera { FieldOfView = 62 });
        Eye.Add<SoundListener>();
        Effects = Eye.Add(
            new ManagePostProcessing
            {
                effect = Eye.Add(new PostEffect { ChromaticAberration = true, ChromaticAmount = 0.15f }),
            }
        );

        root.Add(new AnimationMachine(sway));
        View = root.Add(
            new cam
            {
                moveCam = moveCam,
                secondCam = secondCam,
                Eye = Eye,
                weaponSocket = Eye.Child("hand items"),
            }
        );
        LookBack = root.Add(
            new LookBack
            {
                ObjToRotate = shoulder,
                camara = View,
                anglesToReach = new Vector3(0, 160, 0),
                posToReach = new Vector3(0.14f, 0.03f, -0.06f),
                duracion = 0.3f,
            }
        );
    }

    public cam View { get; }
    public LookBack LookBack { get; }

    /// <summary>The link that camera shakes move.</summary>
    public SceneObject Shaken { get; }

    public SceneObject Eye { get; }
    public Camera Lens { get; }
    public ManagePostProcessing Effects { get; }

    /// <summary>
    /// One loop swings the third angle once each way while the first peaks twice on the same side.
    /// Swaying(4, 0.15f) reaches 0.09 and 0.15 at 1 s, zero at 2 s, and 0.09 and -0.15 at 3 s. It
    /// ends at zero, where it began, so the loop has no jump.
    /// </summary>
    private static Clip Swaying(float seconds, float degrees) =>
        new Clip("sway")
            .Turn(
                SwayLink,
                (0, 0, 0, 0),
                (seconds * 0.25f, degrees * 0.6f, 0, degrees),
                (seconds * 0.5f, 0, 0, 0),
                (seconds * 0.75f, degrees * 0.6f, 0, -degrees),
                (seconds, 0, 0, 0)
            )
            .Looping();
}
