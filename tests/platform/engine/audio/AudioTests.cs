/*
 * Checks sound sources both by their play state alone and by the samples that a mixer renders.
 * Playing puts a source on a new object and starts it; Listen steps the world frame by frame and
 * collects the stereo output. Only Listen makes a mixer, so a test without it shows what happens
 * when nothing is rendered. Levels are peaks of a known tone, from which the expected numbers
 * follow.
 */
namespace Quorvane.Engine.Tests;

[Collection(WarmsEveryAsset.Collection)]
public sealed class AudioTests : IDisposable
{
    private const int ToneRate = 22050;
    private const int ToneHz = 210;

    /// <summary>
    /// A sine of amplitude 16384 / 32768 = 0.5. One second holds exactly 210 cycles, so the loop
    /// joins without a jump and a click that is heard comes from the mixer.
    /// </summary>
    private static readonly SoundClip Tone = new(
        "tone",
        1,
        () =>
            new Samples(
                [
                    .. Enumerable
                        .Range(0, ToneRate)
                        .Select(i => (short)(16384 * Math.Sin(Math.Tau * ToneHz * i / ToneRate))),
                ],
                ToneRate
            )
    );

    private readonly TestWorld test = new();

    private Audio Audio => test.World.Audio;

    public void Dispose() => test.Dispose();

