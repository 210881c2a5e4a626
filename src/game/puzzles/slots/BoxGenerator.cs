/*
 * Sets up ItemSlot for a knife that is demanded but not used up, and places the avatar at a point
 * chosen by its genero.
 */
namespace Quorvane.Game;

/// <summary>A cabinet whose lid is pried open with the knife.</summary>
public sealed class BoxGenerator : ItemSlot
{
    public const int Accion = 67;

    public required SceneObject pointMale;
    public required SceneObject pointFemale;
    public Phrase findItem = Phrase.None;

    protected override SlotAction Action { get; } =
        new(Accion, HandModel.BoxTool, LagLimit: 0.7f, new(20, -0.15f, 30), Own: new(0.5f, 1.1f), Copy: new(0.5f))
        {
            KeepsItem = true,
            CopyShowsModel = false,
        };

    protected override bool MayStart() => Demand(ItemId.Knife, findItem);

    protected override void Place(controlador? avatar, bool isClone)
    {
        // Chosen before base.Place runs; a null avatar does not equal Female and so gets
        // pointMale.
        posHelper.point = avatar?.genero == Genero.Female ? pointFemale : pointMale;
        base.Place(avatar, isClone);
    }
}
