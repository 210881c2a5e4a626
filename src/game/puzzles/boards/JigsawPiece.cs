namespace Quorvane.Game;

/// <summary>A tile of a tile board.</summary>
public sealed class JigsawPiece : Component
{
    /// <summary>1 to 8, the cell it belongs on.</summary>
    public int id;

    /// <summary>Where the hand takes hold of it.</summary>
    public SceneObject? rootIk;
}
