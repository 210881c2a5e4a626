namespace Quorvane.Game;

/// <summary>The thumbstick. It appears where the finger lands in its area and has no dead zone.</summary>
public sealed class myJoystick : GameComponent
{
    private const float ShownAlpha = 0.35f;

    /// <summary>Takes the presses. The base and the knob are its children, anchored at its pivot.</summary>
    public required Control Area;
    public required Picture Base;
    public required Picture Knob;

    /// <summary>Alpha per second.</summary>
    public float velocidadAparecer = 2;

    /// <summary>How fast the knob returns, as progress per second.</summary>
    public float tiempoVolver = 0.1f;

    /// <summary>While set, <see cref="position"/> stays zero.</summary>
    public bool Stopped;

    private Vector2 centro;

    /// <summary>The value that walks, each axis in -1..1.</summary>
    public Vector2 position { get; private set; }

    /// <summary>The raw value, which also steers in hiding places and puzzles.</summary>
    public Vector2 position1 { get; private set; }

    /// <summary>The pointer being followed.</summary>
    public int? toqueId { get; private set; }

    public bool bloqueado { get; private set; }
    public float radio => Base.Widget.Size.X / 1.9f;

    private bool Listening => !bloqueado && !Game.ps.GamePaused;

    /// <summary>Drops the finger; it counts again only after a new press.</summary>
    public void Lock()
    {
        bloqueado = true;
        ResetJoy();
    }

    public void Unlock()
    {
        bloqueado = false;
        Corregir();
    }

    /// <summary>Drops a finger that is no longer on the screen.</summary>
    public void Corregir()
    {
        if (World.Input.IsTouchDevice && World.Input.Touches.Count == 0)
            ResetJoy();
    }

    public void ResetJoy()
    {
        position = position1 = Vector2.Zero;
        toqueId = null;
        if (!IsLive)
            return;
        RestartRoutine(ControlAlpha(0));
        RestartRoutine(Volver());
    }

    protected override void OnCreate()
    {
        Area.Pressed.Add(Press);
        Area.Dragged.Add(Drag);
        Area.Released.Add(Release);
        Base.Alpha = Knob.Alpha = 0;
    }

    protected override void OnDisable() => Base.Alpha = Knob.Alpha = 0;

    private void Press(PointerEvent pointer)
    {
        if (toqueId is not null || !Listening)
            return;
        toqueId = pointer.Id;
        AjustarPos(Area.Widget.ToLocal(pointer.Position));
    }

    private void Drag(PointerEvent pointer)
    {
        if (pointer.Id == toqueId && Listening)
            ActualPos(Area.Widget.ToLocal(pointer.Position));
    }

    private void Release(PointerEvent pointer)
    {
        if (pointer.Id == toqueId)
            ResetJoy();
    }

    private void AjustarPos(Vector2 newPos)
    {
        StopRoutine(nameof(Volver));
        RestartRoutine(ControlAlpha(ShownAlpha));
        Base.Widget.Offset = Knob.Widget.Offset = centro = newPos;
    }

    private void ActualPos(Vector2 newPos)
    {
        var offset = (newPos - centro).ClampLength(radio);
        Knob.Widget.Offset = centro + offset;
        position1 = Vector2.Clamp(offset / radio, -Vector2.One, Vector2.One);
        position = Stopped ? Vector2.Zero : position1;
    }

    private Routine ControlAlpha(float target)
    {
        while (Base.Alpha != target)
        {
            Base.Alpha = Knob.Alpha = Maths.MoveTowards(Base.Alpha, target, velocidadAparecer * Time.Delta);
            yield return After.Frame;
        }
    }

    private Routine Volver()
    {
        for (float t = 0; Base.Alpha > 0 && t < 1; t += tiempoVolver * Time.Delta)
        {
            Knob.Widget.Offset = Knob.Widget.Offset.LerpTo(centro, Maths.SmoothStep(0, 1, t));
            yield return After.Frame;
        }
    }
}
