/*
 * Checks how a hunter's kill is chosen and how it starts and ends on each client. With replaces
 * the hunter's kills by probes, which play nothing and only record what they are told. One test
 * asks KillPlayer directly for its choice, the others let a catch run through the match and look
 * at lag, buttons and release.
 */
namespace Quorvane.Game.Tests;

public sealed class KillChoiceTests
{
    /// <summary>
    /// The kills come from a function so that each scene built gets probes of its own. The hunter's
    /// own kills are cleared first, so the chosen number counts probes only.
    /// </summary>
    private static Action<Sandbox> With(Func<Probe[]> kills) =>
        scene =>
        {
            var hunter = Hunters.Hagwen.Put(scene.Stage, scene.Root.Child("lair", new(0, 0, 15)), new Round());
            hunter.Kills.fatalities.Clear();
            foreach (var kill in kills())
                hunter.Kill("kill", kill);
        };

    /// <summary>A letter is a type, a capital can play, and "!" makes it important.</summary>
    [Theory]
    [InlineData("F B!", 2)]
    [InlineData("b! B F", 3)]
    [InlineData("f m B", 3)]
    [InlineData("f b m", 3)]
    [InlineData("b f", 1)]
    [InlineData("", -1)]
    public void The_kill_is_an_important_one_else_from_the_front_else_any_that_can_play(string kills, int chosen)
    {
        using var match = Match.Offline(
            With(() =>
                [
                    .. kills
                        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .Select(code => new Probe
                        {
                            Can = char.IsUpper(code[0]),
                            important = code.EndsWith('!'),
                            typeFatality = Enum.GetValues<TypeFatality>()
                                .First(type => $"{type}"[0] == char.ToLowerInvariant(code[0])),
                        }),
                ]
            )
        );
        var choice = match[0].Find<KillPlayer>();
        // Chosen kills are counted from one, and -1 means that there are none. If no kill can
        // play, a number still comes back: 3 for "f b m", 1 for "b f". Ten draws make a choice
        // that varies by chance likely to show.
        for (int draw = 0; draw < 10; draw++)
            Assert.Equal(chosen, choice.SelectFatality(choice.Object, match[0].Game.jugador));
    }

    [Fact]
    public void A_kill_starts_everywhere_with_each_clients_lag_and_hides_only_the_victims_buttons_until_cancelled()
    {
        using var match = Match.Online(2, lag: 0.05f, With(() => [new Probe(), new Probe()]));
        match[1].Find<AIController>().PlayerFound("", local: false);
        match.Run(0.3f);
        // Slowed only after the claim has gone through, so that the delay of 2 seconds falls on
        // the kill alone.
        match[0].Line.Quality = new(Lag: 2);
        match[1].Find<AIController>().Request(StateNames.Fatality, local: false, forceEnter: false, 99);
        // Longer than the slow line's 2 seconds; otherwise client 0 would not have started its
        // kill yet.
        match.Run(2.5f);

        Assert.InRange(match[1].Find<Probe>().Lag, 0.05f, 0.2f);
        Assert.InRange(match[0].Find<Probe>().Lag, 1.9f, 2.3f);
        Assert.All(match, client => Assert.Equal(match[1].Nickname, client.Find<Probe>().playerNameToKill));
        // Client 1 is the victim, so only its buttons are gone; cancelling there must bring them
        // back.
        Assert.Equal([true, false], match.Select(HasButtons));
        match[1].Find<KillPlayer>().CancelFatality();
        Assert.True(HasButtons(match[1]));

        static bool HasButtons(Client client) => client.Find<Widget>("jump").Object.ActiveInHierarchy;
    }

    [Fact]
    public void An_enemy_without_kills_lets_its_catch_go()
    {
        using var match = Match.Online(2, lag: 0.1f, With(() => []));
        match[1].Find<AIController>().PlayerFound("", local: false);
        match.RunUntil(() => match[1].Player.haciendo);
        // With no kill to play, the caught player must be free to move again within 0.4 seconds
        // instead of staying held.
        match.RunUntil(() => match[1].Bot.IsFree && !match[1].Game.inputMobile.block, within: 0.4f);
    }

    private sealed class Probe : FatalityController
    {
        public bool Can { get; init; }
        public float Lag { get; private set; }

        public override bool CanPlayFatality(SceneObject npc, SceneObject player) => Can;

        /// <summary>
        /// Marks the kill as running and does nothing to end it, so it lasts until it is cancelled
        /// from outside.
        /// </summary>
        public override void EnterFatality(string namePlayer, Fatality? killState, float lag) =>
            (playerNameToKill, Lag, AIController.killPlayer.isKillingPlayer) = (namePlayer, lag, true);
    }
}
