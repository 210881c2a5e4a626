/*
 * Synthesises the short sounds of menus and messages, one clip for each field. The recipes use
 * fixed pitches and times instead of Vary, and their levels run from 0.22 for Tick to 0.55 for
 * Confirm.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>Menus and messages: old switches and small bells rather than electronics.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Click = Synth.Clip(
        "ui-click",
        0.2f,
        s => s.Add(s.Strike(Wood, 330, 0.08f, 0.7f)).Add(s.Click(1900), 0.45f, at: 0.028f),
        level: 0.45f
    );

    public static readonly SoundClip Tick = Synth.Clip(
        "ui-tick",
        0.08f,
        s => s.Add(s.Strike(Wood, 880, 0.04f, 0.7f)),
        level: 0.22f
    );

    public static readonly SoundClip Back = Synth.Clip(
        "ui-back",
        0.25f,
        s => s.Add(s.Click(1400), 0.4f).Add(s.Strike(Wood, 210, 0.12f), at: 0.04f),
        level: 0.45f
    );

    public static readonly SoundClip Confirm = Synth.Clip(
        "ui-confirm",
        1.6f,
        s => s.Add(s.Thump(70, 0.4f), 0.8f).Add(s.Click(900), 0.5f).Add(s.Strike(Bell, 294, 1.5f, 0.5f), 0.6f),
        level: 0.55f,
        Synth.Mellow
    );

    /// <summary>
    /// The second blow comes 0.13 s after the first and lower, 98 Hz after 125, which makes the
    /// pair fall.
    /// </summary>
    public static readonly SoundClip Refuse = Synth.Clip(
        "ui-refuse",
        0.45f,
        s => s.Add(s.Strike(Sheet, 125, 0.18f, 0.45f)).Add(s.Strike(Sheet, 98, 0.25f, 0.4f), at: 0.13f),
        level: 0.45f,
        Synth.Mellow
    );

    /// <summary>
    /// The notes start 0.09 s apart, and the shape takes their ringing down to zero by the end.
    /// </summary>
    public static readonly SoundClip Message = Synth.Clip(
        "ui-message",
        1,
        s => s.Play(Instruments.MusicBox, "A5 D6", 0.09f, 1).Shape([1, 0.5f, 0]),
        level: 0.28f
    );
}
