/*
 * Plays the caretaker's trade of gas cans for the car key in simulated matches, mostly with lag
 * between the clients. Each client has its own copy of the Talking object, and the tests compare
 * its owner, its count of cans and whether the key has been given across all of them. Hut
 * furnishes the scene, bots act for the players, and the match must be run on after an action
 * until its messages have reached the others. An empty owner means that nobody is talking and the
 * caretaker is free.
 */
namespace Quorvane.Game.Tests;

public sealed class CaretakerTests
{
    private const string KeyMission = "car key";

    /// <summary>The caretaker stands facing the players' row, with so many cans lying behind them.</summary>
    private static Action<Sandbox> Hut(int cans) =>
        scene =>
        {
            var stage = scene.Stage;
            var key = stage.PutItem(ItemId.CarKey, scene.Root.Child("stump", new(2, 0, 3)));
            var mission = stage.Mission(KeyMission);
            var caretaker = new Caretaker(
                stage,
                scene.Root.Child("fire", new(0.75f, 0, 4), yaw: 180),
                [scene.Root.Child("round", new(-6, 0, 8)), scene.Root.Child("round", new(6, 0, 8))],
                key,
                mission.Id
            );
            // Ties the caretaker's trade to the mission as its step, so that finishing the trade
            // completes the mission.
            mission.Step(caretaker.Trade.SubMisionId, caretaker.Trade.Object, ItemId.GasCan);
            // The cans stand half a unit apart: four of them lie at x = -1, -0.5, 0 and 0.5.
            for (int i = 0; i < cans; i++)
                stage.PutItem(ItemId.GasCan, scene.Root.Child("shelf", new(i * 0.5f - 1, 1, -1.2f)));
        };

    /// <summary>
    /// Looks the trade up in the given client, so the same call with another client shows what that
    /// one believes.
    /// </summary>
    private static Talking Trade(Client client) => client.Find<Talking>();

    /// <summary>
    /// The item needs an entry in the list even when none is held; the amount is then 0.
    /// </summary>
    private static int Held(Client client, int item) => client.Game.dataBaseIv.GetObjFromList(item)!.amount;

    private static bool Reading(Client client) => client.Game.dialog.panelRoot.Active;

    private static string Said(Client client) => client.Game.dialog.texto.PlainText;

    private static bool Shows(Client client, string text) =>
        client.Game.papel.AllInChildren<Label>().Any(line => line.PlainText.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Only completions after this call are recorded, so it has to come before the trade. The
    /// returned list keeps filling as the match runs.
    /// </summary>
    private static List<string> Reports(Client client)
    {
        List<string> reports = [];
        client.Find<ManageEvent>().MisionComplete.Add((mission, _) => reports.Add(mission));
        return reports;
    }

    /// <summary>
    /// Waits at both ends: the key would be lost before the dialog is up, and the next step needs a
    /// player who can move again.
    /// </summary>
    private static async Task CloseDialog(Bot bot)
    {
        await bot.Until(() => bot.IsReadingDialog);
        await bot.Tap(Key.E);
        await bot.UntilFree();
    }

    [Fact]
    public void Cans_brought_by_two_players_buy_the_key_which_every_client_then_sees()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, Hut(cans: 4));
        var (first, second) = (match[0], match[1]);
        var reports = match.Select(Reports).ToArray();

        // The first talk, with nothing in hand, only says what he wants.
        first.Play(bot => bot.Use(Trade(first).Object));
        match.RunUntil(() => Reading(first), within: 5);
        Assert.Equal(CastTexts.CaretakerAsks.Ing, Said(first));
        Assert.All(match, client => Assert.Equal(first.Nickname, Trade(client).owner));
        // This flag is on for the length of the talk and has to be off again once it has ended.
        Assert.True(first.Game.ph.forceDamage);
        first.Play(CloseDialog);
        match.RunUntil(() => match.All(client => Trade(client).owner == ""), within: 5);
        Assert.False(first.Game.ph.forceDamage);

        // One can is not enough, and he says how many are missing.
        first.Play(async bot =>
        {
            await bot.Take(ItemId.GasCan);
            await bot.TalkTo(Trade(first));
        });
        Assert.True(Shows(first, $"{CastTexts.StillWants.Ing} 1"));
        // Waiting for an empty owner as well as the count makes sure that the second player finds
        // him free.
        match.RunUntil(() => match.All(client => Trade(client).actualAmount == 1 && Trade(client).owner == ""), 5);

