namespace Quorvane.Game;

/// <summary>What every way of dying and coming back has in common: the blood on the screen and the loss of control.</summary>
public abstract class Mortality : GameComponent
{
    protected const float BloodClearsIn = 2;

    /// <summary>
    /// How long the hunters go on not seeing a player who has come back, so that one waiting where the player fell or
    /// came to cannot take them again before they have moved.
    /// </summary>
    public const float UnseenAfterRevive = 5;

    // Whether something else has since blinded the hunters or let them see, which then holds over the revive's own end.
    private bool blindnessSince;

    public required Picture blood;
    public Color OriginalColor = Color.White;

    /// <summary>The controls that the dead do without.</summary>
    public SceneObject[] hideButton = [];

    /// <summary>From the start of a death to the end of the revive.</summary>
    public bool muerto;

    /// <summary>The pack of points where the player comes back.</summary>
    public string PackPointId = PackPoints.Start;

    /// <summary>The point of the last revive.</summary>
    public RisingPoint? point { get; protected set; }

    protected static controlador control => LocalPlayer;

    /// <summary>The revive button.</summary>
    public void CheckRevive() => Resucitar();

    public abstract void Resucitar();

    public void Botones(bool mostrar) => hideButton.SetActive(mostrar);

    /// <summary>Gives the risen player back.</summary>
    public virtual void EndRising()
    {
        Botones(true);
        control.Reset();
        View.Reset();
        blindnessSince = false;
        RestartRoutine(IComeBackUnseen());
        (World.Audio.Paused, World.Audio.Volume) = (false, 1);
        Game.iv.BlockByMision(false);
        Resetear();
    }

    public void Resetear()
    {
        StopRoutine(nameof(IReachAlphaDamage));
        blood.Color = OriginalColor with { A = 0 };
        muerto = false;
    }

    protected override void OnStart() => blood.Color = OriginalColor with { A = 0 };

    protected override void OnEnable() => Listen(Events.BlindEnemy, (bool _) => blindnessSince = true);

    private Routine IComeBackUnseen()
    {
        yield return After.Seconds(UnseenAfterRevive);
        if (!blindnessSince && !muerto)
            Events.BlindEnemy.Invoke(false);
    }

    protected RisingPoint? FindPoint() => Game.cr.GetPointByID(PackPointId, Game.ourPointId);

    protected void TakeControls()
    {
        Game.inputMobile.block = true;
        Game.inputMobile.Correr(false);
        Game.inputMobile.CancelLookBack();
        Game.joystick.Lock();
        control.mascara = control.haciendo1 = false;
        View.forzarIdleAnim = true;
        Game.inputMobile.ForceToStand(true);
        Botones(false);
    }

    protected static void PlayDeath(int idAnim)
    {
        control.Accion = idAnim;
        control.anim.Trigger(Anim.Kill);
    }

    protected Routine IReachAlphaDamage(float alpha, float seconds)
    {
        yield return Ease.Between(blood.Alpha, Maths.Clamp01(alpha), seconds, value => blood.Alpha = value);
    }
}
