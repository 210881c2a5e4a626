namespace Quorvane.Game;

/// <summary>The motion stream: the owner sends its gait, position and yaw, and each copy eases towards the last it got.</summary>
public sealed class SmoothSyncMovement : GameComponent, IStreamed
{
    private static readonly string[] parameters = [Anim.RotarCaminar, Anim.Horizontal, Anim.Vertical, Anim.Correr];
    private static readonly Type[] layout = [.. parameters.Select(_ => typeof(float)), typeof(Vector3), typeof(float)];

    public float SmoothingDelay = 5;

    /// <summary>The avatar rides a moving platform, and its position is sent relative to that.</summary>
    public bool localPos;

    private readonly float[] gait = new float[parameters.Length];
    private controlador control = null!;
    private Vector3 CorrectPos;
    private float angle;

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
        if (control.transmitir && control.transmitirPos && control.transmitirLocalPos)
        {
            if (localPos)
                Object.LocalPosition = Object.LocalPosition.LerpTo(CorrectPos, k);
            else
                Object.Position = Object.Position.LerpTo(CorrectPos, k);
        }
        if (control.transmitir && control.transmitirRot)
        {
            var angles = Object.EulerAngles;
            angle = Metodos.FixAngle(angle, angles.Y);
            Object.EulerAngles = angles with { Y = Maths.Lerp(angles.Y, angle, k) };
        }
        for (int i = 0; i < gait.Length; i++)
            control.anim.Set(parameters[i], Maths.Lerp(control.anim.Float(parameters[i]), gait[i], k));
    }
}
