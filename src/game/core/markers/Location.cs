namespace Quorvane.Game;

/// <summary>Names a place for the objective arrows: objects with the same id are the same place.</summary>
public sealed class Location : Component
{
    public string idLocation = "";
}
