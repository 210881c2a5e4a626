/*
 * Makes three contact sheets of the places below ground. Two are still pages, filtered by Page
 * from the views LevelShots lists; the third comes from Rides, which plays a live two-player match
 * and pictures it on the way. Rides is an iterator, so its steps and captures run in the order
 * written as the sheet's list is filled, and each picture depends on the match time spent before
 * it.
 */
namespace Quorvane.Dev;

/// <summary>The drains and the mine, each on one page, and the two rides through a passenger's eyes.</summary>
public sealed class UndergroundShots : IShotSource
{
    private const int Width = 640;
    private const int Height = 360;

    public IEnumerable<Shot> Shots() =>
        [
            new("under-drains", studio => Page(studio, drains: true)),
            new("under-mine", studio => Page(studio, drains: false)),
            new("under-rides", studio => ContactSheet.Of(3, [.. Rides(studio)])),
        ];

    /// <summary>
    /// A view belongs below ground when its eye has X above 29 and Y below 0.5; one without an eye
    /// fails the pattern. The drains' extent, widened by 2, then splits these between the pages, so
    /// a view that passes the first test appears on exactly one of them.
    /// </summary>
    private static Bitmap Page(Studio studio, bool drains) =>
        ContactSheet.Of(
            3,
            LevelShots
                .Views()
                .Where(entry =>
                    entry.View.Eye is { X: > 29, Y: < 0.5f } eye && Drains.Extent.Grown(2).Contains(eye) == drains
                )
                .Select(entry => (entry.Name, studio.Capture(studio.Shared(Level.Scene), entry.View, Width, Height)))
        );

    private static IEnumerable<(string, Bitmap)> Rides(Studio studio)
    {
        using var match = new Match(
            new(MineScene.StartingIn(mine => mine.ShaftHead))
            {
                Players = 2,
                Online = true,
                Presented = true,
            }
        );
        var (first, second) = (match[0], match[1]);
        (string, Bitmap) Seen(string caption, Client by) => (caption, studio.Capture(by.World, Width, Height));
        // The target is worked out from the bot when the step is played, so it follows a cage or
        // train that has moved since the last look.
        void Look(Func<Bot, Vector3> at) => second.Play(bot => bot.LookAt(at(bot)));

        // Begin leaves the first player's ride under way while the second player's steps are
        // played, which is how the two come to share the cage.
        first.Begin(bot => bot.TakeElevator(down: true));
        second.Play(bot => bot.WalkTo(bot.Cage.origin.Position + Vector3.Back * 3.4f));
        Look(bot => bot.Cage.origin.Position + Vector3.Up * 1.4f);
        yield return Seen("the cage", second);
        second.Play(bot => bot.StepTo(bot.Cage.origin.Position + new Vector3(0.2f, 0, -1.2f)));
        Look(bot => bot.Cage.origin.Position + new Vector3(1.2f, 1.3f, 0));
        // Waits for the press itself rather than a fixed time, then 0.48 s more. No time runs
        // between the next two captures, so they show one instant from both clients.
        match.RunUntil(() => first.Player.Accion == BotonIn.Accion);
        match.Run(0.48f);
        yield return Seen("sending it", first);
        yield return Seen("a team-mate sends it", second);
        match.Run(5);
        yield return Seen("going down", second);

        match.Finish();
        match.Each(async bot =>
        {
            await bot.TakeElevator(down: true);
            await bot.BoardTrain();
        });
        first.Begin(bot => bot.RideOut());
        // Positions on the train are given in its own space and converted, so they hold wherever
        // it stands: z 8 is looked at for the way ahead, z -8 for the way back.
        second.Play(bot => bot.StepTo(bot.Train.Object.ToWorld(new(0.3f, 0, -2.4f))));
        Look(bot => bot.Train.Object.ToWorld(new(0, 1.2f, 8)));
        yield return Seen("leaving", second);
        // The hazards must be listed in the order the ride meets them, since the match only runs
        // forward. Each delay counts from the moment its hazard looms, which has to happen within
        // 20.
        foreach (var (hazard, seconds) in new[] { (RideHazard.LowBeam, 2.6f), (RideHazard.RocksAhead, 1.5f) })
        {
            match.RunUntil(() => second.Bot.Train.Looming == hazard, within: 20);
            match.Run(seconds);
            yield return Seen(hazard.ToString(), second);
        }
        // Counts on from the last picture, so the roof is taken about 1.5 + 1.62 = 3.12 s after
        // RocksAhead began to loom.
        match.Run(1.62f);
        yield return Seen("the roof comes down", second);
        Look(bot => bot.Train.Object.ToWorld(new(-2, 1.2f, -8)));
        yield return Seen("looking back", second);
    }
}