    [Fact]
    public void Play_state_follows_real_time_pitch_and_pause_without_generating_the_clip()
    {
        var clip = SoundClip.Silence("unheard", 1);
        var slow = Playing(new() { Clip = clip, Pitch = 0.5f });
        var click = Playing(new() { Clip = clip, IgnoresPause = true });
        var loop = Playing(new() { Clip = clip, Loop = true });
        // With the world's time stopped, only real time can move the sounds on.
        test.World.Time.Scale = 0;

        Audio.Paused = true;
        test.Run(3);
        // The 1 s click ran out during the 3 s pause that it ignores, while the slow one stood
        // still.
        Assert.Equal((true, false), (slow.IsPlaying, click.IsPlaying));
        Audio.Paused = false;
        // At half pitch the 1 s clip lasts 2 s: it still plays after 1.9 s and has ended after 2.1
        // s.
        test.Run(1.9f);
        Assert.True(slow.IsPlaying);
        test.Run(0.2f);
        Assert.Equal((false, true), (slow.IsPlaying, loop.IsPlaying));

        loop.Object.Active = false;
        Assert.Empty(Audio.Playing);
        // Play state comes from the clip's stated length, so its samples were never needed.
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_sound_comes_from_its_side_of_the_listener_and_fades_with_distance_and_behind_walls()
    {
        var ears = new SceneObject("ears");
        ears.Add<SoundListener>();
        var source = Playing(
            new()
            {
                Clip = Tone,
                Loop = true,
                SpatialBlend = 1,
                MaxDistance = 20,
            }
        );

        var near = LevelsAt(new(2, 0, 0));
        // X is the left channel and Y the right. The source is on the right until the listener
        // turns round.
        Assert.True(near.Y > 2 * near.X);
        ears.Rotate(0, 180, 0);
        var turned = LevelsAt(new(2, 0, 0));
        Assert.True(turned.X > 2 * turned.Y);
        float far = LevelsAt(new(10, 0, 0)).X;
        Assert.InRange(far, 0.01f, turned.X / 2);
        // The wall crosses the line to the source at x = 5. It must muffle the sound but leave
        // some of it.
        new SceneObject("wall").Add(new BoxCollider { Center = new(5, 0, 0), Size = new(0.2f, 3, 3) });
        Assert.InRange(LevelsAt(new(10, 0, 0)).X, 0.2f * far, 0.7f * far);
        // 21 is beyond the MaxDistance of 20, so nothing may remain.
        Assert.InRange(LevelsAt(new(21, 0, 0)).Length(), 0, 0.001f);

        Vector2 LevelsAt(Vector3 position)
        {
            source.Object.Position = position;
            // The first second is thrown away to let levels settle after the move. The next 0.1 s
            // holds 21 cycles of the tone, enough to find its peak.
            Listen(1);
            return Listen(0.1f).Aggregate((peak, frame) => Vector2.Max(peak, Vector2.Abs(frame)));
        }
    }

    [Fact]
    public void Seams_volume_jumps_pauses_and_stops_do_not_click_and_pitch_is_true()
    {
        var source = Playing(
            new()
            {
                Clip = Tone,
                Loop = true,
                Pitch = 2,
            }
        );
        var heard = Listen(2);
        // Counts upward zero crossings, one per cycle. At double pitch the tone is 420 Hz, so 2 s
        // should give 840.
        int rises = heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.InRange(rises, 4 * ToneHz - 2, 4 * ToneHz + 2);

        foreach (
            var change in (Action[])
                [() => source.Volume = 0.1f, () => source.Volume = 1, source.Pause, source.Resume, source.Stop]
        )
        {
            // Each change is followed by 7 frames added to the same list, so a jump at the moment
            // of change lies between two neighbouring samples.
            change();
            heard.AddRange(Listen(7 / 60f));
        }
        // The steepest step of an undisturbed sine is its amplitude times its angular step per
        // sample, here with the doubled pitch. Anything over 1.1 times that is a click.
        float steepest = 0.5f * MathF.Tau * 2 * ToneHz / Mixer.Rate;
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Subtract).Max(step => MathF.Abs(step.X)), 0, steepest * 1.1f);
        Assert.InRange(heard[^1].Length(), 0, 1e-4f);
    }

    [Fact]
    public void A_pile_of_sounds_is_limited_and_group_and_listener_volumes_multiply()
    {
        for (int i = 0; i < 8; i++)
            Playing(
                new()
                {
                    Clip = Tone,
                    Loop = true,
                    Group = SoundGroup.Music,
                }
            );
        // Eight tones of 0.5 would add up to 4, so a peak under 0.96 shows the limiter at work,
        // and one over 0.8 shows that it doesn't crush the sound.
        Assert.InRange(Listen(0.2f).Max(frame => MathF.Abs(frame.X)), 0.8f, 0.96f);

        Audio.Volume = 0.5f;
        Audio.SetGroupVolume(SoundGroup.Music, 0.1f);
        Listen(2);
        // 8 tones of 0.5, times 0.5 for the listener and 0.1 for the group, give 0.2, which is low
        // enough to escape the limiter.
        Assert.Equal(8 * 0.5f * 0.05f, Listen(0.1f).Max(frame => frame.X), 0.005f);
    }

    [Fact]
    public void A_zone_is_heard_only_from_inside_and_gives_way_to_a_higher_one_within_it()
    {
        // At 8 the listener is inside the large zone and outside the hut.
        var ears = new SceneObject("ears") { Position = new(8, 0, 0) };
        ears.Add<SoundListener>();
        Playing(new() { Clip = Tone, Loop = true })
            .Object.Add(new SoundZone { Areas = [Bounds.Around(default, new(20))] });
        new SceneObject("hut").Add(new SoundZone { Areas = [Bounds.Around(default, new(4))], Priority = 1 });

        Assert.Equal(0.5f, Listen(2).Max(frame => frame.X), 0.01f);
        // At the origin both zones contain the listener. The hut wins by priority and has no sound
        // of its own, so silence is expected.
        ears.Position = Vector3.Zero;
        Listen(2);
        Assert.Equal(0, Listen(0.1f).Max(frame => frame.X), 0.001f);
    }

    private static SoundSource Playing(SoundSource source)
    {
        new SceneObject("source").Add(source).Play();
        return source;
    }

    private List<Vector2> Listen(float seconds)
    {
        Audio.Mixer ??= new Mixer();
        List<Vector2> heard = [];
        // One world frame's worth of sound is rendered per step, which keeps the mixer and the
        // world at the same time.
        float[] buffer = new float[Mixer.Rate / 60 * Mixer.Channels];
        for (int frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            test.Frames();
            Audio.Mixer.Render(buffer);
            heard.AddRange(buffer.Chunk(2).Select(pair => new Vector2(pair)));
        }
        return heard;
    }
}
