namespace Quorvane.Game;

/// <summary>The figures that set one kill apart: the two animations, the victim's view, and its timing.</summary>
/// <param name="EnemyAccion">The enemy's "accion" while it kills.</param>
/// <param name="VictimAccion">The avatar's death animation, on the victim's own client and on every copy.</param>
/// <param name="DeathWait">Seconds from the start of the kill to the death screen, plus half a second.</param>
/// <param name="Pitch">How far the victim's view tips down, and how fast.</param>
/// <param name="CameraBack">How far the view is drawn back into the head, and over how long.</param>
/// <param name="Hold">Seconds of the kill before the enemy's animation is let go.</param>
/// <param name="After">Seconds from then to the end.</param>
/// <param name="LagLimit">An onlooker whose news of the kill is this old shows nothing of it.</param>
public sealed record KillTiming(
    int EnemyAccion,
    int VictimAccion,
    float DeathWait,
    (float Angle, float Speed) Pitch,
    (float Z, float Seconds) CameraBack,
    float Hold,
    float After,
    float LagLimit
);

/// <summary>
/// One scripted death of a caught player, played on every client: the victim's client drives its own camera, health
/// and controls; every other client plays the scene on the victim's copy, or skips it when the news came too late.
/// Each member states only its <see cref="Timing"/> and what else differs.
/// </summary>
public abstract class ScriptedKill : FatalityController
{
    private static readonly string[] restingStates = [Anim.Locomotion, Anim.LocomotionAlert, Anim.LocomotionAttack];

    /// <summary>Only until the kill begins can the victim be given back.</summary>
    public bool canCancel = true;
    public Fatality? killState;

    /// <summary>Run on the victim's client, and on the others, as the kill begins.</summary>
    public Eventos? evento;
    public Eventos? EventoClone;

    /// <summary>The victim's cry.</summary>
    public Eventos? MaleVoice;
    public Eventos? FemaleVoice;

    /// <summary>Of the two sound operations, which the kill's animation events call.</summary>
    public float volume = 1;

    public abstract KillTiming Timing { get; }

    /// <summary>Whether each entry starts at full volume, or keeps the last one set.</summary>
    protected virtual bool ResetsVolume => true;

    /// <summary>Whether the enemy's free root motion stays on until the kill takes over.</summary>
    protected virtual bool KeepsRoot => false;

    /// <summary>Whether the kill waits for the enemy to be back in free movement.</summary>
    protected virtual bool WaitsForLocomotion => false;

    /// <summary>Whether the voice of the sound operations follows the victim's head.</summary>
    protected virtual bool SoundFollowsVictim => false;

    private AnimationMachine Enemy => AIController.anim;

    /// <summary>The enemy is where the kill's type needs it, as the victim faces: abeam counts as behind.</summary>
    public bool IsOnItsSide(SceneObject npc, SceneObject player)
    {
        bool inFront = Metodos.GetAngleForwardBackward(npc.Position, player, out _) == 1;
        return inFront
            ? typeFatality is TypeFatality.forward or TypeFatality.middle
            : typeFatality == TypeFatality.back;
    }

    public override void EnterFatality(string namePlayer, Fatality? killState, float lag)
    {
        if (ResetsVolume)
            volume = 1;
        Enabled = true;
        this.killState = killState;
        posHelperPlayer = Object.Get<PosHelper>();
        AIController.useRoot = KeepsRoot;
        playerNameToKill = namePlayer;
        canCancel = true;
        AIController.killPlayer.isKillingPlayer = isExecuting = true;
        if (namePlayer == "")
        {
            ResetPlayer();
            ExitFatality();
            return;
        }
        if (AIController.IamControllingThis() && AIController.IamOwner())
            RestartRoutine(IFatality());
        else if (lag >= Timing.LagLimit)
            LagFatalityClone();
        else
            RestartRoutine(IFatalityClone());
        Log.Trace("kill player");
    }

    public override void ExitFatality()
    {
        StopRoutine(nameof(IFatality));
        StopRoutine(nameof(IFatalityClone));
        AIController.killPlayer.isKillingPlayer = isExecuting = false;
        Enabled = false;
        if (killState is not null)
            killState.endFatality = true;
        else if (AIController.GetState(-1, StateNames.Idle) is { } idle)
            AIController.SetState([idle.idState, Rng.Range(2f, 3f)], local: false, forceEnter: false);
        killState = null;
    }

    public override void CancelFatality() => ExitFatality();

    /// <summary>Gives the local player back, if the kill has not yet begun.</summary>
    public void ResetPlayer()
    {
        if (!AIController.IamOwner() || !canCancel)
            return;
        View.ExitCinematica(0.2f, 0, 10);
        LocalPlayer.Reset();
        LocalPlayer.fuerzaRootPosition = 1;
        View.Reset();
        Game.iv.BlockByMision(false);
    }

    /// <summary>An onlooker too late for the scene: the victim's copy goes back to moving freely.</summary>
    public void LagFatalityClone()
    {
        if (Game.AvatarOf(playerNameToKill) is { } victim)
        {
            victim.Accion = 0;
            victim.anim.Trigger(Anim.ForceLocomotion);
        }
        ExitFatality();
    }

