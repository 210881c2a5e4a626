/*
 * Eases ObjToRotate to a set pose while the glance is held, and back along the same path when it
 * ends. LookingBack starts MirarAtras, or only changes the flags it reads as it runs; FixingAngle
 * then settles the object at zero. isExecute covers the glance but not the settling.
 */
namespace Quorvane.Game;

/// <summary>The glance over the shoulder. While it runs nothing can be used.</summary>
public sealed class LookBack : Component
{
    public required SceneObject ObjToRotate;
    public required cam camara;
    public Curve suavizado = Curve.Eased((0, 0), (1, 1));
    public Vector3 anglesToReach;
    public Vector3 posToReach;
    public float duracion;

    private bool lookBack;
    private bool resetCamera;

    public bool isExecute { get; private set; }

    /// <summary>Turns the head while <paramref name="b"/> holds; a running motion only changes direction.</summary>
    public void LookingBack(bool b, bool resetCamera)
    {
        (lookBack, this.resetCamera) = (b, resetCamera);
        if (!b || isExecute)
            return;
        // Both routines pose the same object, so the settling has to stop first.
        StopRoutine(nameof(FixingAngle));
        RestartRoutine(MirarAtras());
    }

    public void FixAnglesLockBack(float duracion)
    {
        if (!isExecute)
            RestartRoutine(FixingAngle(duracion));
    }

    private Routine MirarAtras()
    {
        isExecute = true;
        var pose = Towards(anglesToReach, posToReach);
        camara.SendAngle(0);
        camara.SpeedAngleReset(1);
        // Holds the view's pitch at 0; the z of 1 keeps the lock on after arriving.
        camara.AcoplarAnguloXY(new Vector3(1, 0, 1));

        // Time climbs to duracion and waits there while held, then runs down until below 0. With a
        // duracion of 0.5, letting go at 0.3 brings the head back in about 0.3 seconds.
        for (float elapsed = 0; elapsed >= 0; )
        {
            pose(suavizado.Evaluate(elapsed / duracion));
            elapsed = MathF.Min(elapsed + (lookBack ? Time.Delta : -Time.Delta), duracion);
            yield return After.Frame;
        }

        if (resetCamera)
            camara.Reset();
        // Cleared first, because FixAnglesLockBack does nothing while it is set.
        isExecute = false;
        FixAnglesLockBack(0.2f);
    }

    private Routine FixingAngle(float seconds)
    {
        yield return Ease.Over(seconds, Towards(Vector3.Zero, Vector3.Zero));
    }

    /// <summary>Poses the head between where it is now (0) and the given pose (1).</summary>
    private Action<float> Towards(Vector3 angles, Vector3 position)
    {
        var (fromAngles, fromPosition) = (ObjToRotate.LocalEulerAngles, ObjToRotate.LocalPosition);
        angles = Metodos.FixAngles(angles, fromAngles);
        return t =>
        {
            ObjToRotate.LocalEulerAngles = fromAngles.LerpTo(angles, t);
            ObjToRotate.LocalPosition = fromPosition.LerpTo(position, t);
        };
    }
}
