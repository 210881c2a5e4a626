namespace Quorvane.Content;

/// <summary>
/// The round buttons under the right thumb. They keep to the corner, because the rest of the screen's right half is
/// where a drag turns the view.
/// </summary>
public sealed class ActionButtons
{
    /// <summary>Key caps are bright, and must not outshine a dark room.</summary>
    public const float BadgeAlpha = 0.72f;

    private const float RestingAlpha = 0.62f;

    /// <summary>Where the main action of whatever is in hand goes.</summary>
    private static readonly Anchoring trigger = Corner(270, 150, 92);

    /// <summary>Each control's name as the layout editor shows it.</summary>
    public static readonly IReadOnlyDictionary<string, Phrase> Names = new Dictionary<string, Phrase>
    {
        [Boton.Run] = new("Run", "Correr", "Бег", "Correr"),
        [Boton.Jump] = new("Jump", "Saltar", "Прыжок", "Pular"),
        [Boton.Use] = new("Use", "Usar", "Действие", "Usar"),
        [Boton.LookBack] = new("Look back", "Mirar atrás", "Оглянуться", "Olhar para trás"),
        [Boton.Crouch] = new("Crouch", "Agacharse", "Присесть", "Agachar"),
        [Boton.Flashlight] = new("Flashlight", "Linterna", "Фонарик", "Lanterna"),
        [Boton.Shoot] = new("Fire", "Disparar", "Огонь", "Atirar"),
        [Boton.Aim] = new("Aim", "Apuntar", "Прицел", "Mirar"),
        [Boton.Reload] = new("Reload", "Recargar", "Перезарядка", "Recarregar"),
        [Throw] = new("Throw", "Lanzar", "Бросок", "Arremessar"),
        [Bandage] = new("Bandage", "Vendar", "Перевязка", "Enfaixar"),
        [Boton.Vision] = new("Night vision", "Visión nocturna", "Ночное видение", "Visão noturna"),
    };

    private const string Throw = "throw";
    private const string Bandage = "bandage";

    private readonly List<Widget> faces = [];
    private readonly List<Anchoring> places = [];

    public ActionButtons(Widget parent, inputMobile input)
    {
        Root = parent.Child("buttons", Anchoring.Fill());
        Input = input;

        // The input reads the keys for running and jumping itself, so those two only show theirs.
        var run = Add(Boton.Run, Icons.Run, Corner(62, 164, 66), () => input.Correr(!input.run));
        var jump = Add(Boton.Jump, Icons.Jump, Corner(68, 70, 76), input.Saltar);
        ShowKey(run, Key.Shift);
        ShowKey(jump, Key.Space);

        var use = Add(Boton.Use, Icons.Hand, Corner(164, 166, 88), input.PickUp, Key.E) with { alphaNormal = 0.9f };
        WhileHeld(use, input.PickUpAlpha);
        use.AplicarAlpha(false);
        use.button.Object.Active = false;

        var lookBack = Add(Boton.LookBack, Icons.LookBack, Corner(54, 334, 58), null, Key.Q);
        WhileHeld(lookBack, input.LookBack);

        Pack(
            PackBoton.Main,
            "main",
            use,
            lookBack,
            run,
            jump,
            Add(Boton.Crouch, Icons.Crouch, Corner(162, 62, 64), input.Agacharse, Key.Control),
            Add(Boton.Flashlight, Icons.Flashlight, Corner(54, 252, 58), input.FlashLight, Key.F) with
            {
                On = Icons.FlashlightOn.LitDisc,
                Off = Icons.Flashlight.Disc,
            }
        );
        Pack(
            PackBoton.Firearm,
            "firearm",
            Add(Boton.Shoot, Icons.Fire, trigger, input.Disparar, Key.MouseRight),
            Add(Boton.Aim, Icons.Aim, Corner(232, 256, 60), input.Apuntar, Key.Z),
            Add(Boton.Reload, Icons.Reload, Corner(146, 274, 60), input.Recargar, Key.X)
        );
        Pack(PackBoton.Bottle, "bottle", Add(Throw, Icons.Throw, trigger, input.Disparar, Key.MouseRight));
        Pack(PackBoton.Bandage, "bandage", Add(Bandage, Icons.Bandage, trigger, input.Disparar, Key.MouseRight));
        Pack(
            PackBoton.Camera,
            "camera",
            Add(Boton.Vision, Icons.NightVision, trigger, input.NightVision, Key.V) with
            {
                On = Icons.NightVision.LitDisc,
                Off = Icons.NightVision.Disc,
            },
            // Batteries go into the camera with the firearms' reload button.
            Add(Boton.Reload, Icons.Reload, Corner(146, 274, 60), input.Recargar, Key.X)
        );
    }

    public Widget Root { get; }
    public inputMobile Input { get; }

    /// <summary>The round faces of every button, in the order they were made.</summary>
    public IReadOnlyList<Widget> Faces => faces;

    /// <summary>
    /// The faces by their place on the screen. Buttons of different hand items that never show together share one,
    /// as the trigger of whatever is held does, and are placed as one; the first stands for them in the layout editor.
    /// </summary>
    public IReadOnlyList<Widget[]> Places =>
        [
            .. faces
                .Select((face, i) => (face, place: places[i]))
                .GroupBy(pair => pair.place, pair => pair.face)
                .Select(group => group.ToArray()),
        ];

    /// <summary>The name of the trigger that fires, throws, bandages or sees in the dark, as the layout editor gives it.</summary>
    public static readonly Phrase HandItem = new("Hand item", "Objeto en la mano", "Предмет в руке", "Item na mão");

    /// <summary>What the layout editor calls the buttons at one place.</summary>
    public static Phrase NameOf(Widget[] place) =>
        place.Select(face => face.Object.Name).Distinct().Count() > 1 ? HandItem : Names[place[0].Object.Name];

    /// <summary>The objects of the named buttons, for an action that hides them.</summary>
    public SceneObject[] Named(params string[] names) => [.. names.Select(name => Root.Object.FindChild(name)!)];

    /// <summary>A place measured from the bottom right corner to a button's centre.</summary>
    public static Anchoring Corner(float left, float up, float size) =>
        Anchoring.Around(Anchor.BottomRight, -left, up, size, size);

    private static void WhileHeld(Boton button, Action<bool> held)
    {
        var control = button.button.Object.Get<Control>();
        control.Pressed.Add(_ => held(true));
        control.Released.Add(_ => held(false));
    }

    private static void ShowKey(Boton button, Key key) =>
        button.button.Widget.KeyBadge(key, Anchor.Bottom).Add(new WidgetGroup { Alpha = BadgeAlpha });

    /// <summary>Makes a button that acts as it is pressed, and shows its key.</summary>
    public Boton Add(string name, Icon icon, Anchoring place, Action? onPress, Key key = Key.None)
    {
        var button = new Boton(name, Root.Image(icon.Disc, place, name: name)) { alphaNormal = RestingAlpha };
        button.AplicarAlpha(false);
        var widget = button.button.Widget;
        widget.Object.Tag = Tags.Control;
        faces.Add(widget);
        places.Add(place);
        widget.Add(new Control()).Pressed.Add(_ => onPress?.Invoke());
        if (key != Key.None)
        {
            widget.Add(new KeyPress(key));
            ShowKey(button, key);
        }
        return button;
    }

    private void Pack(int id, string name, params Boton[] buttons)
    {
        Input.packBot.Add(new PackBoton(id, name, buttons));
        if (id != PackBoton.Main)
            Input.SetActivePack(disableOthers: false, actualPack: false, id);
    }
}
