namespace Quorvane.Content;

/// <summary>From the shaft head to the surface: the elevator, and then the air shaft or the ore train.</summary>
public sealed class MineMission
{
    private const string Descend = "send the cage";

    public MineMission(Stage stage, Drains drains, Mine mine)
    {
        MoveRevivesOn(stage, drains, mine);
        Hoist = new Hoist(stage, mine);
        Train = new OreTrain(stage, mine);

        var button = Hoist.Inside;
        var descent = stage.Mission("descent", MineTexts.TwoWaysOut).Step(Descend, button.Object);
        (button.MisionID, button.SubMisionID, button.location) = (descent.Id, Descend, button.Object);
        mine.ShaftGate.Opened.Add(() => stage.Game.ShowText(MineTexts.TakeTheCage, 5));

        // Until there is power, the hints have the generator to point at.
        OnEntering(
            mine.ShaftHead,
            () =>
            {
                if (Hoist.Powered)
                    descent.Prioritise();
            }
        );
        var way = mine.AirShaft.Mark("air shaft exit", 3, 5.6f, yaw: 180);
        OnEntering(mine.PitBottom, stage.Mission("surface").Step("climb out", way).Prioritise);

        stage.Note(mine.Shelves[0].OnTop("banksman's note", -0.3f), MineTexts.BanksmansNote);
        stage.Note(mine.Shelves[1].OnTop("driver's note", -0.6f), MineTexts.DriversNote);

        float interval = 17;
        foreach (var room in (Interior[])[mine.ShaftHead, mine.Drift, mine.Cavern, mine.LoadingBay])
            room.Mark("noises", 2, 5, up: 3).Stirs(UndergroundSounds.Settling, interval += 6, volume: 0.6f, reach: 24);
    }

    public Hoist Hoist { get; }
    public OreTrain Train { get; }

    private static void OnEntering(Interior room, Action follows)
    {
        var volume = room.Object.Child("entered", room.Air.Center);
        volume.Layer = Layers.Volume;
        volume.Add(new BoxCollider { Size = room.Air.Size, IsTrigger = true });
        volume.Add<TriggerInOutEvent>().Entered.Add(follows);
    }

    // Each takes over from a room that is passed both ways, so they also move back with whoever returns.
    private static void MoveRevivesOn(Stage stage, Drains drains, Mine mine)
    {
        var junction = Row(drains.Junction, Revive.Floor, x: 2.4f, z: 2.6f);
        stage.ReviveAt(junction, drains.Junction);
        stage.ReviveAt(junction, drains.Cistern);
        stage.ReviveAt(Row(mine.ShaftHead, Revive.Floor, x: 4.2f, z: 4.6f), mine.ShaftHead);
        stage.ReviveAt(Row(mine.PitBottom, Revive.Cavern, x: 4.6f, z: 3.2f), mine.PitBottom);

        PackPoints Row(Interior room, Revive cinematic, float x, float z) =>
            stage.RevivePoints(
                room.Name,
                cinematic,
                [.. Enumerable.Range(0, 4).Select(i => room.Mark("revive", x + i * 1.1f, z))]
            );
    }
}
