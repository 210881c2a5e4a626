namespace Quorvane.Game;

/// <summary>
/// A live cable lying in water, which hurts and shakes the local player while they stand in it. Nothing of it is sent:
/// every client does this to its own player, and the lever that cuts the power reaches all of them by its own message.
/// </summary>
public sealed class cable : GameComponent, ITriggerListener
{
    /// <summary>How long the shake takes to die away.</summary>
    private const float ShakeFade = 0.3f;

    private const float DyingWounds = 100;

    public bool on = true;
    public float Damage = 10;
    public float delayTimeToHurt = 1;

    /// <summary>The name of a preset of the <see cref="ShakeSetting"/> on this object.</summary>
    public string idShake = "";

    /// <summary>An int of the local avatar's machine that is set to <see cref="idAnim"/> while it is hurt; "" for none.</summary>
    public string nameAnim = "";
    public int idAnim;

    public readonly Signal IsHurtPlayer = new();
    public readonly Signal StopHurtPlayer = new();

    private ShakeSetting? ss;
    private int idCamShake = -1;

    public bool ejecutando { get; private set; }
    public bool isShaking { get; private set; }

    public void EnterTrigger()
    {
        if (ejecutando && IsGone)
            return;
        RestartRoutine(InWater());
    }

    public void ExitTrigger()
    {
        StopRoutine(nameof(InWater));
        bool wasShaking = isShaking;
        ejecutando = false;
        if (wasShaking)
            StopHurting();
    }

    public void CableStatus(bool on) => this.on = on;

    // Copies walk through the water too, but this cable hurts only the player of this client.
    public void OnEntered(Collider other)
    {
        if (IsLocalPlayer(other))
            EnterTrigger();
    }

    public void OnExited(Collider other)
    {
        if (IsLocalPlayer(other))
            ExitTrigger();
    }

    protected override void OnCreate() => ss = Object.Find<ShakeSetting>();

    // The match may be going away with the player still in the water.
    protected override void OnDisable()
    {
        if (ManageGame.IfPresent is not null && ManageEvent.IfPresent is not null)
            ExitTrigger();
    }

    /// <summary>A player who has died in the water is let go of: the revive puts them somewhere else.</summary>
    private static bool IsGone => Game.ph.muerto || Game.ph.heridas >= DyingWounds;

    private static bool IsLocalPlayer(Collider other) =>
        ManageGame.IfPresent?.Player is { } player && other.Object == player.Object;

    private Routine InWater()
    {
        ejecutando = true;
        float due = 0;
        while (true)
        {
            if (Game.ph.muerto)
            {
                ExitTrigger();
                yield break;
            }
            if (on)
            {
                if (!isShaking)
                    StartHurting();
                if (Time.Now >= due)
                {
                    Game.ph.DamagePlayer(Damage);
                    due = Time.Now + delayTimeToHurt;
                }
            }
            else if (isShaking)
            {
                StopHurting();
                due = 0;
            }
            yield return After.Frame;
        }
    }

    private void StartHurting()
    {
        if (ss is not null)
        {
            ss.SendEvent(idShake);
            idCamShake = ss.GetIdByName(idShake);
        }
        LocalPlayer.motor.forceToWalk = true;
        if (nameAnim != "")
            LocalPlayer.anim.Set(nameAnim, idAnim);
        IsHurtPlayer.Invoke();
        isShaking = true;
    }

    private void StopHurting()
    {
        if (ss is not null)
            Events.endShake.Invoke([ShakeFade], idCamShake);
        isShaking = false;
        LocalPlayer.motor.forceToWalk = false;
        if (nameAnim != "")
            LocalPlayer.anim.Set(nameAnim, 0);
        StopHurtPlayer.Invoke();
    }
}
