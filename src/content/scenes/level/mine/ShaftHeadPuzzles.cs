namespace Quorvane.Content;

/// <summary>
/// What keeps the shaft shut: a framed picture that lacks a piece, and beside it a tile board that is locked until the
/// picture is whole. Together they open the gate round the top landing.
/// </summary>
public sealed class ShaftHeadPuzzles
{
    public ShaftHeadPuzzles(Stage stage, Drains drains, Mine mine)
    {
        Gate = mine.ShaftGate;
        Gate.StartsShut = true;
        Picture = stage.PutPicture(mine.MarkPicture());
        Board = stage.PutTileBoard(mine.MarkTileBoard());
        var letBoardBe = Board.Object.Withheld(Board.icon, BoardTexts.BoardIsLocked);
        Picture.CompleteEvt!.Then(letBoardBe);

        Piece = stage.PutItem(
            ItemId.PicturePiece,
            drains.Shelves[3].OnTop("picture piece", -0.1f, yaw: 30),
            drains.Shelves[1].OnTop("picture piece", 0.1f, yaw: -20),
            mine.Shelves[0].OnTop("picture piece", 0.5f, yaw: 10)
        );
        Mission = stage
            .Mission("shaft gate", BoardTexts.BoardSolved)
            .Step(Picture, ItemId.PicturePiece)
            .Step(Board)
            .Then(mine.ShaftGate.Open);
    }

    /// <summary>Round the top landing.</summary>
    public Gateway Gate { get; }
    public Puzzle Picture { get; }
    public Jigsaw Board { get; }
    public ItemPickup Piece { get; }
    public Mission Mission { get; }
}
