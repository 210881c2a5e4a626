namespace Quorvane.Game;

/// <summary>
/// The "attack" of the boss, the clown and the killer. It runs the player down and plays one of its moves at a time:
/// the first of the list that has rested and suits the length of the path. Once a move has armed the catch, it only
/// runs and takes hold.
/// </summary>
public class AttackBoss : SubAttackChase
{
    /// <summary>The pace of its run, which its clips set.</summary>
    public const float Run = 1.85f;

    /// <summary>Fired as it starts through a door.</summary>
    public readonly Signal KickDoor = new();

    /// <summary>The catch is armed, until the next chase.</summary>
    public bool goToKill;

    public override void ExecuteState(object[] parametros, float lag)
    {
        goToKill = false;
        base.ExecuteState(parametros, lag);
    }

    /// <summary>Takes hold of the local player if that is the one chased and near enough.</summary>
    public void KillPlayerFatality() => TryCatch();

    public override void PlayAttack(float actualDistance)
    {
        ActualDistance = actualDistance;
        if (goToKill || (AIController.IamControllingThis() && Game.ph.muerto))
            return;
        base.PlayAttack(actualDistance);
    }

    /// <summary>A move may start when the path is no longer than its far end and no shorter than its near one.</summary>
    protected override bool IsCandidate(AttackController attack)
    {
        if (attack.CanPlayAttack() && attack.distance.Y <= ActualDistance && ActualDistance <= attack.distance.X)
            return true;
        Log.Trace($"no puedo atacar {attack.nameAttack}");
        return false;
    }

    protected override void Pace(bool moving)
    {
        if (moving && isPlayAttack)
        {
            EaseLocomotion(0, 1.5f);
            if (actualAttack is not null)
                AIController.useRoot = actualAttack.useRoot;
        }
        else if (moving)
        {
            AIController.useRoot = true;
            EaseLocomotion(Run, 0.5f);
        }
        else
        {
            // A move that carries it forward does so only while the player is still some way off.
            AIController.useRoot =
                isPlayAttack
                && actualAttack is { useRoot: true } playing
                && ActualDistance > playing.maxDistancetoUseRoot;
            EaseLocomotion(0);
        }
    }

    protected override bool Pursue(out NavPath path)
    {
        Move(out path);
        if (!goToKill)
            return true;
        KillPlayerFatality();
        return false;
    }

    protected override void Meet(AIObstacle? obstacle)
    {
        if (obstacle is null)
            return;
        StopPlayAttack();
        AIController.SetObstacleInteraction(obstacle);
        if (obstacle.typeObstacle == TypeObstacle.puerta)
            KickDoor.Invoke();
    }
}
