namespace Quorvane.Game;

/// <summary>The tap-to-fill widget: every tap makes the fill rise for a moment, and between taps it sinks.</summary>
public sealed class BotonTimeEvents : Component
{
    /// <summary>The machine's float: the fill as shown.</summary>
    public const string Tocar = "tocar";
    public const string Leave = "leave";

    /// <summary>The fill that its users count as done.</summary>
    public const float Full = 5;

    private const float Overflow = 5.1f;
    private const float Brim = 5.15f;
    private const float RiseSpeed = 3.7f;
    private const float SinkSpeed = RiseSpeed / 1.25f;
    private const float RiseSeconds = 0.1f;

    public float value { get; private set; }

    /// <summary>The fill is rising.</summary>
    public bool ejecutarEvento { get; private set; }

    /// <summary>Taps are ignored.</summary>
    public bool block { get; private set; } = true;
    public bool enEjecucion { get; private set; }

    private AnimationMachine anim => field ??= Object.Get<AnimationMachine>();

    /// <summary>Starts a run, unless one is going.</summary>
    public void HandleEjecutarBotonEvento()
    {
        if (!block || enEjecucion)
            return;
        anim.Play("empty");
        value = 0;
        RestartRoutine(EjecutarBotonEvento());
        enEjecucion = true;
    }

    public void click()
    {
        if (block)
            return;
        ejecutarEvento = true;
        RestartRoutine(Corutina());
    }

    /// <summary>Ends the run and sends the widget away.</summary>
    public void ForceHide()
    {
        StopRoutine(nameof(EjecutarBotonEvento));
        EndRun();
        anim.Trigger(Leave);
    }

    private Routine EjecutarBotonEvento()
    {
        anim.Set(Tocar, 0f);
        anim.Play("on");
        yield return After.Frame;
        block = false;
        while (value < Overflow)
        {
            value = Math.Clamp(value + (ejecutarEvento ? RiseSpeed : -SinkSpeed) * Time.Delta, 0, Brim);
            anim.Set(Tocar, value);
            yield return After.Frame;
        }
        EndRun();
    }

    private Routine Corutina()
    {
        yield return After.Seconds(RiseSeconds);
        ejecutarEvento = false;
    }

    private void EndRun()
    {
        value = 0;
        ejecutarEvento = enEjecucion = false;
        block = true;
    }
}
