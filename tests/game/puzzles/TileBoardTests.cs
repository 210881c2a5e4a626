/*
 * Tests the sliding board of nine cells, three to a row, through the order of its tiles. Order
 * turns the cells into ids, with 0 for the gap, so a solved board reads 1 to 8 and then 0. Each
 * client deals its own order, and the tests of leaving and solving therefore compare owner and
 * completion across clients but compare tiles only within one. A move takes time: the order or
 * position of a tile is read after the slide has ended, except where a test looks at the slide
 * itself.
 */
namespace Quorvane.Game.Tests;

/// <summary>The tile board: which boards are dealt, what a tap does, and how its user leaves.</summary>
public sealed class TileBoardTests
{
    private static readonly Vector3 Place = new(0.75f, 0, 3);

    /// <summary>
    /// A pair is out of order when the larger number comes first. The rows hold 0, 1, 2, 28 and 2
    /// such pairs; 1 is odd and cannot be solved, and 0 is refused because that board is solved
    /// already.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, false)]
    [InlineData(new[] { 2, 1, 3, 4, 5, 6, 7, 8 }, false)]
    [InlineData(new[] { 2, 1, 4, 3, 5, 6, 7, 8 }, true)]
    [InlineData(new[] { 8, 7, 6, 5, 4, 3, 2, 1 }, true)]
    [InlineData(new[] { 3, 1, 2, 4, 5, 6, 7, 8 }, true)]
    public void A_board_counts_as_solvable_when_an_even_non_zero_number_of_its_pairs_are_out_of_order(
        int[] tiles,
        bool solvable
    ) => Assert.Equal(solvable, Jigsaw.EsSoluccionable(tiles));

    [Fact]
    public void Every_dealt_board_can_be_solved_and_none_is_solved_already_and_each_client_deals_its_own()
    {
        using var match = Match.Online(2, furnish: PutBoard);
        var orders = new HashSet<string>();
        match[0]
            .Play(async bot =>
            {
                var board = match[0].Find<Jigsaw>();
                for (int deal = 0; deal < 300; deal++)
                {
                    board.GeneratePuzzle();
                    var order = Order(board);
                    // The gap is dealt into the last cell. It is cut off before the check below,
                    // which takes only the eight numbered tiles.
                    Assert.Equal(0, order[^1]);
                    Assert.True(Jigsaw.EsSoluccionable(order[..^1]));
                    Assert.False(board.isJigsawComplete());
                    orders.Add(string.Join(",", order));
                }
                await bot.Frame();
            });

        // There are 20159 boards that may be dealt, half of 8! less the solved one, so a few
        // repeats in 300 deals are normal, while a dealer stuck on a few boards would fall below
        // 250.
        Assert.InRange(orders.Count, 250, 300);
        Assert.False(match[1].Find<Jigsaw>().isJigsawComplete());
        Assert.NotEqual(Order(match[0].Find<Jigsaw>()), Order(match[1].Find<Jigsaw>()));
    }

    [Fact]
    public void A_tap_on_the_gap_or_on_a_tile_with_no_room_moves_nothing_and_a_tile_beside_the_gap_slides_in()
    {
        using var match = Match.Offline(PutBoard);
        match[0]
            .Play(async bot =>
            {
                var board = match[0].Find<Jigsaw>();
                var cells = board.jigsawPoints;
                var before = Order(board);
                int refused = 0;
                // A refused tap shows only in the log, so the message is counted to prove that
                // both taps were heard and turned down.
                bot.World.Log.Written += entry => refused += entry.Text == "no hay espacio para mover" ? 1 : 0;
                // On a fresh board the gap is in cell 8, and cell 0 is in the far corner with no
                // room beside it.
                cells[8].MovePiece();
                cells[0].MovePiece();
                Assert.Equal(before, Order(board));
                Assert.Equal(2, refused);

                var tile = cells[5].piece!;
                cells[5].MovePiece();
                await bot.Wait(0.12f);
                // After 0.12 seconds the tile must be strictly between the two cells, which rules
                // out a jump; 0.25 seconds later it must lie exactly in the lower one.
                Assert.InRange(tile.Position.Y, cells[8].posRot.Position.Y + 0.01f, cells[5].posRot.Position.Y - 0.01f);
                await bot.Wait(0.25f);
                Assert.Equal(cells[8].posRot.Position, tile.Position);
                // Only cells 5 and 8 change places. The range 6..8 covers cells 6 and 7, since its
                // end is left out.
                Assert.Equal([.. before[..5], 0, .. before[6..8], before[5]], Order(board));
            });
    }

