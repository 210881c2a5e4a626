namespace Quorvane.Game;

/// <summary>
/// The creature's "attack": it lopes up beside the player rather than straight at them, and punches. It follows nobody
/// into hiding and gives up on a player it has lost sight of.
/// </summary>
public sealed class AttackCreature : SubAttackChase
{
    private const float Lope = 1.85f;

    public AttackCreature()
    {
        delayTimeToUpdatePos = 0.5f;
        timeAfterInvisible = 2;
    }

    /// <summary>It waits at a door or barrier that another character is getting through.</summary>
    public bool shouldStop;

    protected override string? OtherMood => Anim.Scape;
    protected override bool FollowsIntoHiding => false;

    public override bool Accepts(object[] parametros) => parametros is [_, int];

    /// <summary>Half a metre to a metre and a half to one side of the player, the side drawn afresh at every aim.</summary>
    protected override Vector3 AimPoint(SceneObject player)
    {
        float reach = Rng.Range(0.5f, 1.5f);
        var side = Rng.Range(1, 100) % 2 == 0 ? player.Right : -player.Right;
        return player.Position + side * reach;
    }

    protected override void Pace(bool moving)
    {
        if (moving && (isPlayAttack || shouldStop))
        {
            if (shouldStop)
                AIController.useRoot = false;
            EaseLocomotion(0, 1.5f);
        }
        else if (moving)
        {
            AIController.useRoot = true;
            EaseLocomotion(Lope, 0.5f);
        }
        else
        {
            AIController.useRoot = isPlayAttack;
            EaseLocomotion(0);
        }
    }

    protected override void Meet(AIObstacle? obstacle)
    {
        shouldStop = false;
        if (obstacle is null)
            return;
        StopPlayAttack();
        shouldStop = obstacle.npcIsInteracting;
        if (!shouldStop)
            AIController.SetObstacleInteraction(obstacle);
    }
}
