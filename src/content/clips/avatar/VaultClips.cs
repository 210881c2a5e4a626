/*
 * Carries an avatar over a barrier in one clip and adds it to the machine as a one-shot action.
 * AvatarMachine finds the class by reflection and calls AddTo, so nothing else has to register it,
 * but it must keep a public parameterless constructor. The distances hang on TakeOff: the clip
 * starts that far before the barrier's middle and its root travels twice as far, from 0.85 before
 * it to 0.85 beyond.
 */
namespace Quorvane.Content;

/// <summary>A player's way over a barrier: one hand on top, and the legs swung past it.</summary>
internal sealed class VaultClips : IAvatarActions
{
    /// <summary>Metres from the barrier's middle, before and after.</summary>
    public const float TakeOff = 0.85f;

    /// <summary>
    /// Where the left hand is planted: 0.04 above the barrier's top, to the left, and TakeOff
    /// ahead, which is the barrier's middle seen from the start. It must stay above Vault, since
    /// static initializers run in order and a key worked out while Vault is being built would
    /// otherwise read a zero point.
    /// </summary>
    private static readonly Vector3 Top = new(-0.24f, Passages.BarrierHeight + 0.04f, TakeOff);

    /// <summary>
    /// The root reaches 0.92 at 0.46, just past the middle at 0.85, and that is when both feet are
    /// above 0.9. A change of timing or of TakeOff has to keep the legs high while the body
    /// crosses. The landing sound at 0.74 goes with the strike at 0.75.
    /// </summary>
    public static BodyClip Vault { get; } =
        new BodyClip("vault")
            .Key(
                0.15f,
                k => k.Hips(0, 0.88f, 0.12f).Tilt(16).Bend(16).Head(-10).Left.Arm(55, 12, 25).Fingers(HandShape.Flat)
            )
            .Key(
                0.3f,
                k =>
                    k.Root(0, 0, 0.42f)
                        .Hips(0.05f, 1.08f, 0.05f)
                        .Tilt(24, 0, 14)
                        .Bend(18, 0, 8)
                        .Head(-16, 0, -14)
                        .Left.Hand(Top)
                        .Aim(0, 0, 90)
                        .Stance(0.05f, 0.42f, -0.2f, 45)
                        .Right.Arm(35, 55, 30)
                        .Stance(0.35f, 0.7f, 0.05f, 20)
            )
            .Key(
                0.46f,
                k =>
                    k.Root(0, 0, 0.92f)
                        .Hips(0.12f, 1.08f, 0)
                        .Tilt(0, -10, 34)
                        .Bend(22, 8, 6)
                        .Head(-4, 0, -30)
                        .Left.Stance(0.5f, 0.92f, 0.12f, 10)
                        .Right.Stance(0.62f, 0.95f, 0.4f)
            )
            .Key(
                0.62f,
                k =>
                    k.Root(0, 0, 1.42f)
                        .Hips(0.04f, 1, 0)
                        .Tilt(0, 0, 10)
                        .Bend(12)
                        .Head(0, 0, -8)
                        .Left.Arm(-25, 30, 20)
                        .Wrist(0)
                        .Stance(0, 0.4f, 0.02f, 30)
                        .Right.Stance(0.16f, 0.12f, 0.25f)
            )
            .Key(
                0.75f,
                k =>
                    k.Root(0, 0, 2 * TakeOff)
                        .Hips(0, 0.82f, 0)
                        .Tilt(14)
                        .Bend(14)
                        .Head(-14)
                        .Both.Arm(18, 20, 40)
                        .Stance(0.12f, 0, 0),
                Arrival.Strike
            )
            .Sound(0.25f, BodySounds.Crouch, reach: 10)
            .Sound(0.74f, FootstepSounds.Flagstones.Landings, reach: 14)
            .Key(1.02f, k => k.Rest());

    /// <summary>
    /// The name given here is what the action is started by, so it comes from the constant in
    /// controlador and is not spelled out again.
    /// </summary>
    public void AddTo(AvatarMachine avatar) => avatar.OneShot(controlador.VaultAction, Vault);
}
