namespace Quorvane.Engine;

/// <summary>
/// A stretch of animation with events, and with tracks that drive named children of the machine's object. Clips are
/// shared by every world: describe one in a static field and leave it alone afterwards.
/// </summary>
public class Clip(string name, float length = 0) : Motion
{
    /// <summary>As a track's target, the machine's own object.</summary>
    public const string Itself = "";

    public string Name => name;

    /// <summary>Seconds; at least as long as its last key or event.</summary>
    public float Length { get; private set; } = length;

    public bool Loops { get; internal set; }
    public override IEnumerable<Clip> Clips => [this];

    /// <summary>A gait cycle. Those in one blend share their phase, so that the feet agree.</summary>
    internal bool IsStride { get; init; }

    internal List<Track> Tracks { get; } = [];
    internal List<ClipEvent> Events { get; } = [];

    public override string ToString() => name;

    internal void Extend(float time) => Length = MathF.Max(Length, time);

    internal float Wrap(double time) => (float)(Loops && Length > 0 ? time % Length : Math.Min(time, Length));

    internal override void Gather(AnimationMachine machine, float weight, List<(Clip, float)> into) =>
        into.Add((this, weight));

    /// <summary>Adds the events after one time and up to another, both counted through the loops.</summary>
    internal void CollectEvents(double from, double to, List<ClipEvent> due)
    {
        foreach (var clipEvent in Events)
        {
            double next = clipEvent.Time;
            if (Loops && from >= next)
                next += (Math.Floor((from - next) / Length) + 1) * Length;
            if (from < next && next <= to)
                due.Add(clipEvent);
        }
    }
}

internal sealed record ClipEvent(float Time, Action<SceneObject> Fire);

/// <summary>What can be said of any clip. Track keys are (seconds, value), joined by curves that do not overshoot.</summary>
public static class ClipWriting
{
    extension<T>(T clip)
        where T : Clip
    {
        public T Looping()
        {
            clip.Loops = true;
            return clip;
        }

        /// <summary>Calls the public method of that name on the components beside the machine.</summary>
        public T Event(float time, string method, params object[] arguments) =>
            clip.Event(time, owner => owner.Send(method, arguments));

        /// <summary>Calls back with the machine's object.</summary>
        public T Event(float time, Action<SceneObject> fire)
        {
            clip.Extend(time);
            clip.Events.Insert(clip.Events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, fire));
            return clip;
        }

        /// <summary>Moves a child by metres from where it rests.</summary>
        public T Move(string target, params (float Time, float X, float Y, float Z)[] keys) =>
            clip.Track(target, TrackProperty.Offset, keys);

        /// <summary>Turns a child by degrees from how it rests.</summary>
        public T Turn(string target, params (float Time, float Pitch, float Yaw, float Roll)[] keys) =>
            clip.Track(target, TrackProperty.Angles, keys);

        /// <summary>Scales a child by a factor on its size at rest.</summary>
        public T Scale(string target, params (float Time, float Factor)[] keys) =>
            clip.Track(target, TrackProperty.Size, [.. keys.Select(k => (k.Time, k.Factor, k.Factor, k.Factor))]);

        /// <summary>Switches a child on and off.</summary>
        public T Show(string target, params (float Time, bool Active)[] keys) =>
            clip.Track(target, TrackProperty.Active, [.. keys.Select(key => (key.Time, key.Active ? 1f : 0f))]);

        public T Track(string target, TrackProperty property, params (float Time, float Value)[] keys) =>
            clip.Track(target, property, [.. keys.Select(key => (key.Time, key.Value, 0f, 0f))]);

        public T Track(string target, TrackProperty property, params (float Time, float X, float Y, float Z)[] keys)
        {
            clip.Extend(keys[^1].Time);
            clip.Tracks.Add(new Track(target, property, keys));
            return clip;
        }
    }
}
