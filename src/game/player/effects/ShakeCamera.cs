/*
 * Moves one object of the camera rig along curves, each driving one local angle or coordinate, and
 * eases it back to the pose it had at creation. Shake fits the curves to the present pose and
 * starts a single pass or, for the continuous type, repeating passes with a separate fade, if need
 * be after a short reset. EndShake fades the repeating ones out. The routines share the axes, the
 * fade and the flags; Stoping clears the flags, so they are set only after it.
 */
namespace Quorvane.Game;

public enum TypeShake
{
    Continue,
    OneShot,
}

/// <summary>Plays the shakes sent to its id on one link of the camera rig: once, or over and over until told to end.</summary>
public sealed class ShakeCamera : GameComponent
{
    private const float UsualFadeIn = 0.5f;
    private const float UsualFadeOut = 0.3f;
    private const float AtRest = 1e-10f;

    public TypeShake typeShake = TypeShake.OneShot;
    public required SceneObject objToShake;
    public int id;

    /// <summary>How a fade gets from its old strength (0) to its new one (1).</summary>
    public Curve fadeCurve = Curve.Eased((0, 0), (1, 1));

    private readonly List<(TypeCurve Axis, float Max, Curve Curve)> axes = [];
    private DistanceSetting source = new();
    private Vector3 originalPos;
    private Vector3 originalRot;
    private bool restartPending;

    /// <summary>A continuous shake runs.</summary>
    public bool isShaking { get; private set; }

    /// <summary>It is fading out.</summary>
    public bool endShake { get; private set; }

    /// <summary>The present strength, 0..1.</summary>
    public float fade { get; private set; }

    private bool IsAtRest =>
        (objToShake.LocalPosition - originalPos).LengthSquared() < AtRest
        && (objToShake.LocalEulerAngles - originalRot).LengthSquared() < AtRest;

    /// <summary>
    /// Read anew for each pose, so the strength follows the distance as the objects move. With
    /// limits of 2 and 10 it is 1 at 2, 0.5 at 6 and 0 from 10 on; without a source object it stays
    /// 1.
    /// </summary>
    private float Nearness =>
        source is { useDistance: true, pos: { } pos }
            ? 1 - Maths.SmoothStep(source.MinDistance, source.MaxDistance, Object.Position.DistanceTo(pos.Position))
            : 1;

    /// <param name="parameters">As made by <see cref="Parametros.GetParametros"/>.</param>
    public void Shake(object[] parameters, int id)
    {
        if (id != this.id || (isShaking && parameters[5] is ShakeMode.NotImportant))
            return;
        var (turns, moves) = ((RotationShake[])parameters[0], (TranslationShake[])parameters[1]);
        var (duracion, fadeIn) = ((float)parameters[3], (float)parameters[4]);
        source = (DistanceSetting)parameters[2];
        if (turns.Length + moves.Length == 0)
            return;

        Stoping();
        axes.Clear();
        foreach (var turn in turns)
            turn.curve = AddAxis(turn.typeCurve, turn.GetMaxAngle(), turn.curve);
        foreach (var move in moves)
            move.curve = AddAxis(move.typeCurve, move.GetMaxTranslation(), move.curve);
        if (typeShake == TypeShake.OneShot || IsAtRest)
            ApplingShake(duracion, fadeIn);
        else
            FixPosRot(0.15f, thenShakeFor: duracion);
    }

    /// <param name="parameters">Empty, or the seconds of the fade.</param>
    public void EndShake(object[] parameters, int id)
    {
        if (id != this.id || typeShake != TypeShake.Continue)
            return;
        // A shake that is called off before it has begun would otherwise never end.
        if (restartPending)
            FixPosRot(0.2f);
        else if (isShaking && !endShake)
            StartRoutine(FadingOutShake(parameters is [float seconds, ..] ? seconds : UsualFadeOut));
    }

    public void Stoping()
    {
        isShaking = endShake = restartPending = false;
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        (originalPos, originalRot) = (objToShake.LocalPosition, objToShake.LocalEulerAngles);
        // A one-shot begins at full strength, since only the continuous path starts a fade.
        fade = typeShake == TypeShake.OneShot ? 1 : 0;
    }

    protected override void OnEnable()
    {
        Listen(Events.shake, Shake);
        Listen(Events.endShake, EndShake);
    }

    private static Curve StartingAt(Curve curve, float value) => new([new(0, value), .. curve.Keys.Skip(1)]);

