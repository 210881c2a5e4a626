namespace Quorvane.Game;

/// <summary>Boards that are chopped through with the axe.</summary>
public sealed class BreakWood : ItemSlot
{
    public const int Accion = 26;

    public Phrase findAxe = Phrase.None;

    /// <summary>Runs in place of the copy's chopping when the news comes too late to show it.</summary>
    public Eventos? LagEvt;

    protected override SlotAction Action { get; } =
        new(Accion, HandModel.Axe, LagLimit: 1, new(15, -0.15f, 17), Own: new(0.5f, 4.2f), Copy: new(0.5f, 4))
        {
            KeepsItem = true,
        };

    protected override bool MayStart() => Demand(ItemId.Axe, findAxe);

    protected override Routine IAction(object[] datos)
    {
        Game.ph.forceDamage = false;
        yield return After.Running(base.IAction(datos));
    }

    protected override void LagAction(object[] datos)
    {
        LagEvt?.Accion();
        base.LagAction(datos);
    }
}

/// <summary>A chain that is cut with the pliers.</summary>
public sealed class cutChain : ItemSlot
{
    public const int Accion = 24;

    public Phrase findPinza = Phrase.None;

    protected override SlotAction Action { get; } =
        new(Accion, Model: null, LagLimit: 1.2f, new(12, -0.17f, 17), Own: new(1, 1.5f), Copy: new(0.5f))
        {
            KeepsItem = true,
        };

    protected override bool MayStart() => Demand(ItemId.Pliers, findPinza);
}
