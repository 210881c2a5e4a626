namespace Quorvane.Dev;

/// <summary>Typing the keypad's code and sliding the tiles, by clicking where the screen shows them.</summary>
public static class Puzzling
{
    private const int Gap = 0;

    extension(Bot bot)
    {
        /// <summary>Reads the code off its clue, goes to the keypad and types it.</summary>
        public async Task TypeCode(PanelNumber panel)
        {
            string code = panel.CluePassword?.Text ?? "";
            if (code == "")
                throw bot.Stuck("finds no code on the clue");
            await bot.Start(panel);
            await bot.Until(() => panel.isInit || bot.IsFree, within: 15);
            foreach (string legend in code.Select(digit => $"{digit}").Append(BoardProps.Enter))
            {
                if (!panel.isInit)
                    return;
                await bot.ClickOn(PartOf(panel, legend).Position + panel.Object.Forward * BoardProps.KeySize.Z);
                await bot.Until(() => !panel.writing);
            }
            await bot.UntilFree();
        }

        /// <summary>Goes to the board and solves it from what it shows, one tap at a time.</summary>
        public async Task SolveBoard(Jigsaw board)
        {
            await bot.Start(board);
            await bot.Until(() => board.isInit || bot.IsFree, within: 15);
            while (board.isInit)
            {
                var tiles = Tiles(board);
                int next = Solution(tiles).FirstOrDefault(-1);
                if (next < 0)
                    break;
                await bot.ClickOn(board.jigsawPoints[next].posRot.Position + board.Object.Forward * BoardProps.TileDepth / 2);
                await bot.Until(() => !board.isMoving && !Tiles(board).SequenceEqual(tiles) || !board.isInit, within: 3);
            }
            await bot.UntilFree();
        }

        /// <summary>Clicks a point in the world, which has to be in view.</summary>
        private async Task ClickOn(Vector3 point)
        {
            var lens = bot.World.Graphics.Camera ?? throw bot.Stuck("has no camera");
            var pixel = lens.WorldToScreen(point);
            if (pixel.Z <= 0 || pixel.X < 0 || pixel.Y < 0 || pixel.X > lens.ScreenSize.X || pixel.Y > lens.ScreenSize.Y)
                throw bot.Stuck($"cannot see {point:F2}");
            bot.Feed.Click(new Vector2(pixel.X, pixel.Y));
            await bot.Until(() => bot.Feed.IsIdle);
            await bot.Frame();
        }
    }

    private static SceneObject PartOf(PanelNumber panel, string legend) =>
        panel.Object.Parent!.AllInChildren<AnimButton>().First(key => key.digit == legend).Object;

    /// <summary>The tile on each cell, in the board's order, and <see cref="Gap"/> for none.</summary>
    private static int[] Tiles(Jigsaw board) =>
        [.. board.jigsawPoints.Select(cell => cell.piece?.Find<JigsawPiece>()?.id ?? Gap)];

    /// <summary>The cells to tap, in turn, for the shortest way to every tile home, by a search of all boards.</summary>
    private static IEnumerable<int> Solution(int[] start)
    {
        int[] goal = [.. Enumerable.Range(1, start.Length - 1), Gap];
        var came = new Dictionary<long, (long From, int Tapped)> { [Key(start)] = (-1, -1) };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var board))
        {
            long key = Key(board);
            if (board.SequenceEqual(goal))
                return Path(came, key);
            int gap = Array.IndexOf(board, Gap);
            foreach (int cell in Beside(gap))
            {
                var moved = (int[])board.Clone();
                (moved[gap], moved[cell]) = (moved[cell], Gap);
                if (came.TryAdd(Key(moved), (key, cell)))
                    queue.Enqueue(moved);
            }
        }
        return [];
    }

    private static IEnumerable<int> Path(Dictionary<long, (long From, int Tapped)> came, long key)
    {
        var taps = new List<int>();
        for (var step = came[key]; step.Tapped >= 0; step = came[step.From])
            taps.Add(step.Tapped);
        taps.Reverse();
        return taps;
    }

    private static IEnumerable<int> Beside(int cell) =>
        new[] { cell - 3, cell + 3, cell % 3 > 0 ? cell - 1 : -1, cell % 3 < 2 ? cell + 1 : -1 }.Where(next =>
            next is >= 0 and < 9
        );

    private static long Key(int[] board) => board.Aggregate(0L, (sum, tile) => sum * 10 + tile);
}
