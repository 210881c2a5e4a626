namespace Quorvane.Game;

/// <summary>The enemy's side of a hiding place.</summary>
public abstract class Hideplace : GameComponent
{
    /// <summary>The nickname of whoever is inside.</summary>
    public string owner = "";

    /// <summary>False while somebody climbs in or out; a search waits for it.</summary>
    public bool canInteract = true;
    public bool CanSearch = true;
    public int id;
}
