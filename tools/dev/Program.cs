/*
 * Builds the command tree, parses the arguments and runs the chosen command, whose result becomes
 * the exit code. Before the run it starts CompileAhead under the command's own name and sets the
 * shared scenery store; afterwards it flushes that store. Exceptions end in exit code 1 with their
 * text on the error stream.
 */
using System.CommandLine;

var root = new RootCommand(
    "Quorvane's developer tools. Each prints one JSON object as its last line. Light bakes are kept between starts in "
        + $"the user's folder, as the game keeps them; {Quorvane.Dev.Bakes.Variable}=DIR keeps them in DIR instead, and "
        + $"{Quorvane.Dev.Bakes.Variable}=none bakes at every start."
);
root.Add(Quorvane.Dev.SoundsCommand.Create());
root.Add(Quorvane.Dev.ShotsCommand.Create());
root.Add(Quorvane.Dev.PlayCommand.Create());
root.Add(Quorvane.Dev.SoakCommand.Create());
root.Add(Quorvane.Dev.Census.Create());
root.Add(Quorvane.Dev.FuzzCommand.Create());
root.Add(
    new Command("bench", "Measures speed and memory.")
    {
        Quorvane.Dev.FrameBench.Create(),
        Quorvane.Dev.LogicBench.Create(),
        Quorvane.Dev.RoomsBench.Create(),
        Quorvane.Dev.VoiceBench.Create(),
    }
);
try
{
    var parsed = root.Parse(args);
    CompileAhead.Start(string.Join('-', Ancestry(parsed.CommandResult).Reverse()));
    // Must come before Invoke, so that the command finds the chosen store in Shared.
    SceneryStore.Shared = Quorvane.Dev.Bakes.Chosen();
    // With the library's own handler off, exceptions reach the catch blocks below, which print
    // only the message of a DisplayException but the whole of others.
    int code = parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    SceneryStore.Shared.Flush(TimeSpan.FromSeconds(30));
    return code;
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
catch (Exception exception)
{
    Console.Error.WriteLine(exception);
    return 1;
}

// Each command, as "quorvane-dev-bench-frame", starts in its own way and keeps its own notes of what it compiled.
static IEnumerable<string> Ancestry(System.CommandLine.Parsing.CommandResult command)
{
    for (var at = command; at is not null; at = at.Parent as System.CommandLine.Parsing.CommandResult)
        yield return at.Command.Name;
}
