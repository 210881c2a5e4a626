namespace Quorvane.Game;

/// <summary>One key of a keypad: what it does when tapped, and the way it gives under the finger.</summary>
public sealed class AnimButton : Component
{
    public int id;
    public string digit = "";
    public TypeCurve position = TypeCurve.PositionZ;
    public Curve curva = Curve.Eased((0, 0), (0.3f, -1), (1, 0));
    public float timeToEvaluateCurve = 0.2f;
    public float multiplierCurve = 1;

    /// <summary>The part that moves.</summary>
    public required SceneObject boton;
    public Eventos? evento;

    private Vector3 originalPos;
    private Quaternion originalRot;

    public void Interactuar() => evento?.Accion();

    public void PlayProceduralAnim() => RestartRoutine(IProceduralAnim());

    protected override void OnStart() => (originalPos, originalRot) = (boton.LocalPosition, boton.LocalRotation);

    private Routine IProceduralAnim()
    {
        Rest();
        for (float elapsed = 0; elapsed < timeToEvaluateCurve; elapsed += World.Time.Delta)
        {
            float t = elapsed / timeToEvaluateCurve;
            boton.LocalPosition = originalPos + Axis * curva.Evaluate(t) * multiplierCurve;
            yield return After.Frame;
        }
        Rest();
    }

    // Turning keys are not made, so the rotation kinds stand still.
    private Vector3 Axis =>
        position switch
        {
            TypeCurve.PositionX => Vector3.Right,
            TypeCurve.PositionY => Vector3.Up,
            TypeCurve.PositionZ => Vector3.Forward,
            _ => Vector3.Zero,
        };

    private void Rest() => (boton.LocalPosition, boton.LocalRotation) = (originalPos, originalRot);
}
