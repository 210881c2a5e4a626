namespace Quorvane.Game;

/// <summary>A hand item.</summary>
public abstract class Weapon : GameComponent
{
    public bool apuntando;
}
