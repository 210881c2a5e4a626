namespace Quorvane.Game;

/// <summary>
/// Arms the catch of an <see cref="AttackBoss"/> and ends at once. Only the chased player's client arms it; the others
/// let it go again.
/// </summary>
public class FatalityAttack : AttackController
{
    public AttackBoss StateAttack = null!;

    public override bool CanPlayAttack() => true;

    public override void EnterAttackMode()
    {
        StateAttack = (AttackBoss)attackState;
        if (!AIController.IamControllingThis() || !AIController.IamOwner())
        {
            Enabled = false;
            return;
        }
        StateAttack.isPlayAttack = isExecute = isInit = StateAttack.goToKill = true;
        EndAttackMode();
    }

    /// <summary>Leaves the catch armed, and rests not at all.</summary>
    public override void EndAttackMode()
    {
        StateAttack.actualAttack = null;
        StateAttack.isPlayAttack = false;
        Enabled = false;
    }
}