    [Fact]
    public void Pulling_back_leaves_the_tiles_where_they_were_and_the_board_free_everywhere_for_the_next()
    {
        using var match = Match.Online(2, lag: 0.1f, PutBoard);
        var (user, other) = (match[0], match[1]);
        int[] left = [];
        user.Play(async bot =>
        {
            var board = user.Find<Jigsaw>();
            await bot.Start(board);
            await bot.Until(() => board.isInit);
            Assert.True(bot.Game.ph.forceDamage);
            var gap = Array.IndexOf(Order(board), 0);
            // Any cell listed as a neighbour of the gap holds a tile that can slide, so this move
            // works whatever was dealt.
            board.jigsawPoints[gap].movement[0].MovePiece();
            // The order is noted only once the slide is over, so it is the settled one that
            // leaving has to preserve.
            await bot.Until(() => !board.isMoving);
            left = Order(board);
            await bot.Hold(Key.S, 0.5f);
            await bot.UntilFree(within: 4);
        });
        match.Run(1);

        Assert.Equal(left, Order(user.Find<Jigsaw>()));
        Assert.All(
            match,
            client => Assert.True(client.Find<Jigsaw>() is { owner: "", isExit: false, executeMisionComplete: false })
        );
        Assert.False(user.Game.ph.forceDamage);
        other.Play(async bot =>
        {
            await bot.Start(other.Find<Jigsaw>());
            // The other player solves a different deal from the user's, yet both boards must then
            // read as complete, so finishing has to bring the tiles home on the user's copy too.
            await bot.SlideHome(other.Find<Jigsaw>());
        });
        match.Run(2);
        Assert.All(match, client => Assert.True(client.Find<Jigsaw>().executeMisionComplete));
        Assert.All(match, client => Assert.True(client.Find<Jigsaw>().isJigsawComplete()));
        // Solved, it shows the whole picture: no numbers, and the last ninth in the gap.
        Assert.All(
            match,
            client =>
                Assert.Equal(
                    [.. Enumerable.Range(1, 9).Select(id => $"board tile {id} whole")],
                    Enumerable
                        .Range(1, 9)
                        .Select(id => client.Find<Jigsaw>().Object.Parent!.FindChild($"tile {id}")!)
                        .Where(tile => tile.ActiveInHierarchy)
                        .Select(tile => tile.Get<MeshRenderer>().Mesh!.Name)
                )
        );
    }

    [Fact]
    public void Completing_by_the_scene_puts_every_tile_home_and_leaves_the_gap_free_until_a_tile_leaves_home()
    {
        using var match = Match.Offline(PutBoard);
        match[0]
            .Play(async bot =>
            {
                var board = match[0].Find<Jigsaw>();
                // Needs no user and no moves, and must leave the same state as a solved board: the
                // tiles in order and only the last cell available.
                board.AutoCompletePuzzle();
                Assert.True(board.isJigsawComplete());
                Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 0], Order(board));
                Assert.Equal(
                    [false, false, false, false, false, false, false, false, true],
                    board.jigsawPoints.Select(cell => cell.isAvailable)
                );
                // The tile above the gap can go into it, and one on its way out of its own cell counts there no more.
                board.jigsawPoints[5].MovePiece();
                Assert.False(board.isJigsawComplete());
                await bot.Wait(0.4f);
                // Tile 6 has gone from cell 5 to cell 8 and left the gap behind it, because a
                // board completed this way can still be moved.
                Assert.Equal([1, 2, 3, 4, 5, 0, 7, 8, 6], Order(board));
            });
    }

    [Fact]
    public void Caught_at_the_board_the_player_leaves_it_at_once()
    {
        using var match = Match.Online(2, lag: 0.1f, PutBoard);
        var user = match[0];
        user.Play(async bot =>
        {
            var board = user.Find<Jigsaw>();
            await bot.Start(board);
            await bot.Until(() => board.isInit);
            // Raises the death event alone, without any damage, so it is the board's answer to the
            // event that is tested.
            ManageEvent.eventos.PlayerIsDead.Invoke();
            // The board must let go within 0.2 seconds, while the player may take up to 4 to be
            // entirely free.
            await bot.Until(() => !board.isInit, within: 0.2f);
            await bot.UntilFree(within: 4);
        });
        match.Run(1);
        Assert.All(match, client => Assert.Equal("", client.Find<Jigsaw>().owner));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stepping_back_from_a_board_or_the_keypad_turns_the_view_back_over_three_tenths_of_a_second(bool keypad)
    {
        using var match = Match.Offline(box =>
        {
            var site = box.Root.Child("site", Place, yaw: 180);
            if (keypad)
                BoardSites.PoweredKeypad(box.Stage, site);
            else
                box.Stage.PutTileBoard(site);
        });
        float turning = 0;
        match[0]
            .Play(async bot =>
            {
                // TapBoard is the type that the keypad and the tile board share, so one script
                // serves both rows.
                var board = match[0].Find<TapBoard>();
                var view = bot.Game.View;
                await bot.Start(board);
                await bot.Until(() => board.isInit);
                board.Leave(false);
                await bot.Until(() => !view.estabilizar, within: 1);
                // The clock starts when the view stops being steadied and ends when it is
                // unlocked, which leaves out whatever comes before the turn.
                float from = bot.World.Time.Now;
                await bot.Until(() => !view.bloqueado, within: 1);
                turning = bot.World.Time.Now - from;
                await bot.UntilFree(within: 2);
            });
        // The end of the turn is noticed only when the script next looks, so the range reaches
        // further above 0.3 than below it.
        Assert.InRange(turning, 0.28f, 0.36f);
    }

    /// <summary>
    /// One entry per cell, in cell order, so an index into the result is also an index into
    /// jigsawPoints. A cell without a piece gives 0.
    /// </summary>
    private static int[] Order(Jigsaw board) =>
        [.. board.jigsawPoints.Select(cell => cell.piece?.Find<JigsawPiece>()?.id ?? 0)];

    private static void PutBoard(Sandbox box) => box.Stage.PutTileBoard(box.Root.Child("site", Place, yaw: 180));
}
