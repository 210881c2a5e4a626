namespace Quorvane.Engine;

/// <summary>
/// Sends this client's speech to its room as the microphone hands it over, so that a slow frame adds no delay, and plays
/// everybody else's. It starts muted.
/// </summary>
public sealed class VoiceChat : RoomListener
{
    private readonly Dictionary<RoomPlayer, (VoiceStream Stream, SoundSource Source)> speakers = [];
    private VoiceEncoder? encoder;
    private volatile bool senderMuted = true;

    /// <summary>Whether the microphone is shut. It stays or falls shut when there is none to open.</summary>
    public bool IsMuted
    {
        get => World.Audio.Microphone is not { IsOpen: true };
        set
        {
            if (value)
                World.Audio.Microphone?.Close();
            else if (IsMuted && World.Audio.Microphone is { } microphone)
            {
                var (network, frames) = (Network, encoder ??= new VoiceEncoder());
                microphone.Open(samples => Capture(samples, frames, network));
            }
        }
    }

    /// <summary>Holds speech back although the microphone is open, between two pushes to talk.</summary>
    public bool IsSenderMuted
    {
        get => senderMuted;
        set => senderMuted = value;
    }

    /// <summary>Whether nobody is heard, from the moment it is set: what was still on its way is dropped too.</summary>
    public bool IsDeafened
    {
        get;
        set
        {
            field = value;
            if (value)
                foreach (var player in speakers.Keys.ToList())
                    OnPlayerLeft(player);
        }
    }

    public override void OnPlayerLeft(RoomPlayer player)
    {
        if (speakers.Remove(player, out var speaker))
            speaker.Source.Object.Destroy();
    }

    protected override void OnEnable() => Listen(Network.VoiceReceived, Hear);

    protected override void OnDisable() => IsMuted = true;

    // On the microphone's thread, which must touch nothing of the world's but what it is given and the push to talk.
    private void Capture(ReadOnlySpan<float> samples, VoiceEncoder frames, Network network)
    {
        frames.Write(samples);
        while (frames.TryTake(out var frame))
            if (!senderMuted)
                network.SendVoice(frame.Number, frame.Sound);
    }

    private void Hear(RoomPlayer player, int number, byte[] sound)
    {
        if (IsDeafened)
            return;
        if (!speakers.TryGetValue(player, out var speaker))
        {
            var stream = new VoiceStream();
            var source = new SoundSource
            {
                Stream = stream,
                SpatialBlend = 0,
                IgnoresPause = true,
                PlayOnEnable = true,
            };
            speakers[player] = speaker = (stream, Object.Child("voice").Add(source));
        }
        speaker.Stream.Receive(number, sound);
    }
}
