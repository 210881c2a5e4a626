/*
 * Checks the bag from picking up to using, dragging and dropping, and how a world item is shared
 * between players. A test lays items out with Lying, lets bots take them, and then compares
 * stacks, cells and the pickups still active in the scene. Online tests run with a lag and then
 * compare clients, some through SharedState.Differences. Time has to be run on after a drop or a
 * departure before the world is read.
 */
namespace Quorvane.Game.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// Lays items in rows of five, using integer division for the row: item 6 lands at x = 1 * 0.6
    /// - 0.5 = 0.1 and y = 0.9 + 1 * 0.4 = 1.3.
    /// </summary>
    private static Action<Sandbox> Lying(params int[] items) =>
        scene =>
        {
            foreach (var (i, item) in items.Index())
                scene.Stage.PutItem(
                    item,
                    scene.Root.Child("place", new(i % 5 * 0.6f - 0.5f, 0.9f + i / 5 * 0.4f, 1.6f))
                );
        };

    /// <summary>
    /// Each take is awaited before the next starts. An id may be repeated to take several units of
    /// one kind.
    /// </summary>
    private static async Task TakeAll(Bot bot, params int[] items)
    {
        foreach (int item in items)
            await bot.Take(item);
    }

    /// <summary>
    /// Returns the ids of occupied cells in the order of the cells array, so expected values must
    /// be listed in that order.
    /// </summary>
    private static int[] CellsInUse(Client client) =>
        [.. client.Game.iv.cells.Where(cell => !cell.isAvailable).Select(cell => cell.idCell)];

    [Fact]
    public void A_stack_is_selected_by_its_key_moved_by_a_drag_and_put_away_by_a_second_tap()
    {
        using var match = Match.Offline(Lying(ItemId.Key, ItemId.Book));
        var player = match[0];
        var bag = player.Game.iv;
        player.Play(bot => TakeAll(bot, ItemId.Key, ItemId.Book));
        player.Play(bot => bot.Select(ItemId.Book));
        Assert.Equal(ItemCatalogue.Of(ItemId.Book).Description.Now, bag.descripcion.Text);

        // Cell 0 already holds the key, so this drag must leave the book in cell 1. A swap would
        // pass the first check but give [1, 5] after the next drag.
        player.Play(bot => bot.DragStack(ItemId.Book, bag.cells[0].cell.Widget.ScreenCentre));
        Assert.Equal([0, 1], CellsInUse(player));
        player.Play(bot => bot.DragStack(ItemId.Book, bag.cells[5].cell.Widget.ScreenCentre));
        Assert.Equal([0, 5], CellsInUse(player));
        // The selection has to travel with the stack: the one cell wearing its selected colour is
        // now 5.
        Assert.Equal([5], bag.cells.Where(cell => cell.cell.Color == cell.selected).Select(cell => cell.idCell));

        // Keys count from 1 and cells from 0, so Digit6 is cell 5. The book there is already
        // selected, and the tap deselects it.
        player.Play(bot => bot.Tap(Key.Digit6));
        Assert.Null(bag.ActualItemSelected);
        Assert.Equal("", bag.descripcion.Text);
    }

    [Fact]
    public void Of_two_players_reaching_for_one_key_one_gets_it_and_the_other_is_told_and_keeps_a_free_cell()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, Lying(ItemId.Key));
        // Both bots walk up first and then tap in a shared step, so that the two requests cross
        // within the lag.
        match.Each(bot => bot.Approach(bot.Lying(ItemId.Key).First().Object));
        match.Each(bot => bot.Tap(Key.E));
        match.Run(1);

        // Either player may win, so the counts are sorted before they are compared.
        Assert.Equal([0, 1], match.Select(client => client.Game.iv.itemsInventory.Count).Order());
        var loser = match.Single(client => client.Game.iv.itemsInventory.Count == 0);
        Assert.Empty(CellsInUse(loser));
        Assert.Contains(
            loser.Game.papel.AllInChildren<Label>(),
            line => line.PlainText.EndsWith("took the office key")
        );
        Assert.Empty(SharedState.Differences(match));
    }

    [Fact]
    public void A_drop_gives_back_one_world_item_which_a_team_mate_can_take()
    {
        using var match = Match.Online(players: 2, lag: 0.05f, Lying(ItemId.Fuse, ItemId.Fuse, ItemId.Fuse));
        match[0].Play(bot => TakeAll(bot, ItemId.Fuse, ItemId.Fuse, ItemId.Fuse));
        match[0].Play(bot => bot.Drop(ItemId.Fuse));
        match.Run(7);

        Assert.Equal(2, match[0].Game.iv.GetItemControl(ItemId.Fuse)!.item.amount);
        // Single also proves the count: three fuses were taken, and exactly one may be active
        // again on each client. The height range means that it lies at floor level.
        Assert.All(
            match,
            client =>
                Assert.InRange(
                    client.World.Scenes.All<ItemPickup>().Single(fuse => fuse.Object.Active).Object.Position.Y,
                    -0.05f,
                    0.2f
                )
        );
        match[1].Play(bot => bot.Take(ItemId.Fuse));
        Assert.Equal(1, match[1].Game.iv.GetItemControl(ItemId.Fuse)!.item.amount);
    }

    [Fact]
    public void An_item_dropped_out_of_reach_returns_to_its_place()
    {
        using var match = Match.Offline(Lying(ItemId.Key));
        var key = match[0].Find<ItemPickup>().Object;
        var place = key.Position;
        match[0].Play(bot => bot.Take(ItemId.Key));
        match[0].Play(bot => bot.Drop(ItemId.Key));
        // Moves the dropped key far below the floor by hand. Its expected place was read before it
        // was taken, as taking and dropping move it.
        key.Position = new(0, -5, 0);
        match.Run(7);
        Assert.Equal(place, key.Position);
    }

    [Fact]
    public void What_a_leaver_held_comes_back_but_not_what_was_used_up()
    {
        using var match = Match.Online(players: 2, lag: 0.05f, Lying(ItemId.Fuse, ItemId.Fuse, ItemId.Axe));
        match[1].Play(bot => TakeAll(bot, ItemId.Fuse, ItemId.Fuse, ItemId.Axe));
        // Of two fuses and an axe, one fuse is spent here, so the leaver still holds one fuse and
        // the axe. The short run lets the other client hear of the use before the line drops.
        match[1].Game.iv.UsedItem(ItemId.Fuse, 1);
        match.Run(0.5f);
        match.Drop(match[1]);
        match.RunUntil(() => !match[0].Game.HasCompany, within: 30);

        var lying = match[0].World.Scenes.All<ItemPickup>().Where(item => item.Object.Active);
        Assert.Equal([ItemId.Fuse, ItemId.Axe], lying.Select(item => item.idDataIv));
    }

    /// <summary>
    /// One bullet pickup holds 10 units: asking for 3 leaves 7, while asking for 15 yields 10 and
    /// frees the cell. The camera also falls to 0 but keeps its cell.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Bullets, 3, 3, 7, true)]
    [InlineData(ItemId.Bullets, 15, 10, 0, false)]
    [InlineData(ItemId.Camera, 1, 1, 0, true)]
    public void Using_units_gives_what_there_is_and_only_a_loadable_item_stays_empty(
        int id,
        int asked,
        int given,
        int left,
        bool stays
    )
    {
        using var match = Match.Offline(Lying(id));
        match[0].Play(bot => bot.Take(id));
        var game = match[0].Game;
        game.iv.UsedItem(id, asked, out int got);
        Assert.Equal(
            (given, left, stays),
            (got, game.dataBaseIv.GetObjFromList(id)!.amount, CellsInUse(match[0]).Any())
        );
    }

    [Fact]
    public void A_full_bag_refuses_a_new_kind_but_adds_to_a_stack_up_to_its_limit()
    {
        using var match = Match.Offline(Lying(ItemId.Fuse, ItemId.Fuse, ItemId.Key));
        var game = match[0].Game;
        // With one cell left, the first fuse fills the bag and the key, being a new kind, has
        // nowhere to go.
        game.iv.cells = game.iv.cells[..1];
        match[0].Play(bot => bot.Take(ItemId.Fuse));
        match[0].Play(bot => bot.Use("key"));
        Assert.Contains(game.papel.AllInChildren<Label>(), line => line.Text == game.iv.fullInventory.Now);

        var fuses = game.iv.itemsInventory.Single().item;
        // The limit is lowered to the amount already held, so the second fuse must be refused. Use
        // serves for attempts expected to fail and Take for those expected to succeed.
        fuses.max = 1;
        match[0].Play(bot => bot.Use(bot.Lying(ItemId.Fuse).First().Object));
        Assert.Equal(1, fuses.amount);
        fuses.max = 2;
        match[0].Play(bot => bot.Take(ItemId.Fuse));
    }

    [Fact]
    public void A_drag_that_an_action_cuts_short_drops_nothing_and_releases_the_other_stacks()
    {
        using var match = Match.Offline(Lying(ItemId.Fuse, ItemId.Fuse, ItemId.Key));
        var player = match[0];
        player.Play(bot => TakeAll(bot, ItemId.Fuse, ItemId.Fuse, ItemId.Key));
        // Begin returns while the drag is still going on. The lock on the other stack shows that
        // it is under way, which is the moment to cut it short.
        player.Begin(bot => bot.Drop(ItemId.Fuse));
        match.RunUntil(() => player.Game.iv.itemsInventory[1].lockByDrag);
        player.Game.iv.BlockByMision(true);
        match.Finish();
        player.Game.iv.BlockByMision(false);

        // Both fuses must still be in the bag. Selecting the key then shows that its stack is no
        // longer locked.
        Assert.Equal(2, player.Game.iv.itemsInventory[0].item.amount);
        player.Play(bot => bot.Select(ItemId.Key));
    }

    [Fact]
    public void Ammunition_comes_back_for_a_player_who_has_none_but_not_again_until_the_wait_is_over()
    {
        using var match = Match.Online(
            players: 2,
            lag: 0.05f,
            scene =>
                scene.Stage.Resupply(
                    new(20, 21),
                    scene.Stage.PutItem(ItemId.Shells, scene.Root.Child("shelf", new(0, 1, 1.5f)))
                )
        );
        // True once the shells are active on both clients, so a return seen by one player alone
        // does not count.
        bool IsBack() => match.All(client => client.Find<ItemPickup>().Object.Active);

        match[0].Play(bot => bot.Take(ItemId.Shells));
        // Gives the pickup time to vanish on both clients. Without it, the wait below could end at
        // once on shells that have not gone yet.
        match.Run(0.1f);
        match.RunUntil(IsBack, within: 4);
        match[0].Play(bot => bot.Take(ItemId.Shells));
        // The second wait is bracketed: the shells must still be gone after 15 and back before 30,
        // which leaves room for the 20 to 21 given to Resupply.
        match.Run(15);
        Assert.False(IsBack());
        match.RunUntil(IsBack, within: 15);
        Assert.Empty(SharedState.Differences(match));
    }
}
