/*
 * Stages scenes in a presented match of the level and tiles the pictures of each scene into one
 * contact sheet. Watch builds the match, waits for the player to be free and passes the level, the
 * player and a Moments recorder to the scene's callback. The callback places the player, drives
 * the bot and calls Take, so the order of its calls is the order of the cells. The steps share one
 * running match, and each continues from the state the step before it left.
 */
namespace Quorvane.Dev;

/// <summary>The caretaker talking, and each set piece as a player who comes by sees it.</summary>
public sealed class CastShots : IShotSource
{
    public IEnumerable<Shot> Shots()
    {
        yield return new("cast-caretaker", Caretaker);
        yield return new("cast-clown", Clown);
        yield return new("cast-killer-window", Window);
        yield return new("cast-murder", Murder);
    }

    private static Bitmap Caretaker(Studio studio) =>
        Watch(
            studio,
            (level, player, moments) =>
            {
                var trade = level.YardMissions.Caretaker.Trade;
                player.Player.Teleport(new(-4.5f, 0, -22.5f), Quaternion.Euler(0, -120, 0));
                player.Play(bot => bot.Use(trade.Object));
                // The condition is only that the panel is up, so the first conversation has to be
                // over before the second picture waits on the same condition. The tap of E and
                // UntilFree below see to that.
                moments.Take("asks for petrol", () => player.Game.dialog.panelRoot.Active, after: 1.8f);
                player.Play(bot => bot.Tap(Key.E));
                player.Play(bot => bot.UntilFree());
                // Two cans in hand, as if fetched from the drum.
                player.Game.dataBaseIv.GetObjFromList(ItemId.GasCan)!.amount = Content.Caretaker.CansWanted;
                player.Play(bot => bot.Use(trade.Object));
                moments.Take("gives the key", () => player.Game.dialog.panelRoot.Active, after: 1.6f);
                // The condition holds at once and there is no delay, so this shows the moment of
                // the previous picture again from a fixed point.
                moments.Take(
                    "as a team-mate sees it",
                    () => true,
                    from: new(new(-4.6f, 1.7f, -25.6f), trade.Object.Position + Vector3.Up * 0.4f)
                );
            }
        );

    private static Bitmap Clown(Studio studio) =>
        Watch(
            studio,
            (level, player, moments) =>
            {
                // Single throws unless the level holds exactly one such component, so a second
                // clown would stop this sheet here.
                var clown = level.Root.AllInChildren<StateClownNpcHello>().Single();
                player.Player.Teleport(new(9.6f, 0, 1.1f), Quaternion.Euler(0, 180, 0));
                moments.Take("he giggles out there", () => clown.AIController.Object.Active, after: 1.5f, look: clown);
                moments.Take("and waves", () => clown.Enabled, after: 3, look: clown);
                // The offset is in world axes and does not turn with the clown: the eye stands 2
                // to his left along X, 4 back along Z and 1.6 up.
                moments.Take(
                    "from the forecourt",
                    () => true,
                    from: new(clown.Object.Position + new Vector3(-2, 1.6f, -4), clown.Object.Position + Vector3.Up)
                );
            }
        );

    private static Bitmap Window(Studio studio) =>
        Watch(
            studio,
            (level, player, moments) =>
            {
                var killer = level.Root.AllInChildren<HiGlassKillerNpc>().Single();
                player.Player.Teleport(new(21.5f, 0, 2.6f), Quaternion.Euler(0, 100, 0));
                player.Play(bot => bot.LookAt(new(24.2f, 1.6f, 2)));
                moments.Take(
                    "at the glass",
                    () => killer.AIController.anim.IsIn(KillerNpcClips.StrikeState),
                    after: 0.6f
                );
                // Nothing new to wait for: this is simply 0.8 after the previous picture, from the
                // player's own view.
                moments.Take("looking in", () => true, after: 0.8f);
            }
        );

    private static Bitmap Murder(Studio studio) =>
        Watch(
            studio,
            (level, player, moments) =>
            {
                // Two separate characters play this scene: the first two pictures follow the one
                // with KillPlayerNpc, the last two the one with PatrolKillerNpc.
                var kill = level.Root.AllInChildren<KillPlayerNpc>().Single();
                var round = level.Root.AllInChildren<PatrolKillerNpc>().Single();
                player.Player.Teleport(new(9, 0, -27.5f), Quaternion.Euler(0, 180, 0));
                player.Play(bot => bot.LookAt(new(9, 1.2f, -36)));
                moments.Take("a stranger at the railings", () => kill.AIController.Object.Active, after: 3);
                moments.Take("the blow", () => kill.AIController.anim.IsIn(KillerNpcClips.KillState), after: 0.9f);
                // The spot the player was teleported to, raised to 1.65, so the view stays put
                // whatever the player's body does after the blow.
                var eye = new Vector3(9, 1.65f, -27.5f);
                moments.Take("he stares", () => round.isIdleStatePlay, after: 0.3f, from: new(eye, Head(round)));
                moments.Take(
                    "and goes",
                    () => round.AIController.actualState?.nameState == StateNames.Leave,
                    after: 2,
                    from: new(eye, Head(round))
                );
            }
        );

    /// <summary>
    /// A fixed height above the character's origin, not a bone. As an argument to Take it is worked
    /// out before Take lets time pass, so the camera aims at where the character stood when Take
    /// was called.
    /// </summary>
    private static Vector3 Head(Component character) => character.Object.Position + Vector3.Up * 1.6f;

    private static Bitmap Watch(Studio studio, Action<Level, Client, Moments> scenes)
    {
        // Filled in by the scene's factory, so it may be read only once the match has built the
        // scene.
        Level level = null!;
        var scene = new SceneDefinition(Level.SceneName, () => level = new Level());
        using var match = new Match(new MatchOptions(scene) { Presented = true });
        var player = match[0];
        player.Play(bot => bot.UntilFree(within: 40));
        // Emptied before the scene callback runs, so ManageAI has none of its listed enemies to
        // manage meanwhile.
        player.Find<ManageAI>().enemies.Clear();
        player.World.Graphics.LampsOn = true;
        var moments = new Moments(studio, match, player);
        scenes(level, player, moments);
        return ContactSheet.Of(2, [.. moments.Taken]);
    }

    private sealed class Moments(Studio studio, Match match, Client player)
    {
        public List<(string, Bitmap)> Taken { get; } = [];

        /// <summary>
        /// Works in a fixed order: wait for the condition, let the extra time pass, turn the
        /// player, then capture. For "and waves" that means waiting until the clown is enabled,
        /// running 3 more, and looking 1.5 above his origin. The caption also names the wait.
        /// Turning is played in the match, so it can use up more time before the picture.
        /// </summary>
        public void Take(string caption, Func<bool> when, float after = 0, Component? look = null, Vantage? from = null)
        {
            match.RunUntil(when, within: 60, what: caption);
            match.Run(after);
            if (look is not null)
                player.Play(bot => bot.LookAt(look.Object.Position + Vector3.Up * 1.5f, tolerance: 3));
            // Without a vantage the picture is the player's own view. Both branches use 800 by
            // 450, so the cells of a sheet are the same size.
            Taken.Add(
                (
                    caption,
                    from is { } view
                        ? studio.Capture(player.World, view, 800, 450)
                        : studio.Capture(player.World, 800, 450)
                )
            );
        }
    }
}
