/*
 * Sets out a locker, a barrel, a bed and a car around one hunter whose own ways of finding players
 * are switched off. Furnish builds them in the sandbox and gives each hiding place one of the
 * constants as its object name. Search later looks a place up by that name and orders the hunter
 * into her search state, so it needs a scene that Furnish has filled.
 */
namespace Quorvane.Dev;

/// <summary>A sandbox with a hiding place of each kind, and a blind and deaf hunter who searches what she is told to.</summary>
public static class HidingGround
{
    public const string Locker = "locker";
    public const string Barrel = "barrel";
    public const string Bed = "bed";
    public const string Driver = "driver";
    public const string BesideDriver = "beside the driver";
    public const string BehindDriver = "behind the driver";

    private static readonly Hunter searcher = new(
        HagwenBody.Model,
        HagwenGaits.Calm,
        HagwenGaits.Alert,
        HagwenGaits.Attacking
    )
    {
        Actions = Hunters.Hagwen.Actions,
        Abilities = her =>
        {
            // The usual abilities are applied first, so that the three settings after them have
            // the last word.
            Hunters.Hagwen.Abilities(her);
            her.Object.Get<HidePlaceCheck>().useThis = false;
            her.Object.Get<Vision>().TagsOpponent = [];
            her.Object.Get<CanListen>().useListen = false;
        },
    };

    public static void Furnish(Sandbox scene)
    {
        var (stage, root) = (scene.Stage, scene.Root);
        stage.Locker(root.Place(Hideouts.Locker, new(-2, 0, 3), yaw: 160)).Object.Name = Locker;
        stage.Barrel(root.Place(Hideouts.Barrel, new(1, 0, 4), yaw: 200)).Object.Name = Barrel;
        stage.Bed(root.Place(Hideouts.Bed(1), new(4.5f, 0, 3.5f), yaw: 180)).Object.Name = Bed;
        // Seats 0, 1 and 2 get different names because Search finds a place by its object's name
        // and takes the first match.
        var car = new EstateCar(stage, root.Child("car", new(1, 0, -4.5f), yaw: 90));
        (car.Seats[0].Object.Name, car.Seats[1].Object.Name, car.Seats[2].Object.Name) = (
            Driver,
            BesideDriver,
            BehindDriver
        );
        searcher.Put(stage, root.Child("lair", new(-3, 0, 0)), new Round());
    }

    /// <summary>Has the master's hunter go and search a place from one of its sides.</summary>
    public static void Search(this Client master, string place, int side = 1) =>
        master
            .Find<AIController>()
            .Request(
                StateNames.SearchHidePlace,
                local: false,
                forceEnter: true,
                master.Find<HideObject>(place).hidePlace.id,
                false,
                side
            );
}
