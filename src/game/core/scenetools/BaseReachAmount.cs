namespace Quorvane.Game;

/// <summary>A value being eased: where it is, where it is going, and how many seconds that takes.</summary>
public sealed class BaseReachAmount
{
    public float amount;
    public float amountToReach;
    public float timeToReach;
}
