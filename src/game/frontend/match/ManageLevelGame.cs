namespace Quorvane.Game;

/// <summary>One variant of a level, and what sets it up.</summary>
public sealed record LevelGame(int id, Signal evento, string name = "")
{
    public void SetLevel() => evento.Invoke();
}

/// <summary>Lets a scene's lists pick a variant and move the player.</summary>
public sealed class ManageLevelGame : GameComponent
{
    public LevelGame?[] levels = [];

    public void SetLevel(int id) => Array.Find(levels, level => level?.id == id)?.SetLevel();

    public void SetPosRotPlayer(string idRising)
    {
        if (Game.cr.GetPointByID(idRising, Game.ourPointId) is not { } place)
            return;
        Game.jugador.Get<SetPos>().ForceStop();
        LocalPlayer.Teleport(place.point.Position, place.point.Rotation);
    }
}
