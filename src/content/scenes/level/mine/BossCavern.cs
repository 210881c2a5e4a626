namespace Quorvane.Content;

/// <summary>
/// The boss lies in the pit in the middle of the cavern until the first player comes up the drift, and the
/// grille to the air shaft stays shut until it is dead.
/// </summary>
public static class BossCavern
{
    public const string Slay = "kill what lives in the cavern";

    public static Boss Wake(Stage stage, Mine mine)
    {
        var boss = new Boss(stage, mine.MarkBossPit(), Round(mine));
        boss.Character.Object.Active = false;

        // Near the foot of the drift, for everybody at once, so that whoever goes on sees it come up out of the pit.
        var threshold = mine.Drift.Mark("boss wakes", 2.2f, 7.5f, up: 1.5f);
        threshold.Layer = Layers.Volume;
        threshold.Add(new BoxCollider { Size = new(4.4f, 3, 2), IsTrigger = true });
        var hunt = stage.Mission("cavern", MineTexts.BossIsDead).Step(Slay, boss.Character.Object);
        stage
            .Register(threshold, new TriggersMultiplayer())
            .EnterEvent.Add(() =>
            {
                boss.Character.Object.Active = true;
                hunt.Prioritise();
            });

        mine.AirShaftGate.StartsShut = true;
        boss.Death.endDeath.Add(mine.AirShaftGate.Open);
        boss.Death.endDeath.Add(() => hunt.Finish(Slay));
        return boss;
    }

    private static Round Round(Mine mine)
    {
        var round = new Round();
        round.Through(
            mine.Round.Select((point, i) => new SceneObject($"boss round {i}", mine.Cavern.Object) { Position = point })
        );
        return round;
    }
}