    /// <summary>Fits a curve to begin where the link is now and to end at rest, so that no shake jumps.</summary>
    private Curve AddAxis(TypeCurve axis, float max, Curve curve)
    {
        // The first and the last key get replaced, so a curve with fewer than two is left as it
        // is.
        if (curve.Keys.Count >= 2)
        {
            var now = axis < TypeCurve.PositionX ? objToShake.LocalEulerAngles : objToShake.LocalPosition;
            // Curve values are fractions of max, hence the division, and max must not be 0. A
            // fitted angle of 3 with a max of 6 starts the curve at 0.5. The remainder picks the
            // component: PositionY is 4, and 4 % 3 gives 1, the Y.
            curve = StartingAt(curve, Metodos.FixAngle(now[(int)axis % 3], max) / max);
            curve = new Curve([.. curve.Keys.SkipLast(1), new(curve.EndTime, 0)]);
        }
        axes.Add((axis, max, curve));
        return curve;
    }

    private void ApplingShake(float duracion, float fadeIn)
    {
        if (typeShake == TypeShake.OneShot)
        {
            StartRoutine(ShakeOneShot(duracion));
            return;
        }
        // Set before the routine starts, because its loop runs only while this is true. A negative
        // duration leaves it false, and the loop ends at its first test.
        isShaking = duracion >= 0;
        StartRoutine(ShakeContinue(duracion));
        StartRoutine(FadingShake(1, fadeIn));
    }

    private void FixPosRot(float reset, float? thenShakeFor = null)
    {
        Stoping();
        // Must follow Stoping, which clears it. It tells EndShake that a shake still waits behind
        // the reset.
        restartPending = thenShakeFor is not null;
        StartRoutine(ResetPosRot(reset, thenShakeFor));
    }

    /// <summary>
    /// Writes only the axes that have a curve; the others keep the angles and position passed in.
    /// With a strength of 0.5, a max of 6 and a curve value of 0.5 the angle is 1.5.
    /// </summary>
    private void Pose(float t, Vector3 angles, Vector3 position)
    {
        float strength = Nearness * fade;
        foreach (var (axis, max, curve) in axes)
            (axis < TypeCurve.PositionX ? ref angles : ref position)[(int)axis % 3] =
                strength * max * curve.Evaluate(t);
        (objToShake.LocalEulerAngles, objToShake.LocalPosition) = (angles, position);
    }

    private Routine ShakeOneShot(float duracion)
    {
        var (angles, position) = (objToShake.LocalEulerAngles, objToShake.LocalPosition);
        for (float elapsed = 0; elapsed < duracion; elapsed += Time.Delta)
        {
            Pose(elapsed / duracion, angles, position);
            yield return After.Frame;
        }
        FixPosRot(0.3f);
    }

    private Routine ShakeContinue(float duracion)
    {
        var (angles, position) = (objToShake.LocalEulerAngles, objToShake.LocalPosition);
        bool firstPass = true;
        for (float elapsed = 0; isShaking; elapsed += Time.Delta)
        {
            if (elapsed >= duracion)
            {
                // The first pass began where the link stood. Passes end at 0, so the later ones
                // must begin there, or the link would jump at the seam.
                for (int i = 0; firstPass && i < axes.Count; i++)
                    axes[i] = axes[i] with { Curve = StartingAt(axes[i].Curve, 0) };
                (elapsed, firstPass) = (0, false);
            }
            Pose(Maths.Clamp01(elapsed / duracion), angles, position);
            yield return After.Frame;
        }
    }

    private Routine FadingShake(float to, float time)
    {
        // Starts at the present strength: if the fade-in is cut off at 0.4, the fade-out goes down
        // from 0.4.
        float from = fade;
        yield return Ease.Over(time, t => fade = Maths.Lerp(from, to, fadeCurve.Evaluate(t)));
    }

    private Routine FadingOutShake(float time)
    {
        // Both fades write the same field, so the fade-in must end first. ShakeContinue keeps
        // running meanwhile, and the swing dies down instead of freezing.
        StopRoutine(nameof(FadingShake));
        endShake = true;
        yield return After.Running(FadingShake(0, time));
        FixPosRot(0.2f);
    }

    private Routine ResetPosRot(float reset, float? thenShakeFor)
    {
        var (angles, position) = (
            Metodos.FixAngles(objToShake.LocalEulerAngles, originalRot),
            objToShake.LocalPosition
        );
        yield return Ease.Over(
            reset,
            t =>
                (objToShake.LocalEulerAngles, objToShake.LocalPosition) = (
                    angles.LerpTo(originalRot, t),
                    position.LerpTo(originalPos, t)
                )
        );
        // Cleared before the shake starts, so that EndShake from here on fades it out instead of
        // calling it off.
        restartPending = false;
        if (thenShakeFor is { } duracion)
            ApplingShake(duracion, UsualFadeIn);
    }
}
