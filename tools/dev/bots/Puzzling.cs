namespace Quorvane.Dev;

/// <summary>Typing the keypad's code and sliding the tiles, by clicking where the screen shows them.</summary>
public static class Puzzling
{
    private const int Gap = 0;

    /// <summary>How far a part may move on the screen in a frame and still be hit: a key is some fifty pixels wide.</summary>
    private const float SteadyPixels = 6;

    extension(Bot bot)
    {
        /// <summary>Reads the code off its clue, goes to the keypad and types it.</summary>
        public async Task TypeCode(PanelNumber panel)
        {
            string code = panel.CluePassword?.Text ?? "";
            if (code == "")
                throw bot.Stuck("finds no code on the clue");
            // A hunter that reaches a player at the keypad throws the player out, so the player leads it away, back
            // to where the code was found, and comes back at a run.
            for (int tries = 0; !panel.executeMisionComplete; tries++)
            {
                if (tries == 4)
                    throw bot.Stuck("is thrown out of the keypad again and again");
                await bot.Start(panel);
                await bot.EnterCode(panel, code);
                if (!panel.executeMisionComplete && !bot.Game.ph.muerto)
                {
                    var clue = bot.World.Scenes.All<Password>().FirstOrDefault(note => note.panel == panel);
                    var stand = panel.posHelper.point;
                    var away = clue?.Object.Position ?? stand.Position - stand.Forward * 4;
                    if (bot.World.Navigation.FindNearest(away, 2, out var floor))
                        await bot.WalkTo(floor, within: 1.5f);
                    await bot.Wait(3);
                }
            }
        }

        /// <summary>At the keypad, types a code and the tick, and waits to be let go.</summary>
        public async Task EnterCode(PanelNumber panel, string code)
        {
            await bot.Until(() => panel.isInit || bot.IsFree, within: 15);
            await bot.PressKeys(panel, [.. code.Select(digit => $"{digit}"), BoardProps.Enter]);
            await bot.UntilFree();
        }

        /// <summary>Clicks keys of the keypad by their legends, each once the last has been taken.</summary>
        public async Task PressKeys(PanelNumber panel, IEnumerable<string> legends, bool settle = true)
        {
            foreach (string legend in legends)
            {
                if (!panel.isInit)
                    return;
                await bot.ClickOn(PartOf(panel, legend).Position + panel.Object.Forward * BoardProps.KeySize.Z);
                if (settle)
                    await bot.Until(() => !panel.writing);
            }
        }

        /// <summary>Goes to the board and solves it from what it shows, one tap at a time.</summary>
        public async Task SolveBoard(Jigsaw board)
        {
            await bot.Start(board);
            await bot.SlideHome(board);
        }

        /// <summary>At the board, slides every tile home, and waits to be let go.</summary>
        public async Task SlideHome(Jigsaw board)
        {
            await bot.Until(() => board.isInit || bot.IsFree, within: 15);
            while (board.isInit)
            {
                var tiles = Tiles(board);
                int next = Solution(tiles).FirstOrDefault(-1);
                if (next < 0)
                    break;
                await bot.ClickOn(
                    board.jigsawPoints[next].posRot.Position + board.Object.Forward * BoardProps.TileDepth / 2
                );
                await bot.Until(
                    () => !board.isMoving && !Tiles(board).SequenceEqual(tiles) || !board.isInit,
                    within: 3
                );
            }
            await bot.UntilFree();
        }

        /// <summary>Clicks a point in the world once the view has come to rest on it.</summary>
        private async Task ClickOn(Vector3 point)
        {
            var lens = bot.World.Graphics.Camera ?? throw bot.Stuck("has no camera");
            // Looking about holds the button down, and a click must begin with a press.
            bot.Keep(Key.MouseLeft, false);
            Vector2 pixel = default;
            for (var (still, deadline) = (0, bot.Now + 5); still < 3; await bot.Frame())
            {
                var seen = lens.WorldToScreen(point);
                var now = new Vector2(seen.X, seen.Y);
                bool inView =
                    seen.Z > 0 && now.X >= 0 && now.Y >= 0 && now.X <= lens.ScreenSize.X && now.Y <= lens.ScreenSize.Y;
                still = inView && Vector2.Distance(now, pixel) < SteadyPixels ? still + 1 : 0;
                pixel = now;
                if (bot.Now > deadline)
                    throw bot.Stuck($"cannot hold {point:F2} in view");
            }
            bot.Feed.Click(pixel);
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
        var came = new Dictionary<long, (long From, int Tapped)> { [Encode(start)] = (-1, -1) };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var board))
        {
            long key = Encode(board);
            if (board.SequenceEqual(goal))
                return Path(came, key);
            int gap = Array.IndexOf(board, Gap);
            foreach (int cell in Beside(gap))
            {
                var moved = (int[])board.Clone();
                (moved[gap], moved[cell]) = (moved[cell], Gap);
                if (came.TryAdd(Encode(moved), (key, cell)))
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

    private static long Encode(int[] board) => board.Aggregate(0L, (sum, tile) => sum * 10 + tile);
}
