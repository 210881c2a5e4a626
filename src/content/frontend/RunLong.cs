namespace Quorvane.Content;

/// <summary>The two objects that last the whole run. Any scene may be the first, so each brings them; the first pair stays.</summary>
public static class RunLong
{
    public static void Build()
    {
        new SceneObject("settings").Add<SaveLoad>();

        var units = World.Current.Services.Settings;
        var adverts = new SceneObject("adverts");
        adverts.Add(
            new Publicidad
            {
                openAddId = units.AppOpenUnit,
                intersticialId = units.InterstitialUnit,
                rewardId = units.RewardedUnit,
            }
        );
        adverts.Add<HouseAdverts>();
    }
}
