namespace Quorvane.Content;

public sealed partial class House
{
    /// <summary>The dead come to in the sickroom, at its far end from both doors.</summary>
    public void TakeInTheDead(Stage stage)
    {
        var pack = stage.RevivePoints(
            "house",
            Revive.Floor,
            Sickroom.Mark("revive point", 2.5f, 2.7f, yaw: -10),
            Sickroom.Mark("revive point", 3.9f, 2.9f, yaw: 5),
            Sickroom.Mark("revive point", 4.5f, 3.1f, yaw: -5),
            Sickroom.Mark("revive point", 1.9f, 4.6f, yaw: 0)
        );
        stage.ReviveAt(pack, Hall);
    }
}
