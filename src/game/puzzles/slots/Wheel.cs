/*
 * Sets up ItemSlot to use up any one of several items, with a longer follow-through on the user's
 * own client.
 */
namespace Quorvane.Game;

/// <summary>A bare hub that takes a wheel.</summary>
public sealed class Wheel : ItemSlot
{
    public const int Accion = 38;

    /// <summary>The items that fit.</summary>
    public ItemNeeded[] items = [];

    /// <summary>
    /// Shares its storage with startEvt, so setting either replaces both.
    /// </summary>
    public Eventos? putWheelEvt
    {
        get => startEvt;
        set => startEvt = value;
    }

    public Eventos? putWheelCloneEvt
    {
        get => startEvtClone;
        set => startEvtClone = value;
    }

    protected override SlotAction Action { get; } =
        new(Accion, Model: null, LagLimit: 0.7f, new(15, -0.15f, 35), Own: new(0.6f, 0.5f), Copy: new(0.5f))
        {
            MayCrouch = true,
        };

    protected override void OnStart() => ItemNeeded.Init(items);

    protected override bool MayStart() => DemandAny(items);

    protected override Routine IFollowThrough()
    {
        yield return After.Running(base.IFollowThrough());
        // The action may have begun from a crouch; a dead player is left alone. The waits around
        // this come to 0.5 + 0.6 = 1.1 seconds.
        if (!Game.ph.muerto)
            Game.inputMobile.ForceToStand(false);
        yield return After.Seconds(0.6f);
    }
}
