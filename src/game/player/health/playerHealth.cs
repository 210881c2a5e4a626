/*
 * Adds damage to a running count of wounds and shows it as blood on the screen. DamagePlayer
 * either fades the blood to match the wounds or, at 99, hands over to KillPlayer, whose routine
 * takes the controls, plays the death and then runs morir. Resucitar and EndRising lead back to
 * play with the wounds at 0. The blood is shared by several routines, and the order in which they
 * are stopped and started keeps them from undoing each other.
 */
namespace Quorvane.Game;

/// <summary>The local player's wounds, death and revive. The others hear only of the last two.</summary>
public sealed class playerHealth : Mortality
{
    /// <summary>The avatar's action for a death by wounds.</summary>
    public const int DeathByWounds = 51;
    public const string HurtShake = "hurt";

    private const float FatalWounds = 99;
    /// <summary>
    /// Turns wounds into the blood's alpha: 50 wounds give 0.5.
    /// </summary>
    private const float BloodPerWound = 0.01f;
    private const float HealFlashAlpha = 0.7f;

    public readonly List<RisingPlayerController> RisingCinematica = [];
    public required Picture heal;
    public Color DeadColor;

    /// <summary>Runs when a death has played out, to offer the revive.</summary>
    public Eventos? morir;
    public Eventos? MaleDie;
    public Eventos? FemaleDie;

    /// <summary>Wounds heal by themselves after a pause.</summary>
    public bool AutoHealth;

    /// <summary>Wounds: 0 is unhurt and 99 dead.</summary>
    public float heridas;

    /// <summary>Damage counts although the player is inside an action.</summary>
    public bool forceDamage;

    /// <summary>A bandage is being put on.</summary>
    public bool healing;

    /// <summary>The length of the blood's next fade.</summary>
    public float timeToReach;

    public bool CanKillPlayer() => heridas > 75;

    public void DamagePlayer(float damage)
    {
        // No damage counts inside an action unless forceDamage is set, after death, or while a
        // bandage goes on. With AutoHealth the bandage gives no such cover.
        if ((control.haciendo && !forceDamage) || muerto || (healing && !AutoHealth))
            return;
        // A running heal would go on writing the blood's alpha and, with AutoHealth, the wounds
        // from its own starting value, which would undo this hit.
        StopHealing();
        heridas += control.motor.dureza * damage;
        if (heridas >= FatalWounds)
        {
            Events.PlayerIsDead.Invoke();
            KillPlayer(DeathByWounds, 4.5f, simpleDeath: true);
            return;
        }

        var cries = control.genero == Genero.Male ? Game.sm.hurtMale : Game.sm.hutrFemale;
        Game.sm.PlayClipAtPoint(control.posCamara[0].Position, 1, 0, 0, cries, SoundManager.Global, sound3d: 1);
        Object.Find<ShakeSetting>()?.SendEvent(HurtShake);
        // ReachDamage reads this length, so it has to be set first.
        TimeReachAlpha(0.2f);
        ReachDamage(heridas * BloodPerWound);
        // The pause of 3 seconds lets the fade of 0.2 seconds end before healing writes the same
        // alpha. A further hit starts the pause again.
        if (AutoHealth)
            StartRoutine(IHealPlayer(wait: 3, speed: 0.15f));
    }

    public void HealPlayer(float heal)
    {
        // The wounds drop at once and the routines only show it. Without AutoHealth, a heal of 40
        // from 60 wounds leaves 20, and the blood fades to 0.2 in about half a second.
        heridas -= heal;
        RestartRoutine(IHealPlayer(wait: 0, speed: 2.1f));
        RestartRoutine(IHealPlayerImg(0.3f));
    }

    public void StopHealPlayer()
    {
        if (AutoHealth)
            return;
        StopRoutine(nameof(IHealPlayerImg));
        heal.Alpha = 0;
    }

    /// <param name="simpleDeath">A death by wounds. A kill sequence has taken the camera and told the others itself.</param>
    public void KillPlayer(int idAnim, float timeToWait, bool simpleDeath)
    {
        StopHealing();
        Events.BlindEnemy.Invoke(true);
        RestartRoutine(IKillPlayer(idAnim, timeToWait, simpleDeath));
    }

