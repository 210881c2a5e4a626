namespace Quorvane.Content;

/// <summary>How a kind of body rings.</summary>
/// <param name="Ratios">Its modes, as multiples of the lowest.</param>
/// <param name="Tilt">How much weaker the higher modes are.</param>
/// <param name="Damping">How much sooner they die.</param>
/// <param name="Irregularity">How far they stray from one such body to the next.</param>
public sealed record Resonance(float[] Ratios, float Tilt, float Damping, float Irregularity)
{
    public static readonly Resonance Wood = new(
        [1, 1.6f, 2.3f, 3.1f, 4.2f, 5.6f, 7.3f, 9.8f, 13, 17],
        0.5f,
        0.5f,
        0.1f
    );
    public static readonly Resonance Stone = new([1, 1.4f, 1.9f, 2.6f, 3.3f, 4.4f, 5.9f], 0.2f, 0.4f, 0.14f);
    public static readonly Resonance Glass = new([1, 1.7f, 2.32f, 3.1f, 4.25f, 6.6f], 0.4f, 0.5f, 0.06f);

    /// <summary>Small solid metal: keys, latches, links.</summary>
    public static readonly Resonance Iron = new([1, 1.47f, 2.09f, 2.76f, 3.9f, 5.4f, 6.8f, 8.9f], 0.3f, 0.5f, 0.07f);

    /// <summary>Sheet metal: lockers, barrels, gratings, car panels.</summary>
    public static readonly Resonance Sheet = new(
        [1, 1.35f, 1.8f, 2.2f, 2.9f, 3.5f, 4.4f, 5.3f, 6.7f, 8.1f, 10, 12.5f, 15, 19, 24, 30],
        0.45f,
        0.35f,
        0.08f
    );

    public static readonly Resonance Bell = new(
        [0.5f, 1, 1.19f, 1.5f, 2, 2.52f, 2.67f, 3.01f, 4.1f, 5.4f],
        0.5f,
        0.8f,
        0.003f
    );
    public static readonly Resonance Tine = new([1, 2.005f, 3.01f, 6.27f, 17.5f], 1.3f, 0.8f, 0.002f);
    public static readonly Resonance Wire = new(
        [1, 2, 3.005f, 4.012f, 5.025f, 6.04f, 7.07f, 8.1f, 9.15f, 10.2f, 11.3f, 12.4f],
        0.9f,
        0.6f,
        0.0005f
    );
    public static readonly Resonance Drumskin = new(
        [1, 1.59f, 2.14f, 2.3f, 2.65f, 2.92f, 3.5f, 4.15f],
        0.9f,
        0.9f,
        0.02f
    );
}
