namespace Quorvane.Content;

/// <summary>The sounds that every character with a voice has. A clip plays one with <see cref="Cries.Cry"/>.</summary>
public enum Cry
{
    Mutter,
    Search,
    Alert,
    Attack,
    Hurt,
    Laugh,
    Death,
}

public static class Cries
{
    /// <summary>Has the character that plays this clip cry out, unless it just has.</summary>
    public static BodyClip Cry(this BodyClip clip, float time, Cry cry) =>
        clip.Event(time, body => body.Find<EnemyTalk>()?.PlaySoundTalk((int)cry));

    /// <summary>Plays one of some sounds where the character stands.</summary>
    public static BodyClip Sound(this BodyClip clip, float time, SoundClip[] sounds, float reach = 22) =>
        clip.Event(
            time,
            body =>
                ManageGame.IfPresent?.sm.PlayClipAtPoint(body.Position, 1, reach / 6, reach, sounds, SoundManager.Local)
        );
}

public sealed partial class Character
{
    private static readonly Dictionary<string, Cry> cryOnEntering = new()
    {
        [StateNames.Patrol] = Cry.Mutter,
        [StateNames.Listen] = Cry.Search,
        [StateNames.SearchHidePlace] = Cry.Search,
        [StateNames.Attack] = Cry.Alert,
        [StateNames.Stunned] = Cry.Hurt,
        [StateNames.Death] = Cry.Death,
    };

    private SceneObject Mouth => field ??= Object.Child("mouth", Vector3.Up * Body.Skeleton.Build.Height * 0.85f);

    /// <summary>Cries out as its states begin and its clips say, and breathes audibly between times.</summary>
    public Character Speaks(CreatureVoice voice)
    {
        (Cry Cry, SoundClip[] Takes, float Reach, float Pause)[] lines =
        [
            (Cry.Mutter, voice.Mutter, 20, 6),
            (Cry.Search, voice.Search, 20, 3),
            (Cry.Alert, voice.Alert, 40, 4),
            (Cry.Attack, voice.Attack, 26, 0.6f),
            (Cry.Hurt, voice.Hurt, 30, 0.8f),
            (Cry.Laugh, voice.Laugh, 34, 3),
            (Cry.Death, voice.Death, 50, 3),
        ];
        var sounds = Object.Add(
            new SoundNpc
            {
                randomSound =
                [
                    .. lines.Select(line => new RandomSoundNpc
                    {
                        idPackSound = $"{line.Cry}",
                        sounds = line.Takes,
                        minDistance = line.Reach / 6,
                        maxDistance = line.Reach,
                        pos = Mouth,
                        parent = Mouth,
                    }),
                ],
            }
        );
        var talk = Object.Add(
            new EnemyTalk
            {
                talks =
                [
                    .. lines.Select(line => new TalkEnemy(
                        (int)line.Cry,
                        $"{line.Cry}",
                        () => sounds.PlaySoundNpc($"{line.Cry}")
                    )
                    {
                        timeToWait = line.Pause,
                    }),
                ],
            }
        );
        Entered.Add(state =>
        {
            if (cryOnEntering.TryGetValue(state, out var cry))
                talk.PlaySoundTalk((int)cry);
        });
        Mouth.Stirs(voice.Breath, interval: 6, volume: 0.8f, reach: 13).parent = Mouth;
        return this;
    }

    /// <summary>Its gaits' <see cref="Footfalls"/> are heard; a heavier body has a lower pitch.</summary>
    public Character Treads(float pitch)
    {
        var feet = Object.Child("feet", Vector3.Up * 0.2f);
        Object.Add(
            new EnemySteps
            {
                source = feet.Add(
                    new SoundSource
                    {
                        Pitch = pitch,
                        SpatialBlend = 1,
                        MinDistance = 3.5f,
                        MaxDistance = 22,
                    }
                ),
                StepSounds = FootstepSounds.OnEachGround(),
            }
        );
        return this;
    }

    /// <summary>Plays music to the player it chases. A fresh chase begins with a fright.</summary>
    public Character ChasesTo(SoundClip music)
    {
        // Beside the character, so that the music still fades out if that vanishes.
        var player = markers.Child("chase music");
        player.PlaysMusic(music, volume: 0, playing: false);
        var (fader, chase) = (player.Add<SetVolume>(), player.Add<ChaseSound>());
        chase.startSound.Add(() =>
            Stage.Game.sm.PlayClipAtPoint(Vector3.Zero, 0.7f, 0, 0, MatchMusic.Fright, SoundManager.Effects)
        );
        chase.startSound.Add(() => Fade(0.6f, seconds: 1.2f));
        chase.restartSound.Add(() => Fade(0.6f, seconds: 0.4f));
        chase.stopSound.Add(() => Fade(0, seconds: 4));
        Entered.Add(state =>
        {
            if (state == StateNames.Attack && Hub.WithOwner())
                chase.StartSound(Hub.owner);
            else
                chase.StopSound();
        });
        return this;

        void Fade(float volume, float seconds)
        {
            fader.SetTimeToReach(seconds);
            fader.SetVolumeTo(volume);
        }
    }
}
