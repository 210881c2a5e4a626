namespace Quorvane.Game;

/// <summary>Lets loose the hunter chosen for the match.</summary>
public sealed class ManageAI : GameComponent
{
    public readonly List<CustomizeEnemy> enemies = [];

    public CustomizeEnemy? GetEnemy(int id) => enemies.Find(entry => entry.idEnemy == id);

    public void SetActiveEnemy() => GetEnemy(Game.EnemigoID)?.SetActive(true);
}

/// <summary>The objects that make up one choice of hunter.</summary>
public sealed record CustomizeEnemy(int idEnemy, params SceneObject[] enemy)
{
    public void SetActive(bool active) => enemy.SetActive(active);
}
