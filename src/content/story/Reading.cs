/*
 * Builds the two on-screen text panels, each on its own canvas, and returns the component that
 * drives it. The note sheet is shown and hidden by listeners on the reader's openNote and
 * closeNote, while its button and the notes in the world only call NoteStatus. The speech panel is
 * handed to ShowDialog as its root, and its button calls CloseDialog.
 */
namespace Quorvane.Content;

/// <summary>The sheet on which notes are read, and the panel in which characters speak.</summary>
internal static class Reading
{
    /// <summary>
    /// The higher depth lies on top, so an open note covers the speech panel.
    /// </summary>
    private const int DialogDepth = 15;
    private const int ReaderDepth = 20;

    private static readonly Phrase putDown = new("Put it down", "Dejar la nota", "Отложить", "Largar o bilhete");
    private static readonly Phrase goOn = new("Go on", "Seguir", "Далее", "Continuar");

    public static NotesManage Reader(ManageGame game)
    {
        var canvas = Canvas.OnScreen("note reader", ReaderDepth);
        var panel = canvas.Backdrop("reading");
        var sheet = panel.Child("sheet", Anchoring.Around(Anchor.Centre, 0, 34, 480, 590));
        sheet.Object.LocalEulerAngles = new Vector3(0, 0, 1.2f);
        sheet.Image(Skin.Glow, Anchoring.Fill(-30), Color.Black.Faded(0.8f));
        sheet.Image(Skin.Sheet, Anchoring.Fill());
        var words = sheet.Text("page", Anchoring.Fill(56, 56, 52, 56), TextStyle.Written, Anchor.Left);

        var reader = canvas.Add(new NotesManage { papel = words });
        panel
            .Button(putDown, () => reader.NoteStatus(false), Anchoring.Around(Anchor.Centre, 0, -306, 300, 44))
            .WithKey(Key.E, Key.Escape);
        // Set directly, not through Turn, so that building the reader makes no paper sound.
        panel.Object.Active = false;
        reader.openNote.Add(() => Turn(shown: true));
        reader.closeNote.Add(() => Turn(shown: false));
        return reader;

        void Turn(bool shown)
        {
            panel.Object.Active = shown;
            game.sm.PlayInHead(ItemSounds.Paper);
        }
    }

    public static ShowDialog Dialog()
    {
        var canvas = Canvas.OnScreen("dialog", DialogDepth);
        var panel = canvas.Plate("speech", Anchoring.At(Anchor.Bottom, 0, 96, 660, 168));
        panel.Image(null, Anchoring.At(Anchor.TopLeft, 26, -26, 3, 88), Palette.Blood);
        var line = panel.Text("line", Anchoring.Fill(44, 60, 30, 22), align: Anchor.Left);
        var dialog = canvas.Add(new ShowDialog { panelRoot = panel.Object, texto = line });
        // CloseDialog is bound to its instance here, so the dialog has to exist before the button.
        panel.Button(goOn, dialog.CloseDialog, Anchoring.At(Anchor.BottomRight, -24, 18, 220, 38)).WithKey(Key.E);
        return dialog;
    }
}