        // A player who comes with cans hands over every one of them at once, without the first talk.
        second.Play(async bot =>
        {
            await bot.Take(ItemId.GasCan);
            await bot.Take(ItemId.GasCan);
            await bot.Take(ItemId.GasCan);
            await bot.Use(Trade(second).Object);
            await bot.Until(() => bot.IsReadingDialog);
        });
        Assert.Equal(CastTexts.CaretakerGives.Ing, Said(second));
        Assert.Equal(0, Held(second, ItemId.GasCan));
        // The dialog is still open here. The cans are already gone, but the mission and the key
        // must wait until it is closed.
        Assert.All(match, client => Assert.Empty(reports[client.Number]));
        Assert.All(match, client => Assert.False(CarKeyOf(client).Object.Active));

        second.Play(CloseDialog);
        match.RunUntil(() => match.All(client => Trade(client).giveTheObject), within: 5);
        // Comparing the whole list also shows that each client was told once and not twice. The
        // lists were built in match order, which client.Number indexes.
        Assert.All(match, client => Assert.Equal([KeyMission], reports[client.Number]));
        Assert.All(match, client => Assert.True(CarKeyOf(client).Object.Active));
        // One can and then three make four, yet the count stops at the number wanted, although the
        // second player's surplus was taken too.
        Assert.All(match, client => Assert.Equal(Caretaker.CansWanted, Trade(client).actualAmount));
        Assert.False(second.Game.ph.forceDamage);

