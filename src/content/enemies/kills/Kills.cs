using Quorvane.Game;

namespace Quorvane.Content;

/// <summary>Gives characters their kills: where the victim is put, what the victim hears and feels, and the clips.</summary>
public static class Kills
{
    private const string Shock = "caught";
    private const string Struggle = "struggle";

    /// <summary>Adds a character's half of a kill to its machine: it starts on "kill" with the kill's id.</summary>
    public static MachineState Play(ActionStates actions, int id, Clip clip) =>
        actions.OneShot(id, clip, Anim.Kill, tag: Anim.KillTag);

    /// <summary>
    /// Adds a kill that puts the victim <paramref name="reach"/> metres ahead of the character, facing it, or with a
    /// kill from the back, facing away. <paramref name="struggles"/> are the seconds at which the victim's view jolts.
    /// </summary>
    public static T KillsWith<T>(
        this Character character,
        T kill,
        TypeFatality type,
        float reach,
        params float[] struggles
    )
        where T : ScriptedKill
    {
        kill.typeFatality = type;
        character.Kill(typeof(T).Name, kill);
        var place = kill.Object;
        bool fromBehind = type == TypeFatality.back;
        kill.pointPlayer = place.Child("victim", new(0, 0, reach), yaw: fromBehind ? 0 : 180);
        place.Add(
            new PosHelper
            {
                point = kill.pointPlayer,
                speedPos = 5,
                speedAngle = 5,
            }
        );
        if (kill is ClearPathKill clear)
        {
            // The victim goes down backwards, away from the character.
            float away = fromBehind ? -1 : 1;
            (clear.startPath, clear.endPath) = (
                place.Child("fall from", new(0, 0.4f, reach)),
                place.Child("fall to", new(0, 0.4f, reach + away * 1.3f))
            );
        }

        var shakes = place.Shakes(
            ShakePresets.Jolt(Shock, degrees: 3.5f, seconds: 0.7f),
            ShakePresets.Jolt(Struggle, degrees: 1.8f, seconds: 0.35f)
        );
        kill.evento = place
            .Add(new Eventos())
            .Then(() => shakes.SendEvent(Shock))
            .Then(() => Heard(KillSounds.Sting, 0.9f));
        foreach (float at in struggles)
            kill.evento.Then(() => shakes.SendEvent(Struggle), at);
        kill.EventoClone = place.Add(new Eventos());
        kill.MaleVoice = place.Add(new Eventos()).Then(() => Cry(kill, BodySounds.Male), 0.15f);
        kill.FemaleVoice = place.Add(new Eventos()).Then(() => Cry(kill, BodySounds.Female), 0.15f);
        return kill;
    }

    private static void Heard(SoundClip sound, float volume) =>
        ManageGame.mg.sm.PlayClipAtPoint(Vector3.Zero, volume, 0, 0, null, SoundManager.Global, sound);

    /// <summary>The victim's scream, from the victim's body, so that onlookers hear where it is.</summary>
    private static void Cry(ScriptedKill kill, PlayerVoice voice)
    {
        var game = ManageGame.mg;
        if (game.AvatarOf(kill.playerNameToKill) is not { } victim)
            return;
        if (victim == game.Player)
            Heard(voice.Scream, 0.8f);
        else
            game.sm.PlayClipAtPoint(
                victim.Object.Position + Vector3.Up * 1.6f,
                1,
                4,
                28,
                null,
                SoundManager.Local,
                voice.Scream
            );
    }
}

/// <summary>Hagwen and Morvessa kill alike; the clown, the killer and the boss have kills of their own.</summary>
internal sealed class HunterKills : IHunterFeature
{
    public void AddTo(Hunter hunter, ActionStates actions)
    {
        if (hunter.Kills == KillSet.Hunters)
            HunterKillClips.AddTo(actions);
    }

    public void Fit(Hunter hunter, Character character)
    {
        if (hunter.Kills != KillSet.Hunters)
            return;
        character.KillsWith(new Fatality1(), TypeFatality.forward, 1.1f, 0.9f, 1.5f, 2.1f, 2.7f);
        character.KillsWith(new Fatality3(), TypeFatality.back, 0.8f, 1.9f);
        character.KillsWith(new Fatality2(), TypeFatality.middle, 1.1f, 0.75f, 1.3f, 2.2f);
        character.KillsWith(new Fatality4(), TypeFatality.middle, 1.1f, 2.3f, 2.8f);
    }
}
