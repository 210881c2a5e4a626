/*
 * Holds the two button-pressing animations and the sites they reach for. The same sites place the
 * button meshes in HoistProps and the usable spots, lamps and standing points in Hoist, so moving
 * one moves hand, model and trigger together. AddTo registers each clip under the action of the
 * button class that plays it.
 */
namespace Quorvane.Content;

/// <summary>Pressing the elevator's buttons: a finger for the bell push, the flat of the hand for the plunger.</summary>
internal sealed class HoistClips : IAvatarActions
{
    /// <summary>When the button goes in.</summary>
    public const float Contact = 0.42f;

    /// <summary>
    /// Keep both sites above the clips: static fields are initialised in written order, and the
    /// clips' keys read them.
    /// </summary>
    public static readonly SlotSite Bell = new(Height: 1.35f, Proud: 0.1f, Distance: 0.68f);
    public static readonly SlotSite Plunger = new(Height: 1.3f, Proud: 0.14f, Distance: 0.66f);

    /// <summary>
    /// The hand closes in from 0.19 to 0.1 at Contact, stays until 0.52 and draws back. It stops
    /// further out than the 0.02 of the flat hand in Send, which leaves room for the pointing
    /// finger.
    /// </summary>
    public static readonly BodyClip Ring = new BodyClip("ring for the cage")
        .Key(
            0.28f,
            k => k.Bend(3, -7).Head(2, 10).Right.Hand(Bell.Reach(0.01f, -0.03f, 0.19f)).Aim(-8).Fingers(HandShape.Point)
        )
        .Key(Contact, k => k.Bend(6, -10).Head(2, 14).Right.Hand(Bell.Reach(0, -0.04f, 0.1f)))
        .Hold(0.52f)
        .Key(0.66f, k => k.Right.Hand(Bell.Reach(0.03f, -0.08f, 0.22f)).Fingers(HandShape.Relaxed))
        .Key(1, k => k.Rest());

    public static readonly BodyClip Send = new BodyClip("send the cage")
        .Key(
            0.28f,
            k =>
                k.Bend(0, 6)
                    .Head(4, 2)
                    .Right.Hand(Plunger.Reach(0.03f, 0.03f, 0.2f))
                    .Aim(-80, 0, 90)
                    .Fingers(HandShape.Splayed)
        )
        .Key(
            Contact,
            k => k.Bend(9, -9).Head(1, 13).Right.Hand(Plunger.Reach(0, 0, 0.02f)).Fingers(HandShape.Flat),
            Arrival.Overshoot
        )
        .Hold(0.55f)
        .Key(0.7f, k => k.Bend(3, -2).Head(-6).Right.Hand(Plunger.Reach(0.05f, -0.1f, 0.2f)).Fingers(HandShape.Relaxed))
        .Key(1, k => k.Rest());

    public void AddTo(AvatarMachine avatar)
    {
        avatar.OneShot(BotonOut.Accion, Ring);
        avatar.OneShot(BotonIn.Accion, Send);
    }
}
