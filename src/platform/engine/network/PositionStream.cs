namespace Quorvane.Engine;

/// <summary>Makes an object follow its position on the client that owns its view. Set it as the view's observed.</summary>
public sealed class PositionStream : Component, IStreamed
{
    private static readonly Type[] layout = [typeof(Vector3)];

    private NetView view = null!;
    private Vector3 target;
    private float secondsLeft;

    public IReadOnlyList<Type> StreamLayout => layout;

    public object[] WriteStream() => [Object.Position];

    // A little longer than a tick, so that a late frame does not make the object stutter.
    public void ReadStream(object[] values) => (target, secondsLeft) = ((Vector3)values[0], Network.StreamTick * 1.5f);

    protected override void OnCreate() => view = Object.Get<NetView>();

    protected override void OnFrame()
    {
        if (view.IsMine || view.AwaitsOwnership)
            secondsLeft = 0;
        if (secondsLeft <= 0)
            return;
        Object.Position = Vector3.Lerp(Object.Position, target, Maths.Clamp01(Time.Delta / secondsLeft));
        secondsLeft -= Time.Delta;
    }
}
