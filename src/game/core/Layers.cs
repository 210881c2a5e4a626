namespace Quorvane.Game;

/// <summary>What each layer is for.</summary>
public static class Layers
{
    /// <summary>Walls, floors, furniture, and usable objects while they are in use.</summary>
    public const int Solid = 0;

    /// <summary>Trigger volumes, which no ray should find.</summary>
    public const int Volume = 2;

    public const int Interface = 5;
    public const int Player = 8;

    /// <summary>What the use ray finds: usable objects, and the blockers that hide them behind walls.</summary>
    public const int Usable = 9;

    /// <summary>Barriers that players vault.</summary>
    public const int Obstacle = 10;

    public const int Enemy = 11;

    /// <summary>The parts of an enemy that take shots.</summary>
    public const int EnemyHitbox = 12;

    /// <summary>The markers by which enemies find closed doors and barriers on their way.</summary>
    public const int EnemyObstacle = 13;

    /// <summary>The markers by which enemies find hiding places.</summary>
    public const int HidePlace = 14;

    /// <summary>Thrown and dropped things.</summary>
    public const int Loose = 15;

    /// <summary>The keys and tiles of a board that is worked by tapping them on the screen.</summary>
    public const int Tappable = 16;

    /// <summary>The floor before a door or a barrier, where an enemy begins to deal with it.</summary>
    public const int EnemyFloor = 20;

    public static readonly LayerMask Ground = LayerMask.Of(Solid, Obstacle);
}
