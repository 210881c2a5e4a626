namespace Quorvane.Game;

/// <summary>How the view is taken for an action and given back: degrees down, and metres along the line of sight.</summary>
public readonly record struct SlotView(float PitchIn, float Offset, float PitchOut);

/// <summary>The seconds for which "accion" is set, and those that follow it.</summary>
public readonly record struct SlotWaits(float Pose, float FollowThrough = 0);

/// <summary>All that tells one item slot's action from another's.</summary>
/// <param name="Model">The hand model that is shown, if any.</param>
/// <param name="Copy">The waits on the other clients, at whose end the hand model is hidden.</param>
public sealed record SlotAction(int Accion, int? Model, float LagLimit, SlotView View, SlotWaits Own, SlotWaits Copy)
{
    /// <summary>The item is a tool, and is not used up.</summary>
    public bool KeepsItem { get; init; }

    /// <summary>The user's hand is empty as soon as "accion" is cleared.</summary>
    public bool LetsGoWithPose { get; init; }
    public bool CopyShowsModel { get; init; } = true;

    /// <summary>It may begin from a crouch.</summary>
    public bool MayCrouch { get; init; }
}
