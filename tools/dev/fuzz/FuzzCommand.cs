using System.CommandLine;

namespace Quorvane.Dev;

/// <summary>How one fuzzer fared. A crash is any fault of ours that bad input brought out.</summary>
public sealed record FuzzResult(int Tried, int Crashes);

/// <summary>Something to throw bad input at. It prints what went wrong as it goes.</summary>
public interface IFuzzer
{
    FuzzResult Run(int count, int seed);
}

public static class FuzzCommand
{
    private static readonly IFuzzer[] fuzzers = [new ServerFuzzer(), new DatagramFuzzer(), new GameFuzzer()];

    public static Command Create()
    {
        var count = new Option<int>("--count")
        {
            Description = "Tries for each fuzzer.",
            DefaultValueFactory = _ => 20_000,
        };
        var seed = new Option<int>("--seed");
        var command = new Command("fuzz", "Throws bad input at everything that reads from the network.")
        {
            count,
            seed,
        };
        command.SetAction(arguments =>
        {
            var results = fuzzers
                .Select(fuzzer => fuzzer.Run(arguments.GetValue(count), arguments.GetValue(seed)))
                .ToList();
            var total = new FuzzResult(results.Sum(result => result.Tried), results.Sum(result => result.Crashes));
            return Report.Print(total, ok: total.Crashes == 0);
        });
        return command;
    }
}
