namespace Quorvane.Game;

/// <summary>The panel with a character's line. Closing it tells the character to go on.</summary>
public sealed class ShowDialog : GameComponent
{
    public required SceneObject panelRoot;
    public required Label texto;

    /// <summary>The dialog opened last; empty before the first.</summary>
    public string idDialog { get; private set; } = "";

    /// <param name="Duration">Seconds until it closes by itself; with 0 it waits for the player.</param>
    public void OpenDialog(string msm, string idDialog, float Duration)
    {
        (this.idDialog, texto.Text) = (idDialog, msm);
        panelRoot.Active = true;
        if (Duration > 0)
            CallLater(CloseDialog, Duration);
    }

    public void CloseDialog()
    {
        texto.Text = "";
        Events.CloseDialog.Invoke(idDialog);
        panelRoot.Active = false;
    }

    public void PlayerDead() => CloseDialog();

    protected override void OnCreate() => panelRoot.Active = false;

    protected override void OnEnable() => Listen(Events.PlayerIsDead, PlayerDead);
}
