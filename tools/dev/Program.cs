using System.CommandLine;
using System.Runtime;

// As the game does, each command records what it compiles and compiles that ahead the next time.
ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
ProfileOptimization.StartProfile($"{string.Join('-', args.TakeWhile(arg => arg.All(char.IsAsciiLetter)))}.jit");

var root = new RootCommand("Quorvane's developer tools. Each prints one JSON object as its last line.");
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
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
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
