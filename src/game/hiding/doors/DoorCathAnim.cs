/*
 * Moves a door's leaf by sampling one curve per axis over a set time. PlayAnimation stops the
 * motion under way, fits each new curve to the leaf's present pose and stores it in diccionario,
 * then starts the routine that reads that table frame by frame. The table is shared, so two
 * motions cannot overlap.
 */
namespace Quorvane.Game;

/// <summary>Plays curves on a door's leaf, each from wherever the leaf is, so that one motion can cut into another.</summary>
public sealed class DoorCathAnim : Component
{
    public required SceneObject door;

    private readonly Dictionary<TypeCurve, (float Amplitude, Curve Curve)> diccionario = [];

    public void PlayAnimation((RotationShake[] Rotations, TranslationShake[] Translations, float Seconds) motion)
    {
        if (motion is ([], [], _))
            return;
        // Must come before the table is refilled: a routine left running would play the new curves
        // on its old clock.
        StopAnimation();
        diccionario.Clear();
        foreach (var turn in motion.Rotations)
            Take(turn.typeCurve, turn.curve, turn.GetMaxAngle());
        foreach (var move in motion.Translations)
            Take(move.typeCurve, move.curve, move.GetMaxTranslation());
        StartRoutine(IPlayAnimation(motion.Seconds));
    }

    public void StopAnimation() => StopRoutine(nameof(IPlayAnimation));

    /// <summary>The curve with its first key moved to the leaf's present pose.</summary>
    public Curve FixCurve(Curve curve, TypeCurve typeCurve, float maxValue)
    {
        if (curve.Keys.Count < 2)
            return curve;
        float target = curve.Keys[1].Value * maxValue;
        // Takes the equivalent of the present angle nearest the target, so the leaf goes the short
        // way. With maxValue 90 and a second key of 0, a yaw of 350 becomes -10, stored as -0.11
        // because EvaluateCurve multiplies by the amplitude again.
        float start = IsRotation(typeCurve)
            ? (target + Maths.DeltaAngle(target, door.LocalEulerAngles[Axis(typeCurve)])) / MathF.Abs(maxValue)
            : door.LocalPosition[Axis(typeCurve)] / maxValue;
        return new([new(0, start), .. curve.Keys.Skip(1)]);
    }

    public static void EvaluateCurve(
        TypeCurve typeCurve,
        Curve curve,
        float maxAngle,
        float t,
        ref Vector3 tempRot,
        ref Vector3 tempPos
    )
    {
        ref var pose = ref IsRotation(typeCurve) ? ref tempRot : ref tempPos;
        pose[Axis(typeCurve)] = curve.Evaluate(t) * maxAngle;
    }

    private static bool IsRotation(TypeCurve typeCurve) => typeCurve < TypeCurve.PositionX;

    private static int Axis(TypeCurve typeCurve) => (int)typeCurve % 3;

    private void Take(TypeCurve typeCurve, Curve curve, float amplitude) =>
        diccionario[typeCurve] = (amplitude, FixCurve(curve, typeCurve, amplitude));

    private Routine IPlayAnimation(float duracion)
    {
        // Read once, so an axis without a curve is held at its starting value.
        var (angles, position) = (door.LocalEulerAngles, door.LocalPosition);
        for (float elapsed = 0, t = 0; t < 1; t = elapsed / duracion)
        {
            foreach (var (axis, (amplitude, curve)) in diccionario)
                EvaluateCurve(axis, curve, amplitude, t, ref angles, ref position);
            (door.LocalEulerAngles, door.LocalPosition) = (angles, position);
            elapsed += Time.Delta;
            yield return After.Frame;
        }
        diccionario.Clear();
    }
}
