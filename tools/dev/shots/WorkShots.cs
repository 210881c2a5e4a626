/*
 * Plays the yard's actions in live two-player matches and lays the captures out on contact sheets.
 * Most shots go through Of, which builds a sandbox around one action object, has the first
 * player's bot fetch the items and start the action, then captures both clients at set moments.
 * Car, Bench, Cord and Knob prepare objects that need surroundings or earlier work done. Getaway
 * instead plays routes through the whole level, taking views between them and both clients' own
 * views at the end.
 */
namespace Quorvane.Dev;

/// <summary>The yard's work as it is played: each action at some moments, from the user's eyes and on a team-mate's client.</summary>
public sealed class WorkShots : IShotSource
{
    private const int Width = 480;
    private const int Height = 270;

    private static readonly Vector3 Site = new(0, 0, 3);

    /// <summary>
    /// The moments are seconds from the start of the work and must ascend, as the match cannot go
    /// back. Items are taken and selected in the order given, so for the drum the empty can is
    /// selected last.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            Of("boards", (stage, at) => stage.PutBoards(at), [1.1f, 1.55f, 2.8f, 4.1f], [ItemId.Axe]),
            Of("chain", (stage, at) => stage.PutChain(at), [0.9f, 1.7f, 2.2f], [ItemId.Pliers]),
            Of(
                "drain",
                (stage, at) => stage.PutCoverLever(at, at.Add(new Gateway(1))),
                [1.4f, 2.9f, 5, 5.7f],
                [ItemId.Crowbar]
            ),
            Of("generator", (stage, at) => stage.PutGenerator(at).Tank, [1, 2, 3.8f], [ItemId.GasCan]),
            Of("cord", Cord, [1.9f, 3.25f, 4.7f], []),
            Of(
                "drum",
                (stage, at) => stage.PutFuelDrum(at, 2),
                [1.2f, 2.4f, 3.75f, 5.6f],
                [ItemId.Hose, ItemId.EmptyCan]
            ),
            Of("charger", (stage, at) => Bench(stage, at).ChargerSlot, [0.9f, 1.4f, 2.4f], [ItemId.Charger]),
            Of("knob", Knob, [2, 3.4f, 4.2f], []),
            Of("bonnet", (stage, at) => Car(stage, at, 0).Bonnet, [1.6f, 3.4f, 4, 5.6f], [ItemId.Knife]),
            Of("boot", (stage, at) => Car(stage, at, 180).Boot, [1.4f, 2.9f, 5.5f], [ItemId.Crowbar]),
            Of("filler", (stage, at) => Car(stage, at, -90).Tank, [1, 2.4f], [ItemId.GasCan]),
            new("work-getaway", Getaway),
        ];

    /// <summary>Two players in the level, on their way to the road.</summary>
    private static Bitmap Getaway(Studio studio)
    {
        using var match = new Match(
            new MatchOptions(Level.Scene)
            {
                Players = 2,
                Online = true,
                Presented = true,
            }
        );
        // Each client finds its own ManageAI, so the enemies have to be cleared on both for the
        // routes to run without them.
        foreach (var client in match)
            client.Find<ManageAI>().enemies.Clear();
        // The routes build on one another: Errands, ToPower, then ByCar. Each group of views shows
        // the state the routes before it have left, so moving a Look call across a route changes
        // its picture.
        new Playthrough(match, HouseRoute.Errands).Run();

        List<(string, Bitmap)> frames = [];
        Look("workshop", new(-5.5f, 1.65f, -1.5f), new(-9, 1.3f, -3));
        Look("tool shed", new(13.2f, 1.65f, 22.4f), new(12.5f, 1.3f, 24.5f));
        Look("drain", new(35.5f, 1.65f, 4.5f), new(36.4f, 0.8f, 8));
        new Playthrough(match, YardRoute.ToPower).Run();
        Look("generator", new(-11.6f, 1.65f, 5), new(-12.8f, 0.9f, 2));
        Look("drum", new(37.2f, 1.65f, -17.5f), new(34.5f, 0.7f, -16.2f));
        Look("gate", new(29.8f, 1.65f, -29.8f), new(29, 1.2f, -32));
        new Playthrough(match, YardRoute.ByCar).Run();
        // The views above were from the studio's camera, which would stand in for the player's own at the gate.
        Studio.Unaim(match[0].World);
        // The waits add up, giving pairs at 2, 4 and 5.6 s after the last route ends. With the six
        // views above, that makes twelve frames, or four rows of three.
        foreach (float wait in (float[])[2, 2, 1.6f])
        {
            match.Run(wait);
            // Which client drives is read from the car's owner rather than assumed by index. First
            // throws if no client's nickname matches.
            frames.Add(
                (
                    "driver",
                    studio.Capture(
                        match.First(client => client.Find<DoorCar>().owner == client.Nickname).World,
                        Width,
                        Height
                    )
                )
            );
            frames.Add(
                (
                    "passenger",
                    studio.Capture(
                        match.First(client => client.Find<DoorCar>().owner != client.Nickname).World,
                        Width,
                        Height
                    )
                )
            );
        }
        return ContactSheet.Of(3, [.. frames]);

        // Pictures the first client's world, whichever player did the work. It appends to the
        // shared list, so the order of the calls is the order on the sheet.
        void Look(string name, Vector3 from, Vector3 towards)
        {
            // The bots steer by the screen they play on, not by the size of the picture.
            var world = match[0].World;
            var screen = world.Input.ScreenSize;
            frames.Add((name, studio.Capture(world, new Vantage(from, towards), Width, Height)));
            world.Input.ScreenSize = screen;
        }
    }

    /// <summary>
    /// The car stands 2.4 behind the site and is turned to bring the wanted part round to the
    /// player: 0 for the bonnet, 180 for the boot, -90 for the filler.
    /// </summary>
    private static CarRepairs Car(Stage stage, SceneObject at, float yaw) =>
        new(stage, new EstateCar(stage, at.Child("car", Vector3.Back * 2.4f, yaw)));

    private static ChargingBench Bench(Stage stage, SceneObject at)
    {
        at.Place(Tables.Workbench(2.4f), Vector3.Back * 0.45f);
        return new ChargingBench(stage, at);
    }

    /// <summary>
    /// Start is allowed directly instead of by filling the tank, which is why the cord shot needs
    /// no items.
    /// </summary>
    private static GeneratorOn Cord(Stage stage, SceneObject at)
    {
        var generator = stage.PutGenerator(at);
        generator.AllowStart();
        return generator.Cord;
    }

    /// <summary>
    /// Sets the bench up as though the charger, battery and cable jobs were already done, leaving
    /// the crank as the action to play.
    /// </summary>
    private static ChargerBatteryMision Knob(Stage stage, SceneObject at)
    {
        var bench = Bench(stage, at);
        bench.Crank.SetEnergy(true);
        // Put off until the stage starts, so the completion events are read then and not while the
        // bench is still being put together.
        stage.AtStart(() =>
        {
            foreach (
                var done in (Eventos?[])
                    [bench.ChargerSlot.CompleteEvt, bench.BatterySlot.CompleteEvt, bench.Cable.CompleteEvt]
            )
                done!.Accion();
            // Hides the finished jobs' objects and icons, after their events have been raised, so
            // they don't stand beside the crank.
            new[]
            {
                bench.ChargerSlot.Object,
                bench.BatterySlot.Object,
                bench.Cable.Object,
                bench.ChargerSlot.icon,
                bench.BatterySlot.icon,
                bench.Cable.icon,
            }.SetActive(false);
        });
        return bench.Crank;
    }

    /// <param name="work">What the user does once the action has begun; by default it plays the widget.</param>
    internal static Shot Of(
        string name,
        Func<Stage, SceneObject, ActionObject> put,
        float[] moments,
        int[] items,
        Func<Bot, ActionObject, Task>? work = null
    ) =>
        new(
            $"work-{name}",
            studio =>
            {
                // The scene is built for each client's world, so the object put returns is kept
                // per world. The bot must act on the one in its own world, not on the team-mate's
                // double.
                Dictionary<World, ActionObject> built = [];
                var scene = Sandbox.Scene(
                    $"work at {name}",
                    box =>
                    {
                        // The site is 3 ahead of the root and turned by 180, so the object faces
                        // back towards it.
                        built[box.Root.World] = put(box.Stage, box.Root.Child("site", Site, yaw: 180));
                        // Items lie in a row at z 1, short of the site, 0.5 apart: for the drum
                        // the hose is at x 0 and the empty can at -0.5.
                        foreach (var (number, item) in items.Index())
                            box.Stage.PutItem(item, box.Root.Child("item place", new(-number * 0.5f, 0, 1)));
                    }
                );
                using var match = new Match(
                    new MatchOptions(scene)
                    {
                        Players = 2,
                        Online = true,
                        Presented = true,
                    }
                );
                var target = built[match[0].World];
                // Played through before the clock is read, so fetching the items doesn't count
                // towards the moments. The work is only begun, and goes on while the loop below
                // runs the match.
                match[0].Play(bot => Begin(bot, target, items));
                match[0].Begin(bot => work?.Invoke(bot, target) ?? Work(bot, target));

                // The view is set relative to where the user stands, so it suits any object. It is
                // computed in the first client's world but used in the second's, which works
                // because both build the same scene.
                var stand = target.posHelper.point;
                Vantage beside = new(stand.ToWorld(new(1.7f, 1.5f, 0.1f)), stand.ToWorld(new(0, 1, 0.35f)));
                List<(string, Bitmap)> own = [];
                List<(string, Bitmap)> seen = [];
                double start = match.Seconds;
                foreach (float moment in moments)
                {
                    // Measured from the start and not from the last capture, so small overruns
                    // don't pile up: after 1.1, the moment 1.55 is about 0.45 s away.
                    match.RunUntil(() => match.Seconds >= start + moment);
                    own.Add(($"{name} {moment} s", studio.Capture(match[0].World, Width, Height)));
                    seen.Add(("team-mate", studio.Capture(match[1].World, beside, Width, Height)));
                }
                // With one column per moment, the user's view sits directly above the team-mate's
                // at the same instant. Four moments give two rows of four.
                return ContactSheet.Of(moments.Length, [.. own, .. seen]);
            }
        );

    /// <summary>
    /// Timed work is played through its puzzle; anything else is tapped until the bot is free
    /// again.
    /// </summary>
    private static Task Work(Bot bot, ActionObject target) =>
        target is TimedWork timed ? bot.PlayTiming(timed.puzzle) : bot.TapUntilFree();

    /// <summary>
    /// Takes and selects every item before starting the target. An empty list goes straight to the
    /// start, as for the cord and the knob.
    /// </summary>
    private static async Task Begin(Bot bot, ActionObject target, int[] items)
    {
        foreach (int item in items)
        {
            await bot.Take(item);
            await bot.Select(item);
        }
        await bot.Start(target);
    }
}
