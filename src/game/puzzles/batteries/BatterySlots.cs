namespace Quorvane.Game;

/// <summary>A place on which any one of several items is set down.</summary>
public abstract class BenchSlot : ItemSlot
{
    public ItemNeeded[] items = [];

    protected override void OnStart() => ItemNeeded.Init(items);

    protected override bool MayStart() => DemandAny(items);
}

/// <summary>Where the flat battery stands to be charged.</summary>
public sealed class BatteryMision : BenchSlot
{
    public const int Accion = 34;

    protected override SlotAction Action { get; } =
        new(Accion, Model: null, LagLimit: 0.6f, new(15, -0.15f, 35), Own: new(0.6f, 0.9f), Copy: new(0.5f));
}

/// <summary>Where the charger stands.</summary>
public sealed class ChargerMision : BenchSlot
{
    public const int Accion = 33;

    /// <summary>The user's grunt at its weight.</summary>
    public Eventos? Male;

    /// <inheritdoc cref="Male"/>
    public Eventos? Female;

    protected override SlotAction Action { get; } =
        new(Accion, Model: null, LagLimit: 0.7f, new(15, -0.15f, 35), Own: new(0.6f, 1.3f), Copy: new(0.5f));

    protected override void OnPoseBegun()
    {
        base.OnPoseBegun();
        (LocalPlayer.genero == Genero.Female ? Female : Male)?.Accion();
    }
}

/// <summary>An <see cref="InstantSlot"/> that is a step of a mission.</summary>
public abstract class InstantStep : InstantSlot
{
    public SceneObject? location;
    public string MisionID = "";
    public string SubMisionID = "";

    protected override void OnCompleted(bool isClone) => Events.MisionComplete.Invoke(MisionID, SubMisionID);

    protected void CancelPointer()
    {
        if (location is not null)
            Events.CancelPointer.Invoke(location);
    }
}

/// <summary>The charger's socket, which takes a cable.</summary>
public sealed class CableMision : InstantStep
{
    public override void InteractuarRpc(string owner, float lag)
    {
        CancelPointer();
        base.InteractuarRpc(owner, lag);
    }
}
