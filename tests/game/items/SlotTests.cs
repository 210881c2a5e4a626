/*
 * Checks mission objects that take an item from the bag: single slots, fuse boxes and the gun
 * bench. Scene builds the object and its items, a bot uses the one with the other, and the tests
 * follow the owner field, the running action number and the completion reports. Owner is non-empty
 * while somebody holds the object and must be empty again afterwards, even if the user dies or
 * leaves. Reports has to subscribe before the use begins, or it misses the event.
 */
namespace Quorvane.Game.Tests;

public sealed class SlotTests
{
    /// <summary>
    /// What goes wrong while a slot is in use; the theory combines each value with each slot.
    /// </summary>
    public enum Mishap
    {
        None,
        LateMessage,
        UserLeaves,
    }

    /// <summary>
    /// Pairs each slot with the item it accepts and the way to build it. A new entry joins the
    /// theory through Uses, but needs a look at the final amount check, where the cabinet is a
    /// special case.
    /// </summary>
    private static readonly Dictionary<string, (int Item, Func<Stage, SceneObject, MissionObject> Put)> slots = new()
    {
        ["lock"] = (ItemId.Key, (stage, place) => stage.PutLock(place)),
        ["book"] = (ItemId.Book, (stage, place) => stage.PutBookGap(place.Place(Storage.Bookcase(0, gap: true)))),
        ["picture"] = (ItemId.PicturePiece, (stage, place) => stage.PutPicture(place)),
        ["cabinet"] = (ItemId.Knife, (stage, place) => stage.PutCabinet(place)),
        ["hub"] = (ItemId.Wheel, (stage, place) => stage.PutHub(place)),
    };

    /// <summary>
    /// Five slots times three mishaps gives 15 cases.
    /// </summary>
    public static MatrixTheoryData<string, Mishap> Uses => new(slots.Keys, Enum.GetValues<Mishap>());

    /// <summary>
    /// Puts the object in front of the start, turned to face back, and the items behind it, half a
    /// unit apart: the third lies at x = 1.
    /// </summary>
    private static Action<Sandbox> Scene(Action<Stage, SceneObject> put, params int[] items) =>
        scene =>
        {
            put(scene.Stage, scene.Root.Child("wall", new(0.75f, 0, 2), yaw: 180));
            foreach (var (i, item) in items.Index())
                scene.Stage.PutItem(item, scene.Root.Child("shelf", new(i * 0.5f, 1, -1.2f)));
        };

    private static int Held(Client client, int item) => client.Game.dataBaseIv.GetObjFromList(item)!.amount;

    /// <summary>
    /// Returns the live list that the listener goes on filling, so callers keep it and read it
    /// later.
    /// </summary>
    private static List<string> Reports(Client client)
    {
        List<string> reports = [];
        client.Find<ManageEvent>().MisionComplete.Add((mission, _) => reports.Add(mission));
        return reports;
    }

    private static bool Shows(Client client, string ending) =>
        client.Game.papel.AllInChildren<Label>().Any(line => line.PlainText.EndsWith(ending, StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(Uses))]
    public void A_slot_completes_once_on_every_client(string name, Mishap mishap)
    {
        var (item, put) = slots[name];
        using var match = Match.Online(
            players: 2,
            lag: mishap == Mishap.LateMessage ? 0.95f : 0.05f,
            Scene((stage, place) => put(stage, place), item)
        );
        // The user is the client that may be dropped, and the watcher stays to the end.
        var (watcher, user) = (match[0], match[1]);
        var reports = match.Select(Reports).ToArray();

        user.Begin(bot => bot.UseWith(item, user.Find<ItemSlot>()));
        match.RunUntil(() => watcher.Find<ItemSlot>().owner != "", within: 20);
        // At the long lag the watcher must already have its one report when the claim shows. In
        // the other cases the test waits until the watcher sees the user acting, so that a
        // departure falls in the middle of the action.
        if (mishap == Mishap.LateMessage)
            Assert.Single(reports[0]);
        else
            match.RunUntil(() => watcher.CopyOf(user)!.Accion != 0, within: 2);
        if (mishap == Mishap.UserLeaves)
            match.Drop(user);
        match.Finish();
        match.RunUntil(() => match.All(client => client.Find<ItemSlot>().owner == ""), within: 30);

        // Looked up by client number, because the array was filled while both players were
        // present.
        Assert.All(match, client => Assert.Single(reports[client.Number]));
        Assert.All(match, client => Assert.Equal(Layers.Solid, client.Find<ItemSlot>().Object.Layer));
        // The copy may be gone after a departure, in which case there are no hands to check.
        // Otherwise no item model may be left showing in them.
        Assert.All(
            match,
            client =>
                Assert.DoesNotContain(client.CopyOf(user)?.Hands.weaponsInHands ?? [], model => model.weapon.Active)
        );
        // The knife is a tool and stays in the bag, while the other items are used up. A user who
        // has left is not checked.
        if (mishap != Mishap.UserLeaves)
            Assert.Equal(name == "cabinet" ? 1 : 0, Held(user, item));
    }

