/*
 * Measures how fast the headless level steps, and how much it allocates, while a hunter is in its
 * chase state. Run sets up a Match, waits for the hunter to get a state and gives the bot the
 * endless rounds of RunRounds, then steps the world until enough chase frames have been counted.
 * It passes only if both the speed and the allocation meet their limits.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>Times the headless level while a hunter chases a bot through the house. The bot's own thinking is left out.</summary>
public static class LogicBench
{
    private const double LeastTimesRealTime = 40;
    private const int MostBytesPerFrame = 2000;
    private const int WarmUpFrames = 1800;
    private const int MeasuredFrames = 7200;

    public static Command Create()
    {
        var enemy = new Option<int>("--enemy") { Description = "The hunter, 0 to 3." };
        var command = new Command("logic", "Speed and allocation of a headless chase in the full level.") { enemy };
        command.SetAction(line => Run(line.GetValue(enemy)));
        return command;
    }

    private static int Run(int enemy)
    {
        Level level = null!;
        // The level is assigned only when the scene is built, so nothing may read it before that.
        var scene = new SceneDefinition(Level.SceneName, () => level = new Level());
        using var match = new Match(new MatchOptions(scene) { Enemy = enemy });
        var (world, bot) = (match[0].World, match[0].Bot);
        var hunter = match[0].Find<ManageAI>().GetEnemy(enemy)!.enemy[0].Get<AIController>();
        match.RunUntil(() => hunter.actualState is not null, within: 2 * Hunters.Grace);
        bot.Begin(_ => RunRounds(bot, level.Round));

        var clock = new Stopwatch();
        long bytes = 0;
        // Only the frames of the chase count, so that kills and revives do not thin it out.
        for (int chased = -WarmUpFrames; chased < MeasuredFrames; )
        {
            if (bot.IsFree && !hunter.WithOwner())
                hunter.PlayerFound("", local: false);
            bot.Think();
            bool chasing = hunter.actualState is ChaseState;
            // The count starts at -1800 and is tested before it goes up, so 1800 chase frames pass
            // unmeasured and then counts 0 to 7199 are measured, 7200 in all.
            bool measured = chasing && chased >= 0;
            chased += chasing ? 1 : 0;

            long before = GC.GetAllocatedBytesForCurrentThread();
            if (measured)
                clock.Start();
            world.Step(Match.FrameTime);
            clock.Stop();
            bytes += measured ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
        }

        // Simulated seconds over the seconds spent in the measured steps, so 40 means that 40 s of
        // play take 1 s.
        double timesRealTime = Math.Round(MeasuredFrames * Match.FrameTime / clock.Elapsed.TotalSeconds, 1);
        long bytesPerFrame = bytes / MeasuredFrames;
        return Report.Print(
            new { timesRealTime, bytesPerFrame },
            ok: timesRealTime >= LeastTimesRealTime && bytesPerFrame <= MostBytesPerFrame
        );
    }

    private static async Task RunRounds(Bot bot, Round round)
    {
        while (true)
            foreach (var stop in round.Points.Where(point => point.disponible))
            {
                await bot.GetFree();
                await bot.Unless(() => bot.Game.ph.muerto, () => bot.WalkTo(stop.point.Position, within: 2));
            }
    }
}
