namespace Quorvane.Game;

/// <summary>A chase that is nothing but running the player down and taking hold.</summary>
public abstract class CatchingChase : ChaseState
{
    private const float Running = 2;

    protected override bool Pursue(out NavPath path)
    {
        bool moving = Approach(out bool arrived, out path);
        if (arrived && TryCatch())
            return false;
        AIController.useRoot = moving;
        EaseLocomotion(moving ? Running : 0);
        return true;
    }
}

/// <summary>Hagwen's "attack". Hiding is no use while she is looking.</summary>
public sealed class AttackSpirit : CatchingChase;

/// <summary>Morvessa's "attack". She forgets a player who hides, even before her eyes.</summary>
public sealed class attackMorvessa : CatchingChase
{
    protected override string Mood => Anim.Alert;
    protected override string? OtherMood => null;
    protected override bool FollowsIntoHiding => false;
    protected override bool StopsAtDeath => false;
}
