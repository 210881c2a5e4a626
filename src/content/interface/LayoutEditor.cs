namespace Quorvane.Content;

/// <summary>
/// Where the player arranges the on-screen controls: tap one to pick it, drag it anywhere on the screen, and set its
/// size and opacity. Saved layouts are used by every match from its start.
/// </summary>
public sealed class LayoutEditor
{
    private const float SmallestOpacity = 0.2f;
    private const float LargestGrowth = 1;

    public static readonly Phrase Title = new(
        "Controls layout",
        "Disposición de los controles",
        "Расположение кнопок",
        "Disposição dos controles"
    );
    private static readonly Phrase pick = new(
        "Tap a control, then drag it",
        "Toca un control y arrástralo",
        "Нажмите на кнопку и перетащите её",
        "Toque num controle e arraste-o"
    );
    private static readonly Phrase opacity = new("Opacity", "Opacidad", "Непрозрачность", "Opacidade");
    private static readonly Phrase size = new("Size", "Tamaño", "Размер", "Tamanho");
    private static readonly Phrase colour = new("Colour", "Color", "Цвет", "Cor");

    /// <summary>The colours the controls can be given; the first gives them back their own.</summary>
    private static readonly string[] tints = ["", "FFB347", "7FD4FF", "FF6B5E", "9CFF8A"];
    private static readonly Phrase save = new("Save", "Guardar", "Сохранить", "Salvar");
    private static readonly Phrase reset = new("Reset", "Restablecer", "Сбросить", "Redefinir");
    private static readonly Phrase back = new("Back", "Volver", "Назад", "Voltar");
    private static readonly Phrase saved = new(
        "Layout saved",
        "Disposición guardada",
        "Расположение сохранено",
        "Disposição salva"
    );

    /// <param name="controls">
    /// Gives the controls that it edits, given the editor's screen on which controls may be made that show only while
    /// editing. Their stored layout is applied when the editor is made.
    /// </param>
    /// <param name="closed">Runs when the player leaves the editor.</param>
    public LayoutEditor(
        SceneObject? parent,
        int depth,
        Func<Widget, IReadOnlyList<SimpleButton>> controls,
        Action closed
    )
    {
        Canvas = Canvas.OnScreen("layout editor", depth, parent);
        Screen = Canvas.Child("editing", Anchoring.Fill());
        // The editor's own object is always active, so that the layout is loaded at once, shown or not.
        Editor = Canvas.Object.Add(new CustomizeButton { canvas = Canvas, buttons = [.. controls(Screen)] });
        var catcher = Screen.Image(null, Anchoring.Fill(), Color.Black.Faded(0.12f), "drag area");
        (catcher.IsModal, catcher.Object.Tag) = (true, Tags.Control);
        var drag = catcher.Object.Add(new Control { DragThreshold = 0 });
        drag.Pressed.Add(Pick);
        drag.Dragged.Add(Editor.OnPointerDrag);
        drag.Released.Add(Editor.OnPointerUp);

        Frame = Screen.Image(Skin.Frame, Anchoring.Sized(100, 100), Palette.Ivory, "selected").Widget;
        Frame.Object.Active = false;

        var plate = Screen.Plate("tools", Anchoring.At(Anchor.Top, 0, -26, 640, 318));
        var column = plate.Column(Anchoring.Fill(26, 22, 26, 18), spacing: 8);
        Heading = column.Heading(pick);
        Editor.tittle = Heading;
        var opacityRow = column.Captioned(opacity, 0.36f);
        Editor.transparencia = opacityRow.Slider("opacity", SmallestOpacity, 1, Editor.Transparencia);
        var sizeRow = column.Captioned(size, 0.36f);
        Editor.escala = sizeRow.Slider("size", 0, LargestGrowth, Editor.Escala);
        // Until a control is tapped the two sliders have nothing to set, so they are dimmed and do not move.
        WidgetGroup[] forTheChosen =
        [
            .. new[] { opacityRow, sizeRow }.Select(row => row.Object.Parent!.Add(new WidgetGroup())),
        ];
        Screen.Object.Add(new FollowSelection(Editor, Frame, forTheChosen));
        Tints(column.Captioned(colour, 0.36f), Editor.buttons.OfType<SettingButton>());
        var buttons = column.Strip(spacing: 10);
        buttons.Button(save, Save, Anchoring.Sized(176, 44), main: true);
        buttons.Button(reset, Editor.Reset, Anchoring.Sized(176, 44));
        // Wider, for its key at the right end beside the longest words for going back.
        buttons.Button(back, () => Close(closed), Anchoring.Sized(216, 44)).WithKey(Key.Escape);
        Screen.Object.Active = false;
    }

