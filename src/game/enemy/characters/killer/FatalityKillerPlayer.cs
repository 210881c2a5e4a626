namespace Quorvane.Game;

/// <summary>The killer's catch: armed against a badly hurt player at any distance, and against any other up close.</summary>
public sealed class FatalityKillerPlayer : FatalityAttack
{
    public float minLifePlayertoKill = 80;
    public float minDistanceToCatchPlayer = 1.1f;

    public override bool CanPlayAttack()
    {
        StateAttack = (AttackBoss)attackState;
        return AIController.IamOwner()
            && (Game.ph.heridas >= minLifePlayertoKill || StateAttack.ActualDistance < minDistanceToCatchPlayer);
    }
}
