namespace Quorvane.Game;

/// <summary>A picture that lacks one piece.</summary>
public sealed class Puzzle : ItemSlot
{
    public const int Accion = 52;

    /// <summary>Where a man stands, and where a woman does.</summary>
    public required SceneObject[] pos;
    public Phrase findPiece = Phrase.None;

    protected override SlotAction Action { get; } =
        new(Accion, HandModel.PicturePiece, LagLimit: 0.8f, new(30, -0.15f, 35), Own: new(0.7f, 0.2f), Copy: new(0.7f))
        {
            LetsGoWithPose = true,
        };

    protected override bool MayStart() => Demand(ItemId.PicturePiece, findPiece);

    protected override void Place(controlador? avatar, bool isClone)
    {
        posHelper.point = pos[avatar?.genero == Genero.Female ? 1 : 0];
        base.Place(avatar, isClone);
    }
}
