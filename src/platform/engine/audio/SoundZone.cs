namespace Quorvane.Engine;

/// <summary>
/// A part of the world with a sound of its own. The sources on this object fade in while the listener is inside one
/// of its boxes, and the space rings as it says. Where zones overlap, the one of the highest priority counts.
/// </summary>
public sealed class SoundZone : Component
{
    private const float FadeSeconds = 1.5f;

    private float presence;

    /// <summary>In world space.</summary>
    public Bounds[] Areas { get; set; } = [];

    public Acoustics Acoustics { get; set; } = Acoustics.SmallRoom;
    public int Priority { get; set; }

    internal bool Contains(Vector3 point)
    {
        foreach (var area in Areas)
            if (area.Contains(point))
                return true;
        return false;
    }

    internal void Fade(bool inside, float seconds)
    {
        presence = Maths.MoveTowards(presence, inside ? 1 : 0, seconds / FadeSeconds);
        for (int i = 0; i < Object.Components.Count; i++)
            if (Object.Components[i] is SoundSource source)
                source.Presence = MathF.Sqrt(presence);
    }

    protected override void OnEnable() => World.Audio.Zones.Add(this);

    protected override void OnDisable() => World.Audio.Zones.Remove(this);
}
