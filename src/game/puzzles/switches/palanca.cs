namespace Quorvane.Game;

/// <summary>
/// A lever that is thrown on or off, when it has power. One that works once finishes its step with its first throw and
/// then stays where it was thrown, unless a short circuit throws it back.
/// </summary>
public sealed class palanca : ActionObject
{
    /// <summary>The avatar's actions: pulling an on lever off, and pushing an off lever on.</summary>
    public const int ThrowOff = 21;
    public const int ThrowOn = 22;

    /// <summary>The lever's own states, each a throw that ends in its position, and the triggers that go to them.</summary>
    public const string StateOn = "palancaOn";
    public const string StateOff = "palancaOff";
    public const string TriggerOn = "on";
    public const string TriggerOff = "off";

    private const float LagLimitSeconds = 0.4f;

    public bool Energy = true;
    public bool On;
    public bool useOneTime = true;
    public string MisionID = "";
    public string SubMisionID = "";
    public AnimationMachine? animPalanca;

    /// <summary>Run when a throw ends with the lever on, or off.</summary>
    public Eventos? PalancaOn;
    public Eventos? PalancaOff;

    /// <summary>Run as the throw starts, on the user's client and on the others.</summary>
    public Eventos? localEvt;
    public Eventos? cloneEvt;
    public Phrase NoEnergy = Phrase.None;

    public bool originalState { get; private set; }
    public bool executeMisionComplete { get; private set; }

    protected override float LagLimit => LagLimitSeconds;

    /// <summary>A one-shot lever that has been thrown is nobody's to throw again.</summary>
    protected override bool CanBeClaimed => base.CanBeClaimed && !IsSpent;

    private bool IsSpent => useOneTime && executeMisionComplete && On != originalState;

    /// <summary>The avatar's action and the lever's clip for a throw from this position.</summary>
    public static int GetAnimID(bool on, out string animPalanca)
    {
        animPalanca = on ? StateOff : StateOn;
        return on ? ThrowOff : ThrowOn;
    }

    public void ResetPalanca()
    {
        if (useOneTime && On != originalState)
        {
            if (!executeMisionComplete)
            {
                executeMisionComplete = true;
                Events.MisionComplete.Invoke(MisionID, SubMisionID);
                RunPosition(isClone: false);
            }
            return;
        }
        RunPosition(isClone: false);
        Free();
    }

    /// <summary>The scene gives or takes the lever's power. Losing it throws an on lever off, with no step undone.</summary>
    public void SetEnergy(bool energy)
    {
        Energy = energy;
        if (energy || !On)
            return;
        On = false;
        animPalanca?.Play(StateOff);
        PalancaOff?.Accion();
    }

    /// <summary>A short circuit throws an on lever back off and undoes its step until it is thrown again.</summary>
    public void CortoCircuito()
    {
        if (!On)
            return;
        On = false;
        animPalanca?.Play(StateOff);
        PalancaOff?.Accion();
        Free();
        executeMisionComplete = false;
        Events.MisionIncomplete.Invoke(MisionID, SubMisionID);
    }

    protected override void OnStart()
    {
        originalState = On;
        animPalanca?.Play(On ? StateOn : StateOff);
    }

    protected override bool MayStart()
    {
        if (!Energy)
            Game.ShowText(NoEnergy, 3.1f);
        return Energy;
    }

    protected override Routine IAction(object[] datos)
    {
        yield return After.Running(IApproach(pitch: 5, offset: -0.1f));
        Throw();
        ActionLock.Play(GetAnimID(!On, out _));
        localEvt?.Accion();
        yield return After.Seconds(0.5f);
        ActionLock.Play(0);
        yield return After.Running(IStepBack(pitch: 15));
    }

    protected override Routine IActionClone(object[] datos)
    {
        Throw(playClip: false);
        yield return After.Running(IApproachClone());
        int accion = GetAnimID(!On, out string clip);
        animPalanca?.Play(clip);
        User?.Accion = accion;
        cloneEvt?.Accion();
        yield return After.Seconds(0.5f);
        User?.Accion = 0;
    }

    // A repeatable lever stays claimed until its user's closing message, which the other clients wait for too.
    protected override void LagAction(object[] datos)
    {
        Throw();
        User?.EndReplay();
        if (useOneTime)
            ResetPalanca();
    }

    protected override void OnClosed(object[] datos, bool isClone)
    {
        if (IsSpent)
            return;
        executeMisionComplete = true;
        RunPosition(isClone);
        if (useOneTime)
            Events.MisionComplete.Invoke(MisionID, SubMisionID);
        else
            Free();
    }

    protected override void OnUserLeft() => ResetPalanca();

    /// <summary>Flips the position, and moves the lever there unless a copy's throw will.</summary>
    private void Throw(bool playClip = true)
    {
        GetAnimID(On, out string clip);
        On = !On;
        if (playClip)
            animPalanca?.Play(clip);
    }

    private void RunPosition(bool isClone)
    {
        Log.Info(On ? "palanca on" : "palanca off");
        (On ? PalancaOn : PalancaOff)?.Accion();
        if (isClone)
            animPalanca?.Trigger(On ? TriggerOn : TriggerOff);
    }
}
