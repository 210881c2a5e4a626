namespace Quorvane.Game;

/// <summary>The car's bonnet, whose catch is worked open with the knife.</summary>
public sealed class capo : ItemSlot
{
    public const int Accion = 31;

    public Phrase findItem = Phrase.None;

    protected override SlotAction Action { get; } =
        new(Accion, HandModel.Knife, LagLimit: 1.2f, new(15, -0.15f, 20), Own: new(1, 1.5f), Copy: new(1.5f))
        {
            KeepsItem = true,
        };

    protected override bool MayStart() => Demand(ItemId.Knife, findItem);

    protected override Routine IFollowThrough()
    {
        yield return After.Running(base.IFollowThrough());
        ShowModel(LocalPlayer, false);
        yield return After.Seconds(2.2f);
    }
}

/// <summary>The tray under the bonnet, which takes the charged battery.</summary>
public sealed class BatteryCar : InstantStep
{
    /// <summary>Runs once the step has been reported.</summary>
    public Eventos? Complete;

    protected override bool Fits(ItemNeeded item) => item.idItem == ItemId.ChargedBattery;

    protected override void OnOffered() => CancelPointer();

    protected override void OnCompleted(bool isClone)
    {
        base.OnCompleted(isClone);
        Complete?.Accion();
    }
}
