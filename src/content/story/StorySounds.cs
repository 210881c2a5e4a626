namespace Quorvane.Content;

/// <summary>The sounds of progress.</summary>
public static class StorySounds
{
    public static readonly SoundClip MissionDone = Synth.Clip(
        "mission-done",
        2.6f,
        s =>
            s.Play(Instruments.Piano, "D2+D3 A3 F4+E5 - - - -", 0.2f, 1)
                .Add(s.Strike(Resonance.Bell, 587, 1.8f, 0.3f), 0.2f, at: 0.4f)
                .Shape([1, 1, 0.6f, 0]),
        level: 0.45f,
        Synth.Mellow
    );

    /// <summary>Plays one of the clips for this player alone, from no place.</summary>
    public static void PlayInHead(this SoundManager sounds, params SoundClip[] clips) =>
        sounds.PlayClipAtPoint(Vector3.Zero, 1, 0, 0, clips, SoundManager.Effects);
}
