/*
 * Supplies the steps of a TimedWork. MayStart guards the entry, IEnter brings the player to the
 * crank, and IHit and IMiss answer a turn. Result packs the count and whether there was a miss
 * into a message, which ReadResult turns into the shorted flag. IExit and IExitClone choose their
 * ending by that flag, so a result has to be read before either runs.
 */
namespace Quorvane.Game;

/// <summary>The crank of a battery charger. It needs power and several good turns in a row; a bad one shorts it.</summary>
public sealed class ChargerBatteryMision : TimedWork
{
    public const int Grip = 35;
    public const int LetGoOfCrank = 36;
    public const int Shock = 37;
    public const string TurnShake = "turn";
    public const string ShortShake = "circuito";

    private static readonly Vector2 LookUpDown = new(-10, 7);
    private static readonly Vector2 LookAside = new(-7, 15);

    public bool energy;
    public Phrase NoEnergy = Phrase.None;
    public Phrase RestoreEnergy = Phrase.None;
    public int MaxTurn = 3;

    /// <summary>The knob's machine, with the states "empty" and "turn".</summary>
    public AnimationMachine? animPerilla;

    /// <summary>The user's cry at a short circuit.</summary>
    public Eventos? Male;

    /// <inheritdoc cref="Male"/>
    public Eventos? Female;
    public Eventos? EnterPerilla;
    public Eventos? ExitNoMisionComplete;
    public Eventos? ExitCortoCircuito;
    public Eventos? ExitMisionComplete;
    public Eventos? ExitCortoCircuitoClone;

    private bool shorted;

    protected override int Needed => MaxTurn;
    protected override int EnterAccion => Grip;
    /// <summary>
    /// MayStart checks the power only at the start; this makes a later SetEnergy(false) stop an
    /// attempt already under way.
    /// </summary>
    protected override bool MustStop => base.MustStop || !energy;
    protected override bool MissEndsAttempt => true;

    private ShakeSetting? shake => Object.Find<ShakeSetting>();

    public void SetEnergy(bool energy) => this.energy = energy;

    public void ShowMsmRestorePower() => Game.ShowText(RestoreEnergy, 3.5f);

    /// <summary>
    /// ReadResult casts the third value without a check, so a result must have exactly this shape:
    /// false, a count that IsCount allows, then a bool.
    /// </summary>
    public override bool Accepts(object[] datos) =>
        datos is [true] || datos is [false, int good, bool] && IsCount(good);

    protected override bool MayStart()
    {
        if (!energy)
            Game.ShowText(NoEnergy, 3.1f);
        return energy;
    }

    protected override Routine IEnter()
    {
        yield return After.Running(IApproach(20, -0.1f));
        TakePose(LocalPlayer);
        EnterPerilla?.Accion();
        yield return After.Seconds(1.1f);
        LookAround(0.3f, LookUpDown, LookAside);
    }

    /// <summary>
    /// The waits add up to one second. The view is widened again only after 0.7 s, once the knob
    /// has been shaken.
    /// </summary>
    protected override Routine IHit()
    {
        TurnKnob();
        LookAround(0.3f);
        yield return After.Seconds(0.2f);
        HideWidget();
        shake?.SendEvent(TurnShake);
        yield return After.Seconds(0.5f);
        LookAround(0.3f, LookUpDown, LookAside);
        yield return After.Seconds(0.3f);
    }

    /// <summary>
    /// Only the widget goes here. The cry, sound and shock wait for IExit, which plays them once
    /// the result has been read as a short.
    /// </summary>
    protected override Routine IMiss()
    {
        HideWidget();
        yield break;
    }

    protected override void OnWorkEnded() => LookAround(0.3f);

    protected override object[] Result(bool missed) => [false, actualAmount, missed];

    protected override bool ReadResult(object[] datos)
    {
        bool isFull = base.ReadResult(datos);
        // A miss shorts the charger only if the work is not full. For example, [false, 2, true]
        // that the base reads as not full gives a shock, while [false, 2, false] ends in a plain
        // release of the crank.
        shorted = (bool)datos[2] && !isFull;
        return isFull;
    }

    protected override Routine IExit()
    {
        if (Succeeded)
        {
            TurnKnob();
            ExitMisionComplete?.Accion();
            yield return After.Seconds(0.3f);
            shake?.SendEvent(TurnShake);
            yield return After.Seconds(0.4f);
            yield return After.Running(IPlay(LocalPlayer, LetGoOfCrank, 0.5f, 0.7f));
        }
        else if (shorted)
        {
            (LocalPlayer.genero == Genero.Female ? Female : Male)?.Accion();
            Sound(Game.sm.failElectric);
            ExitCortoCircuito?.Accion();
            ActionLock.Play(Shock);
            yield return After.Seconds(0.2f);
            shake?.SendEvent(ShortShake);
            yield return After.Running(IPlay(LocalPlayer, Shock, 0.3f, 0.5f));
        }
        else
        {
            ExitNoMisionComplete?.Accion();
            yield return After.Running(IPlay(LocalPlayer, LetGoOfCrank, 0.5f, 0.5f));
        }
        yield return After.Running(IStandUp(35));
    }

    /// <summary>
    /// With no yield of its own, this is no iterator: the event fires as soon as the method is
    /// called, and the caller gets IPlay's routine to run.
    /// </summary>
    protected override Routine IExitClone(controlador avatar)
    {
        if (shorted)
            ExitCortoCircuitoClone?.Accion();
        return IPlay(avatar, shorted ? Shock : LetGoOfCrank, 0.5f, 0.5f);
    }

    protected override void OnCompleted()
    {
        puzzle.CheckBar(actualAmount);
        Log.Info("mision complete battery");
    }

    /// <summary>
    /// Plays at the local player's position, not the charger's.
    /// </summary>
    private static void Sound(SoundClip? clip) =>
        Game.sm.PlayClipAtPoint(LocalPlayer.Object.Position, 1, 10, 20, null, SoundManager.Global, clip, 1);

    private void TurnKnob()
    {
        Sound(Game.sm.turnDial);
        Sound(Game.sm.succesElectric);
        animPerilla?.Play("empty");
        animPerilla?.Play("turn");
    }
}
