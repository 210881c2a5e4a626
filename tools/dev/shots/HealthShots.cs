/*
 * Plays two scripts in the house level and lays the pictures of each out on a contact sheet. Sheet
 * opens a two-player online match, waits until both bots are free, and hands the script a callback
 * that captures the first player's view under a caption. Pictures therefore keep the order in
 * which the script takes them, and each shows the game as it stands at that call. A script must
 * run the match between an action and its picture if the action needs time to show.
 */
namespace Quorvane.Dev;

/// <summary>The flashlight, the markers, the reading panels, and a wound, a death and a revive, in one match.</summary>
public sealed class HealthShots : IShotSource
{
    private const int Width = 960;
    private const int Height = 540;

    public IEnumerable<Shot> Shots() => [Sheet("health-story", Story), Sheet("health-death", Death)];

    private static Shot Sheet(string name, Action<Match, Action<string>> play) =>
        new(
            name,
            studio =>
            {
                using var match = new Match(
                    new MatchOptions(Level.Scene)
                    {
                        Players = 2,
                        Online = true,
                        Presented = true,
                    }
                );
                match.Each(bot => bot.UntilFree());
                var frames = new List<(string, Bitmap)>();
                play(match, caption => frames.Add((caption, studio.Capture(match[0].World, Width, Height))));
                return ContactSheet.Of(2, [.. frames]);
            }
        );

    private static void Story(Match match, Action<string> take)
    {
        var player = match[0];
        // This looks at the team-mate's copy in the player's own world, with the aim shifted so
        // that the body stands off centre.
        player.Play(bot => bot.LookAt(player.CopyOf(match[1])!.Object.Position + new Vector3(0.9f, 1.2f, 0)));
        take("dark");
        player.Play(bot => bot.Tap(Key.F));
        player.Game.pistas.CatchReward(player.Game.pistas.rewardId);
        match.Run(0.5f);
        take("flashlight, name tag and hint");

        var note = player.Find<Notes>("lampman's note");
        player.Play(bot => bot.Approach(note.Object));
        player.Play(bot => bot.LookAt(note.Object.Position));
        match.Run(1);
        take("note");
        player.Play(bot => bot.Tap(Key.E));
        match.Run(0.3f);
        take("reader");
        player.Play(bot => bot.Tap(Key.E));
        // The mission's pointer must have a target by now, or this line throws.
        player.Play(bot => bot.LookAt(player.Game.pistas.mision.pointer.target!.Position));
        player.Game.dialog.OpenDialog("Cold night. Bring me some cans, and we will talk about that key.", "", 0);
        player.Game.ShowText(HouseTexts.OfficeOpen, 2);
        match.Run(1);
        take("dialog, message and arrow");
        player.Game.dialog.CloseDialog();
        player.Play(bot => bot.LookAt(bot.Eye.Position + new Vector3(0.3f, -0.15f, 1)));
        match.Run(1);
        take("flashlight");
    }

    private static void Death(Match match, Action<string> take)
    {
        var player = match[0];
        player.Play(bot => bot.Tap(Key.F));
        // The steps act on one player, so their order counts: 70 off, 50 back, then the blow of
        // 100 that the later captions follow.
        After("wounded", 1, () => player.Game.ph.DamagePlayer(70));
        After("healed", 0.3f, () => player.Game.ph.HealPlayer(50));
        After("dying", 2.9f, () => player.Game.ph.DamagePlayer(100));
        // Nothing is done here but to let time pass, which puts this picture 2.9 + 2.2 = 5.1 s
        // after the blow.
        After("dead", 2.2f, () => { });
        After("coming to", 1.6f, () => player.Bot.Feed.Tap(Key.E));
        After("rising", 2.4f, () => { });

        void After(string caption, float seconds, Action act)
        {
            act();
            match.Run(seconds);
            take(caption);
        }
    }
}
