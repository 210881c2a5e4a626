namespace Quorvane.Game;

/// <summary>
/// A powered keypad that opens a mission step to whoever types its code. The code is made once per match by the
/// master (offline by the local game), written on a clue, and kept by the room for players who join later.
/// </summary>
public sealed class PanelNumber : TapBoard
{
    public const int AccionPanel = 28;

    public const string Unlocked = "<color=#008000ff>system.unlocked</color>";
    public const string Error = "<color=#ff0000ff>system.error</color>";

    /// <summary>What the screen shows while a code is checked.</summary>
    public const string Checking = "...";

    private const int LongestCode = 16;

    /// <summary>The panel's screen, and the clue in the level on which the code is written.</summary>
    public Label? pantalla;
    public Label? CluePassword;

    public bool Energy;
    public string password = "";
    public string tapPassword = "";
    public int AmountDigitPassword = 8;
    public Phrase NoEnergy = Phrase.None;

    public Eventos? EnterPanel;
    public Eventos? ErrorEnter;

    public bool writing { get; private set; }
    public bool errorPassword { get; private set; }

    protected override int Accion => AccionPanel;
    protected override float Pitch => -15;
    protected override Vector2 LookUpDown => new(-30, 15);
    protected override Vector2 LookSide => new(-30, 30);
    protected override float PitchAfter => 10;
    protected override float ExitLagLimit => 0.3f;
    protected override bool CurrentResult => false;
    protected override bool IsBusy => writing;
    protected override Eventos? EnterEvt => EnterPanel;

    /// <summary>The start, the end of a use, or the code.</summary>
    public override bool Accepts(object[] datos) => base.Accepts(datos) || datos is [string code] && IsCode(code);

    /// <summary>The master's part at the start of the match. A code once made is never made again.</summary>
    public void GeneratePassword()
    {
        if (password != "" || Game.IsMultiplayer && !World.Network.IsMaster)
            return;
        var digits = new char[AmountDigitPassword];
        for (int i = 0; i < digits.Length; i++)
            digits[i] = (char)('0' + Rng.Range(1, 10));
        Learn(new string(digits));
        Share();
    }

    public void WriteDigit(string digit)
    {
        if (!Energy)
            return;
        if (errorPassword)
            (tapPassword, errorPassword) = ("", false);
        if (tapPassword.Length >= (password == "" ? AmountDigitPassword : password.Length))
            DeleteDigit();
        tapPassword += digit;
        ScreenUI(tapPassword);
    }

    public void DeleteDigit()
    {
        if (!Energy || tapPassword == "")
            return;
        tapPassword = tapPassword[..^1];
        ScreenUI(tapPassword);
    }

    /// <summary>An empty code opens nothing, though nothing may have been typed.</summary>
    public void CheckPassword()
    {
        if (Energy && password != "" && tapPassword == password)
        {
            ExitPanel(true);
            ScreenUI(Unlocked);
            return;
        }
        ErrorEnter?.Accion();
        errorPassword = true;
        ScreenUI(Error);
    }

    /// <summary>While a key's press plays out, no other key is taken, and the player cannot be hurt.</summary>
    public void IsWriting(bool isWriting)
    {
        writing = isWriting;
        if (isInit)
            Game.ph.forceDamage = !isWriting;
    }

    public void SetEnergy(bool energy)
    {
        Energy = energy;
        if (!energy)
            ScreenUI("");
    }

    public void ScreenUI(string msm) => pantalla?.Text = Energy ? msm : "";

    public void ExitPanel(bool CorrectPassword)
    {
        if (!isInit)
            return;
        writing = false;
        Leave(CorrectPassword);
        ScreenUI(Error);
    }

    /// <summary>The cancel button.</summary>
    public void CancelPanel()
    {
        if (isInit && !writing)
            ExitPanel(false);
    }

    public override void InteractuarRpcWithData(string owner, object[] datos, float lag)
    {
        if (datos is [string code])
            Receive(code);
        else
            base.InteractuarRpcWithData(owner, datos, lag);
    }

    public override void InteractuarRpcCloneWithData(string owner, object[] datos, float lag)
    {
        Log.Trace($"entertopanel {(datos is [var id, ..] ? id : "")}");
        if (datos is [string code])
            Receive(code);
        else
            base.InteractuarRpcCloneWithData(owner, datos, lag);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events.SwitchMasterClient, _ => Share());
    }

    protected override bool MayStart()
    {
        if (Energy)
            return true;
        Game.ShowText(NoEnergy, 3.1f);
        return false;
    }

    protected override void Tapped(SceneObject part) => part.FindInParents<AnimButton>()?.Interactuar();

    protected override void OnSettled()
    {
        ScreenUI("");
        (tapPassword, errorPassword, writing) = ("", false, false);
    }

    protected override void WhilePlaying()
    {
        if (!Energy)
            ExitPanel(false);
    }

    protected override Routine IExitClone(controlador avatar)
    {
        ScreenUI(Succeeded ? Unlocked : Error);
        return base.IExitClone(avatar);
    }

    protected override void OnExitSkipped() => ScreenUI(Succeeded ? Unlocked : Error);

    protected override void OnCompleted() => Log.Info("contraseña introducida correctamente");

    private static bool IsCode(string code) =>
        code.Length is > 0 and <= LongestCode && code.All(c => c is >= '1' and <= '9');

    /// <summary>Only the master's code counts, and only the first.</summary>
    private void Receive(string code)
    {
        if (SentByMaster && password == "")
            Learn(code);
    }

    private void Learn(string code)
    {
        password = code;
        CluePassword?.Text = code;
        Events.Password.Invoke(code);
    }

    /// <summary>
    /// Leaves the code with the room for whoever joins later, even while the master is alone. A master that leaves
    /// takes what it left with it, so a new master leaves it again.
    /// </summary>
    private void Share()
    {
        if (password != "" && Game.IsMultiplayer && World.Network.IsMaster)
            Game.dataMultiplayerMine.PickUpWithData(idPool, idView, TypeTarget.OthersBuffered, [password]);
    }
}