    public override void Resucitar()
    {
        heridas = 0;
        StopAllRising();
        point = FindPoint()!;
        control.Teleport(point.point.Position, point.point.Rotation);
        if (GetRising(point.idRinsingCinematic) is not { } cinematic)
            return;
        if (View.changeParent)
            View.StartCam();
        TimeReachAlpha(BloodClearsIn);
        ReachDamage(0);
        cinematic.ExecuteRising(PackPointId, point, this);
        Events.PlayerIsRising.Invoke();
    }

    public override void EndRising()
    {
        heridas = 0;
        base.EndRising();
    }

    public RisingPlayerController? GetRising(int id) => RisingCinematica.Find(cinematic => cinematic.idRising == id);

    public void StopAllRising() => RisingCinematica.ForEach(cinematic => cinematic.StopRising());

    public void SetPackRising(string id) => PackPointId = id;

    public void TimeReachAlpha(float timeToReach) => this.timeToReach = timeToReach;

    public void ReachDamage(float alpha)
    {
        // Only one of the two blood fades may run: this stops the dead colour's, and
        // DamageDeadColor stops the alpha's.
        StopRoutine(nameof(IReachDeadColor));
        RestartRoutine(IReachAlphaDamage(alpha, timeToReach));
    }

    public void DamageDeadColor(float timeToReach)
    {
        TimeReachAlpha(timeToReach);
        StopRoutine(nameof(IReachAlphaDamage));
        RestartRoutine(IReachDeadColor(timeToReach));
    }

    protected override void OnFrame()
    {
        if (World.Input.DeveloperPressed(Key.U))
            DamagePlayer(10);
    }

    private void StopHealing()
    {
        StopHealPlayer();
        StopRoutine(nameof(IHealPlayer));
    }

    private Routine IHealPlayer(float wait, float speed)
    {
        yield return After.Seconds(wait);
        var (alpha, wounds) = (blood.Alpha, heridas);
        for (float t = 0; t < 1; t += speed * Time.Delta)
        {
            // With AutoHealth the wounds shrink along with the blood: from 40 they are 20 at t =
            // 0.5. Otherwise HealPlayer has already lowered them and only the blood moves.
            if (AutoHealth)
                heridas = wounds * (1 - t);
            blood.Alpha = Maths.Lerp(alpha, AutoHealth ? 0 : Maths.Clamp01(heridas * BloodPerWound), t);
            yield return After.Frame;
        }
    }

    private Routine IHealPlayerImg(float time)
    {
        yield return Ease.Between(heal.Alpha, HealFlashAlpha, time, value => heal.Alpha = value);
        yield return After.Frame;
        yield return Ease.Between(heal.Alpha, 0, time, value => heal.Alpha = value);
    }

    private Routine IReachDeadColor(float seconds)
    {
        var from = blood.Color;
        yield return Ease.Over(seconds, t => blood.Color = from.LerpTo(DeadColor with { A = 1 }, t));
    }

    private Routine IKillPlayer(int idAnim, float timeToWait, bool simpleDeath)
    {
        // Set before the first wait, so that DamagePlayer refuses further hits while the weapon is
        // put away.
        muerto = true;
        Game.nm.NoteStatus(false);
        TakeControls();
        if (control.isWeapon)
            Game.iv.DeselectedAll();
        // The death goes on only once the weapon is away, and timeToWait counts from after that.
        yield return After.When(static () => !control.isWeapon);

        if (simpleDeath)
        {
            Game.dataMultiplayerMine.Dead();
            (control.genero == Genero.Male ? MaleDie : FemaleDie)?.Accion();
            DamageDeadColor(0.1f);
            control.motor.detenerRigibody = true;
            RisingSteps.TakeView(pitch: 22, offset: -0.18f);
        }
        PlayDeath(idAnim);
        // A timeToWait of 4.5 runs morir 4 seconds after PlayDeath.
        yield return After.Seconds(timeToWait - 0.5f);
        morir?.Accion();
    }
}
