namespace Quorvane.Content;

/// <summary>The screen of a match: controls, crosshair, floating messages and the pause menu.</summary>
public sealed class Hud
{
    /// <summary>Over the controls and whatever other features add to <see cref="Canvas"/>, under every menu.</summary>
    private const int MessageDepth = 10;

    private static readonly Sprite crosshair = Drawing.Sprite(
        "crosshair",
        sheet =>
        {
            sheet.Fill(Outline.Circle(50, 50, 20), Palette.Ivory);
            sheet.Halo(Color.Black.Faded(0.7f), 22);
        },
        48
    );

    private static readonly Template message = new(
        "message",
        root =>
        {
            var line = Widget.On(root, Anchoring.Row(0));
            line.Add(new StackLayout { FitsContent = true, Padding = 10 });
            line.Add(Skin.ShadeBehindText());
            line.Text("words", style: TextStyle.Message).FitsHeight = true;
        }
    );

    public Hud(ManageGame game)
    {
        Controls = Canvas.Child("controls", Anchoring.Fill());
        Stick = Thumbstick.Build(Controls);
        Actions = new ActionButtons(Controls, game.Object.Add<inputMobile>());
        Crosshair = Controls.Image(crosshair, Anchoring.Sized(10, 10), Color.White.Faded(0.65f));
        PauseButton = Canvas
            .IconButton(
                "pause",
                Icons.Pause,
                Anchoring.Around(Anchor.TopRight, -46, -42, 52, 52),
                () => game.ps.Paused(true)
            )
            .WithKey(Key.Escape);
        PauseButton.Widget.Add(new WidgetGroup { Alpha = 0.75f });
        PauseMenu = new PauseMenu();
        Layout = EditorOfTheControls();

        game.joystick = Stick;
        game.inputMobile = Actions.Input;
        game.ps = PauseMenu.Pause;
        game.papel = Canvas
            .OnScreen("messages", MessageDepth)
            .Column(Anchoring.At(Anchor.Top, 0, -110, 760, 220), spacing: 8)
            .Object;
        game.textClone = message;
    }

    /// <summary>For the other widgets of a match. The top left and the middle of the bottom edge are kept free for them.</summary>
    public Canvas Canvas { get; } = Canvas.OnScreen("hud");

    /// <summary>Holds the stick, the buttons and the crosshair, which a cut-scene hides together.</summary>
    public Widget Controls { get; }

    public myJoystick Stick { get; }
    public ActionButtons Actions { get; }

    /// <summary>The main buttons but the use button, for an action that hides them.</summary>
    public SceneObject[] Buttons =>
        Actions.Named(Boton.LookBack, Boton.Run, Boton.Jump, Boton.Crouch, Boton.Flashlight);

    /// <summary>The editor of the controls' layout, which the pause menu opens.</summary>
    public LayoutEditor Layout { get; }

    public Picture Crosshair { get; }
    public Button PauseButton { get; }
    public PauseMenu PauseMenu { get; }

    private LayoutEditor EditorOfTheControls()
    {
        bool[] shown = [];
        var editor = new LayoutEditor(null, depth: 55, _ => EditableControls(Controls, Actions.Places), closed: Resume);
        PauseMenu.EditLayout.Add(Open);
        return editor;

        void Open()
        {
            shown = [.. Actions.Faces.Select(face => face.Object.Active)];
            ShowOnePerPlace(Actions);
            Actions.Input.arranging = true;
            PauseMenu.Menu.Object.Active = false;
            editor.Open();
        }

        void Resume()
        {
            Actions.Input.arranging = false;
            foreach (var (face, active) in Actions.Faces.Zip(shown))
                face.Object.Active = active;
            PauseMenu.Menu.Object.Active = true;
        }
    }

    /// <summary>The controls that the layout editor places: the buttons and the stick's resting ring with its keys.</summary>
    public static SimpleButton[] EditableControls(Widget controls, IEnumerable<Widget[]> places)
    {
        var home = controls.Object.FindChild(Thumbstick.Home)!.Get<Widget>();
        var keys = controls.Object.FindChild(Thumbstick.Keys)!.Get<Widget>();
        return
        [
            .. places.Select(place => LayoutEditor.Editable(place[0], ActionButtons.NameOf(place), place[1..])),
            LayoutEditor.Editable(home, Thumbstick.Name, keys),
        ];
    }

    /// <summary>Every control shows while it is being placed, even those of a hand item that is not out, but one face for each place.</summary>
    public static void ShowOnePerPlace(ActionButtons buttons)
    {
        foreach (var place in buttons.Places)
            for (int i = 0; i < place.Length; i++)
                place[i].Object.Active = i == 0;
    }
}
