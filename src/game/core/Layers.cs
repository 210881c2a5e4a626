namespace Quorvane.Game;

/// <summary>What each layer is for.</summary>
public static class Layers
{
    /// <summary>Walls, floors, furniture, and usable objects while they are in use.</summary>
    public const int Solid = 0;
}
