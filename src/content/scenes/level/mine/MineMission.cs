namespace Quorvane.Content;

/// <summary>From the shaft head to the surface: the elevator, and then the air shaft or the ore train.</summary>
public sealed class MineMission
{
    public const string AirShaftExit = "air shaft ladder";

    private const string Descend = "send the cage";
    private const string Tremor = "tremor";

    public MineMission(Stage stage, Drains drains, Mine mine)
    {
        MoveRevivesOn(stage, drains, mine);
        ShaftHead = new ShaftHeadPuzzles(stage, drains, mine);
        Hoist = new Hoist(stage, mine);
        Train = new OreTrain(stage, mine);

        var button = Hoist.Inside;
        var descent = stage.Mission("descent", MineTexts.TwoWaysOut).Step(Descend, button.Object);
        (button.MisionID, button.SubMisionID, button.location) = (descent.Id, Descend, button.Object);
        var toTheCage = mine.ShaftGate.Object.Add(new ShowMsm(MineTexts.TakeTheCage));
        mine.ShaftGate.Opened.Add(() => toTheCage.Msm(5));

        // Until there is power, the hints have the generator to point at.
        mine.ShaftHead.OnEntering(() =>
        {
            if (Hoist.Powered)
                descent.Prioritise();
        });
        // Declared first, so that once it is up a hint leads to it rather than to the air shaft that it keeps shut.
        Boss = BossCavern.Wake(stage, mine);
        var way = mine.AirShaft.Mark(AirShaftExit, 2.1f, 6, yaw: 180);
        stage.PutExit(way, Ending.Shaft);
        stage.EndsWith(Ending.Train, () => Train.HoldOut.end);
        mine.PitBottom.OnEntering(stage.Mission("surface").Step("climb out", way).Prioritise);

        stage.Note(mine.Shelves[0].OnTop("banksman's note", -0.3f), MineTexts.BanksmansNote);
        stage.Note(mine.Shelves[1].OnTop("driver's note", -0.6f), MineTexts.DriversNote);

        UndergroundAir.Fill(drains, mine);
        Unsettle(stage, mine.Drift);
        float interval = 17;
        foreach (var room in (Interior[])[mine.ShaftHead, mine.Drift, mine.Cavern, mine.LoadingBay])
            room.Mark("noises", 2, 5, up: 3).Stirs(UndergroundSounds.Settling, interval += 6, volume: 0.6f, reach: 24);
    }

    public ShaftHeadPuzzles ShaftHead { get; }
    public Hoist Hoist { get; }
    public OreTrain Train { get; }
    public Boss Boss { get; }

    /// <summary>The roof of the drift shifts, for everybody, when the first player goes under it.</summary>
    private static void Unsettle(Stage stage, Interior drift)
    {
        var place = drift.Mark("loose roof", 2.2f, 4.6f, up: 1.5f);
        place.Layer = Layers.Volume;
        place.Add(new BoxCollider { Size = new(4, 3, 1), IsTrigger = true });
        var dust = place
            .Child("dust", new(0, 1.4f, 2.4f))
            .Add(new ParticleEmitter { Style = MineProps.Dust, PlayOnEnable = false });
        var shakes = place.Shakes(
            ShakePresets.Jolt(Tremor, degrees: 1.4f, seconds: 1.4f).From(place, near: 6, far: 30)
        );
        var fall = place
            .Add(new Eventos())
            .Then(() => place.Sound(UndergroundSounds.RoofCracks))
            .Then(() => dust.Object.Sound(UndergroundSounds.Rockfall), after: 0.7f)
            .Then(dust.Play, after: 0.7f)
            .Then(() => shakes.SendEvent(Tremor), after: 0.7f);
        stage.Register(place, new TriggersMultiplayer()).EnterEvent.Add(fall.Accion);
    }

    // Each takes over from a room that is passed both ways, so they also move back with whoever returns. None lies
    // at the foot of the shaft: the boss walks every working down there, and whoever came back within its reach
    // would be caught again before they could run. The dead come back at the shaft head and take the cage down.
    private static void MoveRevivesOn(Stage stage, Drains drains, Mine mine)
    {
        var junction = Row(drains.Junction, Revive.Floor, x: 2.4f, z: 2.6f);
        stage.ReviveAt(junction, drains.Junction);
        stage.ReviveAt(junction, drains.Cistern);
        stage.ReviveAt(Row(mine.ShaftHead, Revive.Floor, x: 4.2f, z: 4.6f), mine.ShaftHead);

        PackPoints Row(Interior room, Revive cinematic, float x, float z) =>
            stage.RevivePoints(
                room.Name,
                cinematic,
                [.. Enumerable.Range(0, 4).Select(i => room.Mark("revive", x + i * 1.1f, z))]
            );
    }
}
