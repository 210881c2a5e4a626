/*
 * Works out keyed values over time and describes what they do to an object. Bind runs a property's
 * recipe on one object and returns a binding; for offset, angles and size, its Write works from
 * the state found at that moment. Track.Evaluate only calculates, and leaves the writing to its
 * caller.
 */
namespace Quorvane.Engine;

/// <summary>A property's value when no clip drives it, and how to set it.</summary>
public readonly record struct TrackBinding(Vector3 Rest, Action<Vector3> Write);

/// <summary>Something about an object that a track can drive. Keep one in a static field: clips blend by its identity.</summary>
public sealed class TrackProperty(Func<SceneObject, TrackBinding> bind)
{
    /// <summary>
    /// The resting position is read once, on binding. Binding an object that has already been moved
    /// makes the moved position its rest.
    /// </summary>
    public static TrackProperty Offset { get; } =
        new(target =>
        {
            var rest = target.LocalPosition;
            return new(Vector3.Zero, offset => target.LocalPosition = rest + offset);
        });

    /// <summary>
    /// The rest rotation stands on the left, so the angles turn about the resting object's own
    /// axes.
    /// </summary>
    public static TrackProperty Angles { get; } =
        new(target =>
        {
            var rest = target.LocalRotation;
            return new(Vector3.Zero, angles => target.LocalRotation = rest * Quaternion.Euler(angles));
        });

    public static TrackProperty Size { get; } =
        new(target =>
        {
            var rest = target.LocalScale;
            return new(Vector3.One, factor => target.LocalScale = rest * factor);
        });

    /// <summary>
    /// A blended value switches at half: 0.4 is off, 0.5 is on.
    /// </summary>
    public static TrackProperty Active { get; } =
        new(target => new(new Vector3(target.Active ? 1 : 0), value => target.Active = value.X >= 0.5f));

    /// <summary>A number on one of the target's components.</summary>
    public static TrackProperty Of<T>(Func<T, float> read, Action<T, float> write)
        where T : class =>
        new(target =>
        {
            var component = target.Get<T>();
            return new(new Vector3(read(component)), value => write(component, value.X));
        });

    internal TrackBinding Bind(SceneObject target) => bind(target);
}

internal sealed class Track(string target, TrackProperty property, (float Time, float X, float Y, float Z)[] keys)
{
    private readonly float[] times = [.. keys.Select(key => key.Time)];
    /// <summary>
    /// Three numbers per key, in the order of columns 0 to 2 in Evaluate.
    /// </summary>
    private readonly float[] values = [.. keys.SelectMany(key => new[] { key.X, key.Y, key.Z })];

    public string Target => target;
    public TrackProperty Property => property;

    public Vector3 Evaluate(float time)
    {
        var spline = new KeySpline(times, values, loops: false);
        int from = spline.SegmentAt(time);
        // On and off are not interpolated: the key at the start of the segment holds until the
        // next one.
        if (property == TrackProperty.Active)
            return new Vector3(keys[from].X);
        return new(spline.Evaluate(0, from, time), spline.Evaluate(1, from, time), spline.Evaluate(2, from, time));
    }
}
