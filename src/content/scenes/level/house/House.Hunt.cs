namespace Quorvane.Content;

public sealed partial class House
{
    /// <summary>Where the hunter begins: as far from the dormitory as the house goes.</summary>
    public SceneObject MarkLair() => Stores.Mark("lair", 3.5f, 3, yaw: -90);

    /// <summary>
    /// Lays the hunter's round from the cellar to the dormitory and down again, past every room but the sickroom, and
    /// bars the cellar passage.
    /// </summary>
    public void Haunt(Stage stage, Round round)
    {
        stage.Barrier(MarkBarrier());
        // Once the way out is open the players are in the yard, and the hunter keeps to the ground floor.
        var wayOut = stage.Door(FrontDoor).Open;

        round.Through(Stop(CellarPassage, 4, 1.5f)).ClosesWith(wayOut);
        round.Through(Stop(Corridor, 6, 1.5f), Stop(Library, 6.2f, 3.5f));
        // The sickroom is left out, and the corridor is stopped in well short of its door: whoever comes to there gets a
        // chance to slip away before the hunter is back.
        round.Through(Stop(UpperCorridor, 7, 1.5f), Stop(Washroom, 4.5f, 3)).ClosesWith(wayOut);
        round.Through(Stop(Office, 2, 2.5f)).OpensWith(stage.Door(OfficeDoor).Open).ClosesWith(wayOut);
        round.Through(Stop(Kitchen, 7.5f, 2.5f));
        round
            .Through(
                Stop(LampRoom, 4, 2.6f),
                Stop(Dormitory, 4, 7),
                Stop(UpperCorridor, 15, 1.5f),
                Stop(CellarPassage, 17, 1.5f),
                Stop(CellarPassage, 9.5f, 1.8f),
                Stop(Cellar, 5, 3)
            )
            .ClosesWith(wayOut);
        round.Through(Stop(DiningRoom, 1.8f, 4), Stop(Hall, 4, 1.6f));

        static SceneObject Stop(Interior room, float x, float z) => room.Mark("waypoint", x, z);
    }
}
