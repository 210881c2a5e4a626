namespace Quorvane.Content;

public static class Hunters
{
    /// <summary>The seconds that the players have to themselves after the match starts.</summary>
    public const float Grace = 35;

    /// <summary>The faster of the two, and she knows every hiding place and looks into them.</summary>
    public static Hunter Hagwen { get; } =
        new(HagwenBody.Model, HagwenGaits.Calm, HagwenGaits.Alert, HagwenGaits.Attacking)
        {
            Actions = actions =>
                actions
                    .Passes(HagwenClips.Kick, HagwenClips.Scramble)
                    .LooksAround(HagwenClips.Sniff)
                    .Shrieks(HagwenClips.Shriek)
                    .Collapses(HagwenClips.Fall, HagwenClips.Down, HagwenClips.GetUp),
            Abilities = her =>
            {
                her.Sees(ahead: 10, behind: 1.2f).Hears(26).Searches(every: 50);
                her.Speaks(HagwenSounds.Voice).Treads(pitch: 0.8f).ChasesTo(HagwenSounds.Chase);
                her.State(StateNames.Idle, new IdleSpirit(), first: true);
                her.State(StateNames.Patrol, new PatrolSpirit());
                her.State(
                    StateNames.Attack,
                    new AttackSpirit { minDistanceToAttack = 1.2f, maxDistanceToPursuit = 1.5f }
                );
            },
        };

    /// <summary>Slower, but she sees farther, gives up later and has no footsteps: only her humming gives her away.</summary>
    public static Hunter Morvessa { get; } =
        new(MorvessaBody.Model, MorvessaClips.Calm, MorvessaClips.Wailing, MorvessaClips.Wailing)
        {
            Actions = actions =>
                actions
                    .Passes(MorvessaClips.Blast, MorvessaClips.Soar)
                    .LooksAround(MorvessaClips.Weep)
                    .Shrieks(MorvessaClips.Shriek)
                    .Collapses(MorvessaClips.Fall, MorvessaClips.Down, MorvessaClips.Rise),
            Abilities = her =>
            {
                her.Sees(ahead: 12, behind: 1.5f).Hears(40).Searches(every: 70);
                her.Speaks(MorvessaSounds.Voice).ChasesTo(MorvessaSounds.Chase);
                her.Object.Child("humming", Vector3.Up * 1.7f).Emits(MorvessaSounds.Humming, volume: 0.7f, reach: 20);
                her.State(StateNames.Idle, new IdleMorvessa(), first: true);
                her.State(StateNames.Patrol, new PatrolMorvessa());
                her.State(
                    StateNames.Attack,
                    new attackMorvessa
                    {
                        minDistanceToAttack = 1.2f,
                        maxDistanceToPursuit = 1.5f,
                        timeAfterInvisible = 2.6f,
                    }
                );
            },
        };

    /// <summary>By the ids that the menu and the room use.</summary>
    public static IReadOnlyList<Hunter> All { get; } = [Hagwen, Morvessa];

    /// <summary>Puts every hunter in the lair, and lets the chosen one loose once the players have had their head start.</summary>
    public static ManageAI PutHunters(this Stage stage, SceneObject lair, Round round)
    {
        var choice = stage.Root.Add<ManageAI>();
        foreach (var hunter in All)
        {
            var body = hunter.Put(stage, lair, round).Object;
            body.Active = false;
            choice.enemies.Add(new CustomizeEnemy(choice.enemies.Count, body));
        }
        stage.MatchStart.Then(choice.SetActiveEnemy, Grace).Then(Warn, Grace);
        return choice;

        void Warn() =>
            stage.Game.sm.PlayClipAtPoint(Vector3.Zero, 0.6f, 0, 0, [MatchMusic.Unease], SoundManager.Effects);
    }
}
