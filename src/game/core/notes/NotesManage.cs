/*
 * Puts note text on a label and blocks the mobile input while the note is open. NoteStatus acts
 * only on a change of state, so a repeated request invokes no signal twice.
 */
namespace Quorvane.Game;

/// <summary>The sheet of paper on which notes are read. It holds the player still, but not the world.</summary>
public sealed class NotesManage : GameComponent
{
    public readonly Signal openNote = new();
    public readonly Signal closeNote = new();
    public required Label papel;

    public bool isOpen { get; private set; }

    public void SetText(string texto) => papel.Text = texto;

    public void NoteStatus(bool read)
    {
        if (read && !isOpen)
            Open();
        else if (!read && isOpen)
            Close();
    }

    private void Open()
    {
        openNote.Invoke();
        isOpen = LocalPlayer.forceGrounded = true;
        Game.inputMobile.Correr(false);
        Game.inputMobile.block = Game.ps.GamePaused = true;
        Game.joystick.ResetJoy();
    }

    private void Close()
    {
        Game.inputMobile.block = isOpen = Game.ps.GamePaused = false;
        // Listeners run after isOpen and the pause are cleared; on opening they run before these
        // are set.
        closeNote.Invoke();
        LocalPlayer.forceGrounded = false;
    }
}
