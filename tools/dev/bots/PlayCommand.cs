/*
 * Defines the "play" command and runs one whole match for it. Create builds the options and an
 * action that calls Play, prints the PlayResult and returns what Report.Print makes of it. Play
 * sets up the match, a Studio if pictures are wanted and a Playthrough, runs the route, then
 * gathers the errors and the differences between clients. A stuck bot or a timeout becomes a lost
 * result, while other exceptions pass through to the caller.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>
/// GameSeconds comes from the match's clock and WallSeconds from a stopwatch, both rounded to
/// tenths. Errors counts repeats too, though at most five distinct ones are told.
/// </summary>
public sealed record PlayResult(bool Won, double GameSeconds, double WallSeconds, int Deaths, int Errors, int Diverged);

public static class PlayCommand
{
    public static Command Create()
    {
        var route = new Option<string>("--route") { Required = true }.AcceptOnlyFromAmong([.. Routes.All.Keys]);
        var drop = new Option<Leaver?>("--drop") { Description = "Who loses the connection on the way." };
        var shots = new Option<string?>("--shots") { Description = "A folder for a picture after each errand." };
        var command = new Command("play", "Bots play a route through keys and the mouse alone.") { route, drop, shots };
        var match = new MatchArguments(command);
        command.SetAction(arguments =>
        {
            var result = Play(
                arguments.GetValue(route)!,
                match.Read(arguments) with
                {
                    FromOpening = true,
                },
                Console.WriteLine,
                arguments.GetValue(drop),
                arguments.GetValue(shots)
            );
            // A route that is won still fails the command if it logged one error or left one
            // difference.
            return Report.Print(result, ok: result is { Won: true, Errors: 0, Diverged: 0 });
        });
        return command;
    }

    public static PlayResult Play(
        string route,
        MatchOptions options,
        Action<string> tell,
        Leaver? drop = null,
        string? shots = null
    )
    {
        var wall = Stopwatch.StartNew();
        // Declared before the match, so it is disposed after it.
        using var studio = shots is null ? null : new Studio();
        using var match = new Match(options with { Presented = studio is not null });
        int taken = 0;
        // Each comparison replaces the last, so only the latest counts; with none made, Diverged
        // is 0.
        string[] differences = [];
        var playthrough = new Playthrough(match, Routes.All[route])
        {
            Drop = drop,
            Tell = tell,
            AfterErrand = errand =>
            {
                Photograph(errand.Name);
                // Those who take an exit leave the room, and with it the rules that keep them alike.
                if (match.All(client => !client.Game.endGame) && Routes.All[route].TakeLast(2).Contains(errand))
                    differences = SharedState.Differences(match);
            },
        };

        bool won = true;
        try
        {
            playthrough.Run();
            // A route that stops before the match is over skips the score list and still counts as
            // won.
            if (match.All(client => client.Game.endGame))
                match.Each(bot => bot.WatchEnding());
        }
        catch (Exception failure) when (failure is BotStuckException or TimeoutException)
        {
            won = false;
            tell(failure.Message);
            Photograph("stuck");
        }

        string[] errors = match.TakeErrors();
        foreach (string line in differences.Concat(errors.Distinct().Take(5)))
            tell(line);
        return new PlayResult(
            won,
            Math.Round(match.Seconds, 1),
            Math.Round(wall.Elapsed.TotalSeconds, 1),
            playthrough.Deaths,
            errors.Length,
            differences.Length
        );

        // Shows the first client's view. The count keeps files in order: an errand "find key"
        // photographed third becomes 03-find-key.png.
        void Photograph(string name)
        {
            if (studio is not null)
                Png.Save(
                    studio.Capture(match[0].World),
                    Path.Join(Directory.CreateDirectory(shots!).FullName, $"{++taken:00}-{name.Replace(' ', '-')}.png")
                );
        }
    }
}
