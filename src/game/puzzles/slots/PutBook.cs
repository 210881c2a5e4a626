/*
 * Sets up ItemSlot for a book that is used up, and that leaves the hand as soon as the pose is
 * cleared.
 */
namespace Quorvane.Game;

/// <summary>A gap in a shelf that takes the missing book.</summary>
public sealed class PutBook : ItemSlot
{
    public const int Accion = 27;

    public Phrase findBook = Phrase.None;

    protected override SlotAction Action { get; } =
        new(Accion, HandModel.Book, LagLimit: 0.9f, new(15, -0.15f, 17), Own: new(0.6f, 0.4f), Copy: new(0.5f, 0.1f))
        {
            LetsGoWithPose = true,
        };

    protected override bool MayStart() => Demand(ItemId.Book, findBook);

    protected override Routine IHoldPose()
    {
        yield return After.Running(base.IHoldPose());
        // Holds the user's pose one frame beyond its 0.6 seconds.
        yield return After.Frame;
    }
}
