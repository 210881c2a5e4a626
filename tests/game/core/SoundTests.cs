/*
 * Checks how sounds are started, limited, faded and removed. SoundTests works on a bare TestWorld
 * with a SoundManager built on a camera, and collects every started Playback in heard, so counting
 * that list shows whether a call really played. SoundInMatchTests uses a full offline match, for
 * components that depend on a scene or on the local player. The clips of the first class are a
 * second long, and the run times are chosen around that length and around the fade times.
 */
using Quorvane.Engine.Tests;

namespace Quorvane.Game.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip[] Clips =
    [
        SoundClip.Silence("a", 1),
        SoundClip.Silence("b", 1),
        SoundClip.Silence("c", 1),
    ];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the world and the heard list
    /// are never shared between tests.
    /// </summary>
    private readonly TestWorld test = new();
    private readonly List<Playback> heard = [];
    private readonly SceneObject camera;
    private readonly SoundManager manager;

    public SoundTests()
    {
        camera = new SceneObject("camera") { Position = new(1, 2, 3) };
        manager = SoundRig.Build(camera);
        test.World.Audio.Started += heard.Add;
    }

    /// <summary>
    /// The source of the latest playback; it needs at least one sound to have started, or the index
    /// fails.
    /// </summary>
    private SoundSource Last => heard[^1].Source;

    public void Dispose() => test.Dispose();

    [Fact]
    public void Zeros_mean_the_camera_and_the_templates_values_and_the_object_goes_with_its_clip()
    {
        var template = manager.sourcesDic[SoundManager.Local];
        // The zero position becomes the camera's and the other zeros the template's values, while
        // the 9 is taken as given.
        manager.PlayClipAtPoint(Vector3.Zero, 0, 0, 9, [], SoundManager.Local, Clips[0]);
        Assert.Equal(camera.Position, Last.Object.Position);
        Assert.Equal(
            (template.Volume, template.MinDistance, 9, 1),
            (Last.Volume, Last.MinDistance, Last.MaxDistance, Last.SpatialBlend)
        );
        test.Run(0.9f);
        Assert.True(Last.IsPlaying);
        test.Run(0.2f);
        Assert.False(Last.Exists);

        // With playAudio false nothing starts, so no clip ends to take the object with it and it
        // is still there after 2 s. With forceVolume the 0 is a real volume instead of a request
        // for the template's.
        manager.PlayClipAtPointOut(
            out var kept,
            Vector3.One,
            0,
            0,
            0,
            Clips,
            SoundManager.Local,
            Clips[1],
            playAudio: false,
            forceVolume: true
        );
        test.Run(2);
        Assert.Single(heard);
        Assert.True(kept.Exists);
        Assert.Equal((0, Clips[1]), (kept.Get<SoundSource>().Volume, kept.Get<SoundSource>().Clip));
    }

    [Fact]
    public void A_set_never_repeats_a_clip_and_a_call_that_cannot_play_leaves_nothing_behind()
    {
        for (int i = 0; i < 30; i++)
            manager.PlayClipAtPoint(Vector3.One, 1, 0, 0, Clips, SoundManager.Effects);
        // Pairs each playback with the next: 30 plays give 29 neighbouring pairs, and no pair may
        // share a clip.
        Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First.Clip == pair.Second.Clip);

        manager.PlayClipAtPointOut(out var noClip, Vector3.One, 1, 0, 0, null, SoundManager.Local);
        manager.PlayClipAtPointOut(out var noTemplate, Vector3.One, 1, 0, 0, Clips, "misspelt");
        test.Frames();
        // The count is still 30, so neither the null set nor the unknown template started a sound,
        // and both objects are gone. The two calls together log one error.
        Assert.Equal((30, false, false), (heard.Count, noClip.Exists, noTemplate.Exists));
        Assert.Single(test.World.Log.TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loop_starts_as_it_fades_in_and_stops_or_goes_when_it_has_faded_out(bool destruir)
    {
        var loop = new SceneObject("loop");
        var source = loop.Add(
            new SoundSource
            {
                Clip = Clips[0],
                Loop = true,
                Volume = 0,
            }
        );
        var fader = loop.Add(
            new SetVolume
            {
                TimeToReach = 1,
                volume = 0.8f,
                autoSetVol = true,
                destruir = destruir,
            }
        );
        test.Run(0.5f);
        // Half way through a one-second fade from 0 to 0.8.
        Assert.Equal(0.4f, source.Volume, 0.03f);
        test.Run(0.6f);

        // While blocked, the fade to 0 is ignored but the modifier still works, so the volume
        // settles at 0.8 * 0.5 = 0.4 and the loop plays on.
        fader.Block(true);
        fader.SetVolumeTo(0);
        fader.SetTimeToReachModifier(0.5f);
        fader.SetModifierValue(0.5f);
        test.Run(1.1f);
        Assert.Equal((true, 0.4f), (source.IsPlaying, source.Volume));

        fader.Block(false);
        fader.SetVolumeTo(0);
        test.Run(1.1f);
        // Once unblocked, the same call fades to 0 and stops the loop; destruir decides whether
        // the object goes too.
        Assert.Equal((false, 0, !destruir), (source.IsPlaying, source.Volume, loop.Exists));
    }

    [Fact]
    public void A_new_listener_ease_takes_over_from_where_the_last_had_got_to()
    {
        var fader = camera.Add(new SetListener { TimeToReach = 1 });
        fader.SetAudioListener(0);
        test.Run(0.5f);
        fader.SetAudioListener(0.9f);
        test.Run(0.5f);
        // The first ease had come from 1 down to 0.5, so half of the way from there to 0.9 is 0.7.
        // Starting again from 0 would give 0.45, and from 1 it would give 0.95.
        Assert.Equal(0.7f, test.World.Audio.Volume, 0.03f);
        test.Run(0.6f);
        Assert.Equal(0.9f, test.World.Audio.Volume);
    }

    [Fact]
    public void A_characters_pack_rests_between_plays_replaces_its_last_sound_and_travels_with_it()
    {
        var mouth = new SceneObject("mouth") { Position = new(5, 0, 0) };
        var pack = new RandomSoundNpc
        {
            idPackSound = "growl",
            sounds = Clips,
            pos = camera,
            parent = mouth,
            pitch = 0.9f,
            DelayTime = 0.5f,
            DeleteOldSnd = true,
        };
        var voice = mouth.Add(
            new SoundNpc
            {
                randomSound = [pack],
                sm = manager,
                modifierVol = 0.5f,
            }
        );

        // Only the first call is heard: the second falls within the pack's 0.5 s rest, and the
        // third names no pack.
        voice.PlaySoundNpc("growl");
        voice.PlaySoundNpc("growl");
        voice.PlaySoundNpc("unknown");
        var first = Assert.Single(heard).Source;
        mouth.Position = new(6, 0, 0);
        Assert.Equal((0.5f, 0.9f, mouth.Position), (first.Volume, first.Pitch, first.Object.Position));

        test.Run(0.6f);
        voice.PlaySoundNpc("growl");
        test.Frames();
        // The first clip lasts 1 s and had played for little more than 0.6 s, so it is gone
        // because it was replaced, not because it ended.
        Assert.Equal((2, false), (heard.Count, first.Exists));

        // The rest is over again by now, so the silence that follows is due to the disabled
        // component alone.
        test.Run(0.6f);
        voice.Enabled = false;
        voice.PlaySoundNpc("growl");
        Assert.Equal(2, heard.Count);
    }
}

