namespace Quorvane.Game;

/// <summary>The motion stream: the owner sends its gait, position and yaw, and each copy eases towards the last it got.</summary>
public sealed class SmoothSyncMovement : GameComponent, IStreamed
{
    private static readonly string[] parameters = [Anim.RotarCaminar, Anim.Horizontal, Anim.Vertical, Anim.Correr];
    private static readonly Type[] layout = [.. parameters.Select(_ => typeof(float)), typeof(Vector3), typeof(float)];

    public float SmoothingDelay = 5;

    /// <summary>The avatar rides a moving platform, and its position is sent relative to that.</summary>
    public bool localPos;

    /// <summary>How much faster than <see cref="SmoothingDelay"/> a copy closes on where its player died.</summary>
    private const float SettlingPace = 3;

    private readonly float[] gait = new float[parameters.Length];
    private controlador control = null!;
    private Vector3 CorrectPos;
    private float angle;
    private float settleUntil = float.NegativeInfinity;

    public IReadOnlyList<Type> StreamLayout => layout;

    public object[] WriteStream() =>
        [
            .. parameters.Select(name => (object)control.anim.Float(name)),
            localPos ? Game.localPosForClone : Object.Position,
            Object.EulerAngles.Y,
        ];

    public void ReadStream(object[] values)
    {
        for (int i = 0; i < gait.Length; i++)
            gait[i] = (float)values[i];
        (CorrectPos, angle) = ((Vector3)values[^2], (float)values[^1]);
    }

    /// <summary>
    /// A copy eases behind the stream, by up to a metre at a run, so one that stops following it where it stands would
    /// lie short of where its player fell. For a while it goes on following the stream's position and yaw, through the
    /// death's own motion too, which the body, stopped by its death, no longer changes but for that and a fall.
    /// </summary>
    public void Settle(float seconds) => settleUntil = Time.Now + seconds;

    protected override void OnCreate()
    {
        control = Object.Get<controlador>();
        // Until the first frame of the stream, a copy stays where it was made.
        (CorrectPos, angle) = (Object.Position, Object.EulerAngles.Y);
        if (!SaveLoad.multijugador)
            DestroyComponent();
        else if (Object.Get<NetView>().Observed != this)
            Log.Warning($"{this} is not observed by its view.");
    }

    protected override void OnFrame()
    {
        if (!control.IsClone())
            return;
        float k = Time.Delta * SmoothingDelay;
        bool settling = Time.Now < settleUntil;
        if (settling)
            k = MathF.Min(1, k * SettlingPace);
        if (((control.transmitir && control.transmitirPos) || settling) && control.transmitirLocalPos)
        {
            if (localPos)
                Object.LocalPosition = Object.LocalPosition.LerpTo(CorrectPos, k);
            else
                Object.Position = Object.Position.LerpTo(CorrectPos, k);
        }
        if ((control.transmitir && control.transmitirRot) || settling)
        {
            var angles = Object.EulerAngles;
            angle = Metodos.FixAngle(angle, angles.Y);
            Object.EulerAngles = angles with { Y = Maths.Lerp(angles.Y, angle, k) };
        }
        for (int i = 0; i < gait.Length; i++)
            control.anim.Set(parameters[i], Maths.Lerp(control.anim.Float(parameters[i]), gait[i], k));
    }
}