        // He takes no more once he has given.
        first.Play(bot => bot.TalkTo(Trade(first)));
        // A finished trade opens no dialog, so the talk leaves nothing to close.
        Assert.False(Reading(first));
        second.Play(bot => bot.Take(CarKeyOf(second)));
        Assert.Equal(1, Held(second, ItemId.CarKey));
    }

    [Fact]
    public void A_second_player_at_the_caretaker_is_told_who_is_talking_and_keeps_their_controls()
    {
        using var match = Match.Online(players: 2, lag: 0.15f, Hut(cans: 0));
        var (first, second) = (match[0], match[1]);
        match.Each(bot => bot.Approach(bot.World.Scenes.All<Talking>().First().Object));
        // Both press the key together, and with this lag neither can yet know of the other's talk.
        // Either may win, so the test finds out below who did.
        match.Each(bot => bot.Tap(Key.E));
        match.RunUntil(() => match.Any(client => Reading(client)), within: 5);
        // Gives a late answer time to arrive, in case it would open a second dialog or change the
        // owner.
        match.Run(1);

        var talker = match.Single(Reading);
        var other = match.Single(client => !Reading(client));
        Assert.All(match, client => Assert.Equal(talker.Nickname, Trade(client).owner));
        Assert.True(other.Bot.IsFree);
        // The notice gives the talker's name without the suffix that makes nicknames differ.
        Assert.True(Shows(other, $"{Nickname.WithoutSuffix(talker.Nickname)} {CastTexts.IsTalking.Ing}"));
        Assert.DoesNotContain(other.Nickname, other.Game.papel.AllInChildren<Label>().Select(line => line.PlainText));

        // His dialog closing on the other's screen does not end the talk.
        _ = other.World;
        other.Game.dialog.OpenDialog("", Caretaker.DialogId, 0);
        other.Game.dialog.CloseDialog();
        match.Run(1);
        Assert.All(match, client => Assert.Equal(talker.Nickname, Trade(client).owner));

        talker.Play(CloseDialog);
        // Once the talker has closed the dialog, the one who was turned away must be able to start
        // a talk.
        match.RunUntil(() => match.All(client => Trade(client).owner == ""), within: 5);
        other.Play(bot => bot.Use(Trade(other).Object));
        match.RunUntil(() => Reading(other), within: 5);
        Assert.All(match, client => Assert.Equal(other.Nickname, Trade(client).owner));
    }

    [Fact]
    public void A_talker_who_leaves_frees_the_caretaker_and_what_they_handed_over_still_counts()
    {
        using var match = Match.Online(players: 3, lag: 0.1f, Hut(cans: 1));
        var (leaver, stayer) = (match[0], match[1]);
        leaver.Play(async bot =>
        {
            await bot.Take(ItemId.GasCan);
            await bot.TalkTo(Trade(leaver));
            // The can was handed over in the talk before; this second talk is the one still open
            // when the player leaves.
            await bot.Use(Trade(leaver).Object);
            await bot.Until(() => bot.IsReadingDialog);
        });
        match.RunUntil(() => Trade(stayer).owner == leaver.Nickname, within: 5);

        match.Drop(leaver);
        match.RunUntil(() => match.All(client => Trade(client).owner == ""), within: 5);
        // The count belongs to the trade and not to the player, so it outlives the one who brought
        // the can.
        Assert.All(match, client => Assert.Equal(1, Trade(client).actualAmount));
        stayer.Play(bot => bot.Use(Trade(stayer).Object));
        match.RunUntil(() => Reading(stayer), within: 5);
        Assert.All(match, client => Assert.Equal(stayer.Nickname, Trade(client).owner));
    }

    /// <summary>
    /// The receiver starts at 0, so a dropped count leaves 0. The case of 2 shows that the message
    /// does arrive, without which the zeros would prove nothing.
    /// </summary>
    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(int.MaxValue, 0)]
    [InlineData(2, 2)]
    public void A_count_of_cans_that_no_player_could_carry_is_dropped(int sent, int counted)
    {
        using var match = Match.Online(players: 2, furnish: Hut(cans: 0));
        var (sender, receiver) = (match[0], match[1]);
        var trade = Trade(sender);
        _ = sender.World;
        // Sends the count straight to the other client without any cans changing hands; the two
        // ids tell it which trade is meant.
        sender.Game.dataMultiplayerMine.SetIntValue(trade.idPool, trade.idView, sent, TypeTarget.Others);
        match.Run(0.5f);
        Assert.Equal(counted, Trade(receiver).actualAmount);
        // An impossible count has to be dropped without raising an error.
        Assert.Empty(match.TakeErrors());
    }

    [Fact]
    public void Only_the_talker_can_end_a_talk()
    {
        using var match = Match.Online(players: 2, lag: 0.05f, Hut(cans: 0));
        var (talker, meddler) = (match[0], match[1]);
        talker.Play(bot => bot.Use(Trade(talker).Object));
        match.RunUntil(() => Trade(meddler).owner == talker.Nickname && Reading(talker), within: 5);

        var trade = Trade(meddler);
        _ = meddler.World;
        // The meddler's client asks to end a talk it does not own, and the request goes to
        // everyone through the server. Each client must keep the owner, and the key must not be
        // given.
        meddler.Game.dataMultiplayerMine.LeaveObj(trade.idPool, trade.idView, true, TypeTarget.AllThroughServer);
        match.Run(1);
        Assert.All(match, client => Assert.Equal(talker.Nickname, Trade(client).owner));
        Assert.All(match, client => Assert.False(Trade(client).giveTheObject));
    }

    [Fact]
    public void A_character_who_begins_frightened_cowers_while_anybody_is_in_sight()
    {
        // Set by the furnishing lambda below, which has to run before the first use.
        Scare scare = null!;
        using var match = Match.Offline(scene =>
        {
            var caretaker = new Caretaker(
                scene.Stage,
                scene.Root.Child("fire", new(0, 0, 4), yaw: 180),
                [scene.Root.Child("round", new(-6, 0, 8)), scene.Root.Child("round", new(6, 0, 8))],
                scene.Stage.PutItem(ItemId.CarKey, scene.Root.Child("stump", new(2, 0, 3))),
                "car key"
            );
            scare = caretaker.Character.State(
                "cowering",
                new Scare { idScareAnim = CaretakerClips.Cowering },
                first: true
            );
            // Another state is also marked as the one to begin in. Its mark is removed so that
            // cowering is the only start; First throws if there is no such state.
            caretaker.Character.Hub.states.First(state => state.UseForBeging && state != scare).UseForBeging = false;
        });
        var player = match[0];
        match.Run(2);
        Assert.True(scare.Enabled);
        Assert.Equal(CaretakerClips.Cowering, scare.AIController.anim.Int(Anim.Accion));

        // Moves the player 19 units away from the caretaker, who stands at z = 4, so that nobody
        // is left in sight and he goes back to idling.
        player.Player.Teleport(new(0, 0, -15), Quaternion.Identity);
        match.Run(1);
        Assert.False(scare.Enabled);
        Assert.IsType<Idle>(scare.AIController.actualState);
    }

    /// <summary>
    /// Has to find the key while it is still inactive, as the trade test looks it up before it has
    /// been given.
    /// </summary>
    private static ItemPickup CarKeyOf(Client client) =>
        client.World.Scenes.All<ItemPickup>().First(item => item.idDataIv == ItemId.CarKey);
}
