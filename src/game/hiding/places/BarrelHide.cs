/*
 * Hides a player in a barrel and lets the local player's body follow the view. The overrides give
 * HideObject the entry, the hidden frames and the way out. WhileHidden alternates between two
 * phases: view turns add up in twist until they pass TwistBeforeStep, then a one-second step
 * unwinds it.
 */
namespace Quorvane.Game;

/// <summary>A barrel to crouch in, and to turn round in.</summary>
public sealed class BarrelHide : HideObject
{
    public const int Hiding = 71;
    public const string Found = "findbarrel";

    /// <summary>How far the body twists before the feet follow.</summary>
    public const float TwistBeforeStep = 8;

    /// <summary>Turns to face whoever gets in, and carries the entry point round.</summary>
    public required SceneObject root;
    public required SceneObject enterPoint;
    public required SceneObject posPlayerFind;
    public List<Vector2> AnglesLimit = [];

    private static readonly HideStyle style = new(
        Entry: new(Pitch: 25, Seconds: 1.6f, CloneSeconds: 1.7f, PitchAfter: 5),
        Exit: new(Pitch: 25, Seconds: 1.3f, CloneSeconds: 1.4f, PitchAfter: 15),
        Find: new(Pitch: 7, Seconds: 3.5f, CloneSeconds: 3.7f, PitchAfter: 10)
    )
    {
        FindMount = new(0, 0, -0.15f),
    };

    private float twist;
    private float stepEnds;

    /// <summary>The feet are following a turn.</summary>
    public bool estaRotando { get; private set; }

    protected override HideStyle Style => style;
    protected override int EntryAction => Hiding;
    protected override string FindTrigger => Found;
    protected override SceneObject FindPoint => posPlayerFind;

    private static AnimationMachine Body => LocalPlayer.anim;

    /// <summary>
    /// Not a plain getter: it turns the barrel towards target, within AnglesLimit, before returning
    /// the point that moved with it.
    /// </summary>
    public SceneObject GetPos(SceneObject target)
    {
        YawRanges.Turn(root, (target.Position - root.Position).Yaw, AnglesLimit);
        return enterPoint;
    }

    protected override SceneObject EntryPoint(controlador avatar) => GetPos(avatar.Object);

    protected override object[]? ExitRequest() => Game.joystick.position.Y > Push ? [false] : null;

    protected override void OnHidden()
    {
        View.Reset();
        View.forceToRotate = true;
        Body.Set(Anim.BarrilRot, twist = 0);
        Body.Set(Anim.RotarLR, 0);
        estaRotando = false;
    }

    protected override void WhileHidden()
    {
        if (estaRotando)
        {
            // The damped value is read back into twist, so the next phase goes on from what is
            // left. View turns made during the step are not added.
            Body.Damp(Anim.BarrilRot, 0, 0.1f);
            twist = Body.Float(Anim.BarrilRot);
            estaRotando = Time.Now < stepEnds;
            if (!estaRotando)
                View.SetModifierSensibility(Vector2.Zero, 1);
            return;
        }

        // Shows the twist from before this frame's turn. At 7.5 with a turn of 1, the sum of 8.5
        // starts a step while the body still shows 7.5, from which the damping begins.
        Body.Set(Anim.BarrilRot, twist);
        twist += View.rotarCuerpo;
        if (MathF.Abs(twist) <= TwistBeforeStep)
            return;
        (estaRotando, stepEnds) = (true, Time.Now + 1);
        View.SetModifierSensibility(new(0.5f), 1);
        Body.Set(Anim.RotarLR, twist > 0 ? 2 : 1);
        // Clears RotarLR after 0.3 seconds, ahead of the step's end at 1, so the next step sets it
        // afresh.
        RestartRoutine(IPlayRotAnim(0.3f));
    }

    protected override Routine IClimbOut(controlador avatar, object[] datos)
    {
        YawRanges.Turn(exitPoint, avatar.BodyRotation.EulerAngles.Y, AnglesLimit);
        Place(avatar, exitPoint);
        // A clone passes at once; the local avatar keeps its Accion until its animator is out of
        // transition.
        yield return After.When(() => avatar.IsClone() || !avatar.anim.InTransition());
        avatar.Accion = 0;
    }

    private static Routine IPlayRotAnim(float time)
    {
        yield return After.Seconds(time);
        Body.Set(Anim.RotarLR, 0);
    }
}