    [Fact]
    public void A_lock_wants_its_key_selected_and_the_loser_of_a_race_keeps_theirs()
    {
        using var match = Match.Online(
            players: 2,
            lag: 0.1f,
            Scene((stage, place) => stage.PutLock(place), ItemId.Key, ItemId.Key)
        );
        foreach (var client in match)
            client.Play(bot => bot.Take(ItemId.Key));
        // The key is in the bag but not selected, so the lock must answer with its hint.
        match[0].Play(bot => bot.Use("lock"));
        Assert.True(Shows(match[0], match[0].Find<llave>().findKey.Now));

        match.Each(bot => bot.Select(ItemId.Key));
        match.Each(bot => bot.Approach(bot.World.Scenes.Find("lock")!));
        match.Each(bot => bot.Tap(Key.E));
        match.Run(0.5f);
        // After half a second exactly one player may be busy at the lock. In the end one key is
        // spent and one kept, whoever won.
        Assert.Single(match, client => client.Player.haciendo);
        match.Each(bot => bot.UntilFree());
        Assert.Equal([0, 1], match.Select(client => Held(client, ItemId.Key)).Order());
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.75f)]
    public void Two_players_fill_a_fuse_box_by_turns_and_agree_on_the_count(float lag)
    {
        using var match = Match.Online(
            players: 2,
            lag,
            Scene((stage, place) => stage.PutFuseBox(place), [.. Enumerable.Repeat(ItemId.Fuse, 4)])
        );
        var reports = match.Select(Reports).ToArray();
        for (int fuse = 0; fuse < 4; fuse++)
        {
            var user = match[fuse % 2];
            // With three fuses in, the box must ask for one more before the last is brought.
            if (fuse == 3)
            {
                user.Play(bot => bot.Use("fuse box"));
                Assert.True(Shows(user, "1 Fuse"));
            }
            user.Begin(bot => bot.UseWith(ItemId.Fuse, user.Find<boxfuse>()));
            // Each fuse has its own action number: 8, 9, 10 and 11 in turn.
            match.RunUntil(() => user.Player.Accion == 8 + fuse, within: 20);
            match.Finish();
            // The wait grows with the lag, to 1.8 at a lag of 0.75, so that both clients have the
            // new count.
            match.Run(0.3f + 2 * lag);
            Assert.All(
                match,
                client => Assert.Equal(fuse + 1, client.Find<boxfuse>().fuse.Count(shown => shown.Active))
            );
            // Integer division gives 0, 0, 0, 1: the report may come with the fourth fuse and no
            // sooner.
            Assert.All(reports, heard => Assert.Equal(fuse / 3, heard.Count));
        }
        Assert.Empty(SharedState.Differences(match));
    }

    [Fact]
    public void A_player_who_dies_at_a_fuse_box_frees_it_and_is_not_given_the_controls_back()
    {
        using var match = Match.Offline(Scene((stage, place) => stage.PutFuseBox(place), ItemId.Fuse));
        var (player, box) = (match[0], match[0].Find<boxfuse>());
        player.Play(bot => bot.Take(ItemId.Fuse));
        player.Play(bot => bot.Select(ItemId.Fuse));
        player.Play(bot => bot.Use(box.Object));
        // The death has to fall inside the action, so the test waits for it to start.
        match.RunUntil(() => player.Player.Accion != 0);
        player.Game.ph.KillPlayer(0, 0, simpleDeath: true);
        match.Run(2);

        // The box is free again and the fuse still counts. The controls must stay blocked,
        // although the end of an action would otherwise return them.
        Assert.Equal(("", 1), (box.owner, box.actualAmount));
        Assert.True(player.Game.inputMobile.block);
    }

    [Fact]
    public void A_fuse_box_whose_user_leaves_is_free_for_the_others()
    {
        using var match = Match.Online(
            players: 2,
            lag: 0.05f,
            Scene((stage, place) => stage.PutGeneratorFuseBox(place), ItemId.Fuse, ItemId.Fuse)
        );
        var (stayer, leaver) = (match[0], match[1]);
        leaver.Begin(bot => bot.UseWith(ItemId.Fuse, leaver.Find<boxfuse>()));
        match.RunUntil(() => leaver.Player.Accion == 68, within: 20);
        // Lets the stayer's client learn of the use before the leaver's line is cut.
        match.Run(0.2f);
        match.Drop(leaver);
        match.RunUntil(() => !stayer.Game.HasCompany, within: 30);

        stayer.Play(bot => bot.UseWith(ItemId.Fuse, stayer.Find<boxfuse>()));
        Assert.True(stayer.Find<boxfuse>().executeMisionComplete);
    }

    [Fact]
    public void A_shotgun_is_built_from_parts_that_two_players_bring_then_mended_and_taken()
    {
        int[] parts = [ItemId.GunBarrel, ItemId.GunStock, ItemId.GunAction];
        using var match = Match.Online(
            players: 2,
            lag: 0.05f,
            Scene(
                (stage, place) => stage.PutGunBench(place.Place(Tables.Workbench(1.6f)).OnTop("top")),
                [.. parts, ItemId.Tape]
            )
        );
        var reports = match.Select(Reports).ToArray();
        // Players 0, 1 and 0 bring the three parts. The check before each part shows that no
        // report comes early.
        foreach (var (turn, part) in parts.Index())
        {
            Assert.All(reports, Assert.Empty);
            match[turn % 2].Play(bot => bot.UseWith(part, bot.World.Scenes.Find("gun bench")!));
            match.Run(0.3f);
        }
        Assert.All(reports, heard => Assert.Single(heard));

        match[1].Play(bot => bot.UseWith(ItemId.Tape, bot.World.Scenes.Find("broken shotgun")!));
        match.Run(0.3f);
        match[0].Play(bot => bot.Take(ItemId.Shotgun));
        // Looks through both bags at once: parts and tape must be gone, with one shotgun left
        // between the players.
        Assert.Equal(
            [ItemId.Shotgun],
            match.SelectMany(client => client.Game.iv.itemsInventory).Select(stack => stack.item.id)
        );
    }
}
