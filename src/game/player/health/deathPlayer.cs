namespace Quorvane.Game;

/// <summary>A death without wounds, of which nobody is told, and a revive on the spot.</summary>
public sealed class deathPlayer : Mortality
{
    /// <summary>The avatar's action for getting up where it fell.</summary>
    public const int GetUp = 100;

    public float fuerzaAnim = 1;

    public void KillPlayer(int idAnim, float timeToWait)
    {
        Events.BlindEnemy.Invoke(true);
        RestartRoutine(IKillPlayer(idAnim, timeToWait));
    }

    public override void Resucitar()
    {
        point = FindPoint();
        RestartRoutine(IResucitar());
    }

    public void ReachDamage(float alpha, float timeToReach) => RestartRoutine(IReachAlphaDamage(alpha, timeToReach));

    private Routine IKillPlayer(int idAnim, float timeToWait)
    {
        muerto = true;
        TakeControls();
        PlayDeath(idAnim);
        yield return After.Seconds(timeToWait);
    }

    private Routine IResucitar()
    {
        RisingSteps.Hold(fuerzaAnim);
        ReachDamage(0, BloodClearsIn);
        RisingSteps.TakeView(pitch: 10, offset: -0.1f);
        yield return After.Running(RisingSteps.IGetUp(GetUp, held: 2, rest: 2.3f));
        EndRising();
    }
}