public sealed class SoundInMatchTests
{
    [Fact]
    public void Random_sounds_keep_their_interval_however_often_started_and_can_be_started_again_after_deactivation()
    {
        List<float> times = [];
        using var match = Match.Offline(scene => scene.Root.Child("rafter").Stirs(AmbientSounds.HouseNoises, 8, 1, 10));
        var noises = match[0].Find<RandomSound>("rafter");
        noises.evento.Add(() => times.Add(noises.World.Time.Now));
        using var _ = match[0].World.Enter();
        for (int second = 0; second < 60; second++)
        {
            // Called once a second on purpose: if each call began the wait anew, a gap of at least
            // 3 s would never run out and nothing would be heard.
            noises.HandleEjecutar();
            match.Run(1);
        }
        // Follows from the gaps checked next: 60 s holds at least 4 gaps of 13.1 s and at most 20
        // of 3 s.
        Assert.InRange(times.Count, 4, 20);
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 3, 13.1f));

        times.Clear();
        noises.Object.Active = false;
        noises.Object.Active = true;
        noises.BeginSound(true);
        noises.HandleEjecutar();
        noises.StopHandleEjecutar();
        // Longer than the longest gap allowed above, so a sound that is due has time to come.
        match.Run(14);
        Assert.Single(times);
    }

    [Theory]
    [InlineData(Genero.Male)]
    [InlineData(Genero.Female)]
    public void A_loop_that_fades_in_at_creation_is_heard_in_the_local_players_voice(Genero genero)
    {
        // The order must match the numeric values of Genero, since the enum is used as the index
        // into this array.
        SoundClip[] voices = [BodySounds.Male.Panting, BodySounds.Female.Panting];
        using var match = Match.Offline();
        match[0].Player.genero = genero;
        using var _ = match[0].World.Enter();
        var lungs = new SceneObject("lungs");
        // The source gets no clip of its own; the fader has to choose one from its audio array
        // when it is created.
        var source = lungs.Add(new SoundSource { Loop = true, Volume = 0 });
        lungs.Add(
            new SetVolume
            {
                audio = voices,
                autoSetVol = true,
                volume = 1,
                TimeToReach = 1,
            }
        );
        match.Run(0.5f);
        Assert.Same(
            voices[(int)genero],
            match[0].World.Audio.Playing.Single(playback => playback.Source == source).Clip
        );
    }
}