    public void Posicionar(SceneObject point, string name)
    {
        if (Game.GetPlayerByName(name) is not { } avatar)
            return;
        posHelperPlayer ??= Object.Get<PosHelper>();
        if (posHelperPlayer is null)
            return;
        bool owner = AIController.IamOwner();
        posHelperPlayer.point = point;
        posHelperPlayer.Posicionar(avatar, isClone: !owner, forceToStop: owner);
    }

    public void SetVolume(float vol) => volume = vol;

    /// <summary>A sound that the whole room hears at full strength.</summary>
    public void PlaySoundGlobal(SoundClip clip) =>
        Game.sm.PlayClipAtPointOut(out _, Game.jugador.Position, volume, 15, 20, null, SoundManager.Global, clip);

    /// <summary>A sound by the victim: for the kills that say so, it follows the victim's head.</summary>
    public void PlaySoundLocal(SoundClip clip)
    {
        var at = LocalPlayer;
        if (SoundFollowsVictim && Game.IsMultiplayer && Game.CantidadDeJugadores() > 1)
            at = Game.AvatarOf(playerNameToKill) ?? at;
        Game.sm.PlayClipAtPointOut(out var sound, at.Object.Position, volume, 8, 15, null, SoundManager.Local, clip);
        if (SoundFollowsVictim && sound is { Exists: true } && at.posCamara is [var head, ..])
            sound.SetParent(head);
    }

    /// <summary>What follows the release of the enemy's animation on the victim's client, up to the end.</summary>
    protected virtual Routine IVictimEnd(controlador victim)
    {
        yield return After.Seconds(Timing.After);
    }

    /// <summary>What follows the release of the enemy's animation on an onlooker's client, up to the end.</summary>
    protected virtual Routine ICloneEnd(controlador victim)
    {
        yield return After.Seconds(Timing.After);
    }

    /// <summary>Runs on an onlooker's client once the two bodies are ready, before the kill begins.</summary>
    protected virtual void BeforeCloneKill(controlador victim) { }

    protected void Cry(controlador victim) => (victim.genero == Genero.Female ? FemaleVoice : MaleVoice)?.Accion();

    private Routine IFatality()
    {
        if (Game.AvatarOf(playerNameToKill) is not { } victim)
        {
            ExitFatality();
            yield break;
        }
        if (victim.isWeapon)
        {
            Game.iv.DeselectedAll();
            yield return After.When(() => !victim.isWeapon);
        }
        yield return Ready(victim);
        if (!victim.Exists)
        {
            ExitFatality();
            yield break;
        }

        BeginKill();
        victim.motor.detenerRigibody = true;
        Posicionar(pointPlayer, playerNameToKill);
        var timing = Timing;
        View.ResetSecondCam(0.2f, false, Vector2.Zero, Vector2.Zero);
        View.EnterCinematica(timing.Pitch.Angle, timing.Pitch.Speed);
        View.ChangePosCam(new Vector3(0, 0, timing.CameraBack.Z), timing.CameraBack.Seconds);
        Game.ph.KillPlayer(timing.VictimAccion, timing.DeathWait, false);
        evento?.Accion();
        Cry(victim);

        yield return After.Seconds(timing.Hold);
        LetGo();
        yield return After.Running(IVictimEnd(victim));
        ExitFatality();
    }

    private Routine IFatalityClone()
    {
        if (Game.AvatarOf(playerNameToKill) is not { } victim)
        {
            ExitFatality();
            yield break;
        }
        yield return Ready(victim);
        if (!victim.Exists)
        {
            ExitFatality();
            yield break;
        }
        BeforeCloneKill(victim);

        BeginKill();
        Posicionar(pointPlayer, playerNameToKill);
        victim.Accion = Timing.VictimAccion;
        victim.anim.Trigger(Anim.Kill);
        EventoClone?.Accion();

        yield return After.Seconds(Timing.Hold);
        LetGo();
        yield return After.Running(ICloneEnd(victim));
        ExitFatality();
    }

    // A victim who leaves meanwhile cancels the kill on every client, but the leave may come after this frame.
    private After Ready(controlador victim) =>
        After.When(() =>
            !victim.Exists
            || (
                !Enemy.InTransition()
                && !victim.anim.InTransition()
                && (!WaitsForLocomotion || Array.Exists(restingStates, state => Enemy.IsIn(state)))
            )
        );

    private void BeginKill()
    {
        canCancel = false;
        AIController.rootKillPlayer = AIController.rootRotationKillPlayer = true;
        AIController.fuerzaRootPosition = fuerzaAnim;
        Enemy.Set(Anim.Accion, Timing.EnemyAccion);
        Enemy.Trigger(Anim.Kill);
    }

    private void LetGo()
    {
        Enemy.Set(Anim.Accion, 0);
        Enemy.Set(Anim.Attack, false);
        Enemy.Set(Anim.Alert, false);
    }
}
