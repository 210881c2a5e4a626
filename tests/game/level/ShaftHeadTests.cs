/*
 * Plays the puzzle at the shaft head with two clients and a gate that starts shut. One bot tries
 * the board too early, then brings the missing picture piece and solves it. Both clients must end
 * with the mission complete and the gate open.
 */
namespace Quorvane.Game.Tests;

public sealed class ShaftHeadTests
{
    [Fact]
    public void The_mended_picture_frees_the_tile_board_and_the_solved_board_opens_the_shaft_for_everybody()
    {
        using var match = new Match(
            new MatchOptions(
                MineScene.StartingIn(mine => mine.ShaftHead, mission => mission.ShaftHead.Gate.StartsShut = true)
            )
            {
                Players = 2,
                Online = true,
                Lag = 0.15f,
                Layout = 2,
            }
        );
        var user = match[0];
        user.Play(async bot =>
        {
            var board = user.Find<Jigsaw>();
            var locked = board.Object.AllInChildren<BoxCollider>().Single(box => box.Object.Name == "not yet").Object;
            // Using the cover named "not yet" must have no effect: the board still has no owner
            // half a second later, so nobody has been let into it.
            await bot.Use(locked, board.posHelper.point.Position);
            await bot.Wait(0.5f);
            Assert.Equal("", board.owner);

            await bot.Take(ItemId.PicturePiece);
            await bot.UseWith(ItemId.PicturePiece, user.Find<Puzzle>());
            await bot.SolveBoard(board);
        });
        match.Run(3);

        Assert.All(
            match,
            client =>
            {
                Assert.True(client.Game.pistas.mision.ThisMisionIsComplete("shaft gate"));
                Assert.True(client.World.Scenes.All<Gateway>().Single(gate => gate.Object.Name == "shaft gate").IsOpen);
            }
        );
        Assert.Empty(SharedState.Differences(match));
    }
}
