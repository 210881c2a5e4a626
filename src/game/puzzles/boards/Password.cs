namespace Quorvane.Game;

/// <summary>A note that gives the keypad's code as it is read.</summary>
public sealed class Password : GameComponent
{
    public required PanelNumber panel;
    public required NotesManage notas;

    /// <summary>Comes before the code, in the reader's language.</summary>
    public Phrase heading = Phrase.None;

    public readonly Signal pickup = new();

    public void Interactuar()
    {
        string code = panel.password == "" ? "" : $"{panel.password}...";
        notas.SetText(heading.Now == "" ? code : $"{heading.Now}\n\n{code}");
        pickup.Invoke();
    }
}
