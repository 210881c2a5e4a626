namespace Quorvane.Engine;

/// <summary>How a space rings: seconds to die away, how much of the ringing is heard, and how bright it is (0..1).</summary>
public readonly record struct Acoustics(float Decay, float Wet, float Brightness)
{
    public static readonly Acoustics SmallRoom = new(0.6f, 0.22f, 0.35f);
}
