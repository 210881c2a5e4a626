namespace Quorvane.Game;

/// <summary>Chooses between the scene's two sets of baked light: "day" has the lamps on, "night" has them off.</summary>
public sealed class LightMapSwitcher : Component
{
    public void SetToDay()
    {
        Log.Info("Dia");
        World.Graphics.LampsOn = true;
    }

    public void SetToNight() => World.Graphics.LampsOn = false;

    public void Debug00() => SetToNight();

    public void Debug01() => SetToDay();

    protected override void OnStart() => SetToNight();
}
