/*
 * Switches body, hand and head IK by setting their weights to 1 or 0.
 */
namespace Quorvane.Game;

public sealed record EffectorsIk(SceneObject? lookAt);

/// <summary>Switches an avatar's hand IK and head look-at on and off.</summary>
public sealed class handleIk : Component
{
    private BodyIk ik => Object.Get<BodyIk>();
    private LookIk lookIk => Object.Get<LookIk>();

    public void SetIk(EffectorsIk effector)
    {
        ik.LeftHand.PositionWeight = ik.RightHand.PositionWeight = ik.Weight = 1;
        // Without a target the head look-at keeps whatever target and weight it had, while the
        // hands are still switched on.
        if (effector.lookAt is not null)
            (lookIk.Target, lookIk.Weight) = (effector.lookAt, 1);
    }

    public void LeaveIk() => ik.LeftHand.PositionWeight = ik.RightHand.PositionWeight = ik.Weight = lookIk.Weight = 0;
}
