/*
 * Times the level's named views and reports the figures through Report.Print. Without --view, Run
 * draws the menu and then the level under a clock, surveys the views at the best and the lowest
 * quality, and fails on studio errors or on times above the reference. With --view, RunOne times
 * one view at the qualities given and adds processor time. Both create the hunter with AddHunter
 * inside the scene's build callback, and Pose has to come before MedianFrame so that the frames
 * timed show the wanted view.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Dev;

/// <summary>Times whole frames of the level at each named view, with the lamps on, a flashlight lit and a hunter close ahead.</summary>
public static class FrameBench
{
    private const string MenuScene = "MainMenu";
    private const float HunterDistance = 3;
    private const int SurveyFrames = 7;
    private const int MeasuredFrames = 41;
    private const int Finalists = 4;
    /// <summary>
    /// With --reference-ms 10, the best quality may take up to 12.5 ms and the lowest up to 6 ms. A
    /// time exactly at its limit passes.
    /// </summary>
    private const double HighRatio = 1.25;
    private const double LowRatio = 0.6;

    public static Command Create()
    {
        var reference = new Option<double?>("--reference-ms")
        {
            Description =
                $"Fail unless the best quality takes at most {HighRatio} times this, and the lowest {LowRatio} times.",
        };
        var loadOnly = new Option<bool>("--load-only")
        {
            Description = "Stop once the level is drawn, with the start, the load and the memory so far.",
        };
        var only = new Option<string?>("--view")
        {
            Description =
                "Time only this named view, at the qualities given, for as many frames as asked: for profiling.",
        };
        var qualities = new Option<int[]>("--quality")
        {
            Description = "With --view, the quality levels to time it at (all by default).",
            AllowMultipleArgumentsPerToken = true,
        };
        var assets = new Option<bool>("--assets")
        {
            Description = "At the end, list what the generated models, textures and sounds still hold.",
        };
        var timeline = new Option<FileInfo?>("--timeline")
        {
            Description =
                "Write the resident memory, the collector's heap and the C library's every 20 ms to this file, with the moments of the load marked.",
        };
        var frames = new Option<int>("--frames")
        {
            Description = "With --view, the frames to time it for.",
            DefaultValueFactory = _ => 200,
        };
        var command = new Command("frame", "The slowest named view at 1280x720, loading times and memory.")
        {
            reference,
            loadOnly,
            only,
            qualities,
            frames,
            assets,
            timeline,
        };
        // Naming a view decides the path, so --reference-ms, --load-only, --assets and --timeline
        // have no effect beside --view, and --quality and --frames none without it. Leaving out
        // --quality gives an empty array, which RunOne replaces with its own set.
        command.SetAction(line =>
            line.GetValue(only) is { } view
                ? RunOne(view, line.GetValue(qualities) ?? [], line.GetValue(frames))
                : Run(line.GetValue(reference), line.GetValue(loadOnly), line.GetValue(assets), line.GetValue(timeline))
        );
        return command;
    }

    private static int Run(double? referenceMs, bool loadOnly, bool assets, FileInfo? timelineFile)
    {
        using var process = Process.GetCurrentProcess();
        // Comes from QUORVANE_LAUNCHED as seconds since the Unix epoch, or from the process's
        // start time if that does not parse. A decimal comma is turned into a point first, since
        // the invariant culture takes commas for digit grouping: 1700000000,5 would be read as
        // 17000000005.
        var launched = Launched(process);
        using var timeline = timelineFile is null ? null : new MemoryTimeline(timelineFile.FullName);
        using var studio = new Studio();
        double? menuSeconds = DrawMenu(studio, launched, timeline);

        // Started after the menu is closed, so the load figures cover only opening the level and
        // drawing it once. The processor time counts all threads and can exceed the time on the
        // clock.
        var clock = Stopwatch.StartNew();
        var processorTime = Environment.CpuUsage.TotalTime;
        SceneObject hunter = null!;
        var world = studio.Open(() =>
        {
            Level.Scene.Build();
            hunter = AddHunter();
        });
        timeline?.Mark("level opened");
        var views = LevelShots.Views(world);
        Pose(world, hunter, views[0].View);
        studio.Draw(world);
        timeline?.Mark("level drawn");
        double loadSeconds = Math.Round(clock.Elapsed.TotalSeconds, 2);
        double loadCpuSeconds = Math.Round((Environment.CpuUsage.TotalTime - processorTime).TotalSeconds, 2);
        if (loadOnly)
            return ReportLoad(process, studio, world, assets, menuSeconds, loadSeconds, loadCpuSeconds);

        var (highView, highMs) = Slowest(Graphics.BestQuality);
        var (lowView, lowMs) = Slowest(Graphics.LowestQuality);
        if (assets)
            AssetCensus.Print("viewed", world, studio);
        // Process keeps the figures it has read, so without a refresh the peak could be an older
        // one. The shift by 20 turns bytes into mebibytes.
        process.Refresh();
        long peakMb = process.PeakWorkingSet64 >> 20;
        studio.Errors.ForEach(Console.Error.WriteLine);
        // Without a reference the products are null, a comparison with null is false, and its
        // negation passes, so only studio errors can then fail the run. Written as "at most"
        // instead, the tests would fail whenever no reference is given.
        return Report.Print(
            new
            {
                highMs,
                lowMs,
                menuSeconds,
                loadSeconds,
                peakMb,
                highView,
                lowView,
                loadCpuSeconds,
                bakes = Bakes.Figures(SceneryStore.Shared),
            },
            ok: studio.Errors.Count == 0 && !(highMs > HighRatio * referenceMs) && !(lowMs > LowRatio * referenceMs)
        );

        (string Name, double Ms) Slowest(int quality)
        {
            world.Graphics.Quality = quality;
            List<(string Name, Vantage View, double Ms)> survey = [];
            foreach (var (name, view) in views)
            {
                survey.Add((name, view, Time(view, SurveyFrames)));
                Console.WriteLine(
                    $"quality {quality}  {name, -24}{survey[^1].Ms, 6:F1} ms {studio.Renderer.Scene.Triangles, 8} triangles"
                );
            }
            // The survey is short and noisy, so several of its slowest are measured properly.
            return survey
                .OrderByDescending(entry => entry.Ms)
                .Take(Finalists)
                .Select(entry => (entry.Name, Ms: Time(entry.View, MeasuredFrames)))
                .MaxBy(entry => entry.Ms);
        }

        // Poses afresh each time, since the second pass jumps between views and the hunter and the
        // camera still stand where the last view left them.
        double Time(Vantage view, int frames)
        {
            Pose(world, hunter, view);
            return MedianFrame(studio, world, frames);
        }
    }

    /// <summary>Opens and draws the menu, as a start does first, and says how long after the launch it was drawn.</summary>
    private static double? DrawMenu(Studio studio, DateTime launched, MemoryTimeline? timeline)
    {
        // A missing menu is no failure: the null goes into the report and the level is loaded all
        // the same.
        if (SceneList.All.FirstOrDefault(scene => scene.Name == MenuScene) is not { } menu)
            return null;
        var menuWorld = studio.Open(menu);
        studio.Draw(menuWorld);
        timeline?.Mark("menu drawn");
        // Read before the menu is closed, so closing it is not counted. The wall clock is needed
        // because the launch lies before any stopwatch in this process could start.
        double seconds = Math.Round((DateTime.UtcNow - launched).TotalSeconds, 2);
        // The game leaves the menu before the level loads.
        studio.Close(menuWorld);
        return seconds;
    }

    /// <summary>
    /// Has no frame times to hold against a reference, so only studio errors make it fail.
    /// </summary>
    private static int ReportLoad(
        Process process,
        Studio studio,
        World world,
        bool assets,
        double? menuSeconds,
        double loadSeconds,
        double loadCpuSeconds
    )
    {
        if (assets)
            AssetCensus.Print("loaded", world, studio);
        process.Refresh();
        studio.Errors.ForEach(Console.Error.WriteLine);
        return Report.Print(
            new
            {
                menuSeconds,
                loadSeconds,
                loadCpuSeconds,
                peakMb = process.PeakWorkingSet64 >> 20,
                bakes = Bakes.Figures(SceneryStore.Shared),
            },
            ok: studio.Errors.Count == 0
        );
    }

    /// <summary>
    /// One view for a long while, with the processor time of a frame on all cores and on the frame's own thread beside
    /// its wall time: on a busy machine those change less than the wall clock.
    /// </summary>
    private static int RunOne(string name, int[] qualities, int frames)
    {
        using var studio = new Studio();
        SceneObject hunter = null!;
        var world = studio.Open(() =>
        {
            Level.Scene.Build();
            hunter = AddHunter();
        });
        // An unknown name yields a default tuple, whose View is default too; the check below
        // relies on no real view being equal to that.
        var view = LevelShots.Views(world).FirstOrDefault(entry => entry.Name == name).View;
        if (view == default)
        {
            Console.Error.WriteLine($"no view is named {name}");
            return 2;
        }
        Pose(world, hunter, view);
        studio.Draw(world);
        Dictionary<string, object> figures = [];
        foreach (int quality in qualities.Length > 0 ? qualities : [Graphics.BestQuality, 1, Graphics.LowestQuality])
        {
            world.Graphics.Quality = quality;
            // Five frames whose time is thrown away, so that work done only on the first frames at
            // a new quality stays out of the figures.
            MedianFrame(studio, world, 5);
            // A profiler attached after this line sees only the frames.
            Console.WriteLine($"timing quality {quality}");
            var (processorTime, threadTime) = (Environment.CpuUsage.TotalTime, ThreadClock.Now());
            double ms = MedianFrame(studio, world, frames);
            // Summed over all threads and averaged, unlike the median beside it: 3000 ms over 200
            // frames gives 15 ms, even if each frame took only 5 ms on the wall clock.
            double cpuMs = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / frames;
            figures[$"q{quality}Ms"] = ms;
            figures[$"q{quality}CpuMs"] = Math.Round(cpuMs, 1);
            // A null reading makes the difference null, and the figure is then left out of the
            // report.
            if (ThreadClock.Now() - threadTime is { } spent)
                figures[$"q{quality}ThreadMs"] = Math.Round(spent.TotalMilliseconds / frames, 1);
            figures[$"q{quality}Triangles"] = studio.Renderer.Scene.Triangles;
        }
        studio.Errors.ForEach(Console.Error.WriteLine);
        return Report.Print(figures, ok: studio.Errors.Count == 0);
    }

    /// <summary>When the program was started: dev.sh says when it did so, after building, for the same process.</summary>
    private static DateTime Launched(Process process) =>
        double.TryParse(
            Environment.GetEnvironmentVariable("QUORVANE_LAUNCHED")?.Replace(',', '.'),
            CultureInfo.InvariantCulture,
            out double seconds
        )
            ? DateTime.UnixEpoch.AddSeconds(seconds)
            : process.StartTime.ToUniversalTime();

    private static SceneObject AddHunter()
    {
        var hunter = new SceneObject("measured hunter");
        hunter.Add(new AnimationMachine(HunterMachine.Define("measured hunter", HagwenGaits.Calm)));
        hunter.Add(HagwenBody.Model.Renderer(hunter.Add(new Rig(HagwenBody.Model.Skeleton))));
        return hunter;
    }

    private static void Pose(World world, SceneObject hunter, Vantage view)
    {
        const float EyeHeight = 1.6f;
        var ahead = (view.Target - view.Eye).Flat.Normalized;
        // Stands the hunter 3 ahead of the eye along the flattened line of sight and 1.6 below it,
        // turned back towards the viewer by the negated direction.
        hunter.SetPose(view.Eye + ahead * HunterDistance + Vector3.Down * EyeHeight, Quaternion.LookAlong(-ahead));
        world.Graphics.LampsOn = true;
        Studio.Aim(world, view with { Flashlight = true });
    }

    /// <summary>
    /// Times simulation and drawing together, one world step to each frame. The median keeps a
    /// single slow frame from moving the result, as it would move a mean. Needs at least one frame.
    /// </summary>
    private static double MedianFrame(Studio studio, World world, int frames)
    {
        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            world.Step(Studio.Frame);
            studio.Draw(world);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // For an odd count this is the true middle, index 20 of 41; for an even one the upper of
        // the two middle times, index 100 of 200.
        return Math.Round(times[frames / 2], 1);
    }
}
