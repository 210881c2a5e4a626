/*
 * Compares the processor time, delays and losses of the server program with those of a bare relay
 * under the same load. Run calls Measure once for each; Measure starts the program as a child
 * process, reads its port from its first line of output, and drives a Crowd of clients against it
 * through quiet, warm-up, measured and quiet stretches. Apart from the processor ratio, the limits
 * apply to the real server alone.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quorvane.Dev;

/// <summary>A full region on the real server program, and the same traffic on a bare relay for comparison.</summary>
public static class RoomsBench
{
    private const int Clients = 940;
    private const double SettleSeconds = 2;
    private const double WarmUpSeconds = 5;
    private const double MeasuredSeconds = 10;
    private const int CrowdThreads = 4;

    private const double MostCpuRatio = 1.3;
    private const double MostP99Ms = 10;
    private const double MostMb = 150;

    private sealed record Figures(
        int Seated,
        int Deliveries,
        int Lost,
        double CpuSeconds,
        double P50Ms,
        double P99Ms,
        long PeakMb
    );

    public static Command Create()
    {
        var command = new Command("rooms", $"{Clients} loopback clients in rooms of four, beside a bare relay.")
        {
            BareRelay.Create(),
        };
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var bare = Measure(isBare: true, "quorvane-dev.dll", "bench", "rooms", BareRelay.Name);
        Console.WriteLine($"bare relay: {bare}");
        var real = Measure(isBare: false, "quorvane-server.dll", "--port", "0", "--loopback");
        Console.WriteLine($"server:     {real}");

        double cpuRatio = Math.Round(real.CpuSeconds / bare.CpuSeconds, 2);
        return Report.Print(
            new
            {
                cpuRatio,
                real.P99Ms,
                real.Lost,
                real.PeakMb,
            },
            ok: cpuRatio <= MostCpuRatio
                && real is { Seated: Clients, Lost: 0, P99Ms: <= MostP99Ms }
                && real.PeakMb <= MostMb
        );
    }

    private static Figures Measure(bool isBare, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments])
        {
            RedirectStandardOutput = true,
        };
        using var server = Process.Start(start)!;
        try
        {
            // The first line must hold the word port and a number; anything else fails to parse,
            // and the finally block still kills the child.
            int port = int.Parse(Regex.Match(server.StandardOutput.ReadLine() ?? "", @"port (\d+)").Groups[1].Value);
            // Keeps draining the output, since a child writing to a full pipe would stall.
            _ = server.StandardOutput.ReadToEndAsync();

            using var crowd = new Crowd(Clients, port, isBare, CrowdThreads);
            crowd.Run(SettleSeconds, talk: false);
            crowd.Run(WarmUpSeconds, talk: true);
            var before = CpuTime(server);
            crowd.Run(MeasuredSeconds, talk: true, count: true);
            var cpu = CpuTime(server) - before;
            // Gives messages still under way time to arrive, as whatever is missing after this
            // counts as lost.
            crowd.Run(SettleSeconds, talk: false);

            // With no deliveries the list holds a single 0, so the percentiles still have an entry
            // to read; received is therefore counted from the crowd and not from this list. For
            // 500 delays the 0.99 share reads index 495.
            var delays = crowd.Delays.Order().DefaultIfEmpty().ToList();
            int received = crowd.Delays.Count;
            double Percentile(double share) => Math.Round(delays[(int)(delays.Count * share)] * 1000, 1);
            return new Figures(
                crowd.Seated,
                crowd.Expected,
                crowd.Expected - received,
                cpu.TotalSeconds,
                Percentile(0.5),
                Percentile(0.99),
                server.PeakWorkingSet64 >> 20
            );
        }
        finally
        {
            server.Kill();
        }
    }

    private static TimeSpan CpuTime(Process process)
    {
        // Process keeps figures once read, so without this the second call could return the first
        // one's time.
        process.Refresh();
        return process.TotalProcessorTime;
    }
}
