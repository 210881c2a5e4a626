namespace Quorvane.Game;

/// <summary>
/// The killer's settings for a chase, kept as they were written down. He chases with <see cref="AttackBoss"/>; this
/// state does nothing and no character is given it.
/// </summary>
public sealed class AttackKiller : StateController
{
    public readonly List<AttackKiller> attackState = [];
    public float minDistanceToAttack;
    public float maxDistanceToPursuit;
    public SceneObject? playerToPursuit;
    public float delayTimeToUpdatePos = 0.2f;
    public float timeAfterInvisible = 2;
    public float timeStore;
    public float timeAfterStore;
    public bool playerLost;
    public float stopDistance;
    public bool canSeePlayerHide;
    public bool tryKillPlayer;
    public bool useIK = true;
    public bool goToKill;
    public bool isPlayAttack;
    public AttackKiller? actualAttack;
    public float ActualDistance;
    public bool stopMove;
}