    public Canvas Canvas { get; }
    public CustomizeButton Editor { get; }

    /// <summary>What shows while editing.</summary>
    public Widget Screen { get; }
    public Label Heading { get; }
    public Widget Frame { get; }

    public void Open()
    {
        Heading.Says(pick);
        Editor.actualSelected = null;
        Screen.Object.Active = true;
    }

    /// <summary>A control the editor can move: its roots move and size together, and it is named for the player.</summary>
    public static SimpleButton Editable(Widget control, Phrase name, params Widget[] alsoMoved)
    {
        var editable = control.Object.Add(
            new SimpleButton
            {
                rootBut = [control, .. alsoMoved],
                NameButton = control.Object.Name,
                traductor = name,
                alpha = 1,
            }
        );
        return editable;
    }

    /// <summary>A row of swatches that colour every control's face for the rest of the session.</summary>
    private static void Tints(Widget row, IEnumerable<SettingButton> controls)
    {
        var faces = controls
            .SelectMany(control => control.rootBut)
            .Select(root => root.Object.Find<Picture>())
            .ToArray();
        var paint = row.Object.Add(new SetColor { butCol = faces });
        var strip = row.Strip(Anchoring.Fill(), spacing: 12, justify: 0);
        foreach (string hex in tints)
        {
            var swatch = strip.Image(
                Skin.Dot,
                Anchoring.Sized(34, 34),
                hex == "" ? Palette.Ivory : SetColor.GetColor(hex),
                $"tint {hex}"
            );
            swatch.Object.Tag = Tags.Control;
            swatch
                .Object.Add(new Control())
                .Clicked.Add(() => (hex == "" ? (Action)paint.ReturnOriginalColor : () => paint.Color(hex))());
        }
    }

    /// <summary>Copies of the match's controls, for an editor outside a match. Their names are those of the real ones, so they share a layout.</summary>
    public static IReadOnlyList<SimpleButton> Copies(Widget screen)
    {
        var controls = screen.Child("controls", Anchoring.Fill());
        Thumbstick.Preview(controls);
        var buttons = new ActionButtons(controls, new inputMobile());
        Hud.ShowOnePerPlace(buttons);
        return Hud.EditableControls(controls, buttons.Places);
    }

    private void Pick(PointerEvent pointer)
    {
        var under = Editor
            .buttons.OfType<SettingButton>()
            .LastOrDefault(button =>
                button.rootBut is [var root, ..] && root.Object.ActiveInHierarchy && root.Contains(pointer.Position)
            );
        if (under is not null)
            Editor.SeleccionarBoton(under.NameButton);
        Editor.OnPointerDown(pointer);
    }

    private void Save()
    {
        Editor.Guardar();
        Heading.Says(saved);
    }

    private void Close(Action closed)
    {
        Editor.ResetButton();
        Editor.OnPointerUp(new PointerEvent(Editor.idPointer, default, default, default));
        Screen.Object.Active = false;
        closed();
    }

    /// <summary>Keeps the frame round the selected control.</summary>
    private sealed class FollowSelection(CustomizeButton editor, Widget frame, WidgetGroup[] forTheChosen) : Component
    {
        protected override void OnLateFrame()
        {
            bool chosen = editor.actualSelected is { rootBut.Length: > 0 };
            frame.Object.Active = chosen;
            foreach (var group in forTheChosen)
                (group.Alpha, group.TakesPointer) = (chosen ? 1 : 0.35f, chosen);
            if (editor.actualSelected is not { rootBut: [var root, ..] })
                return;
            frame.Size = root.Size * 1.15f;
            frame.ScreenPosition = root.ScreenRect.Centre;
        }
    }
}
