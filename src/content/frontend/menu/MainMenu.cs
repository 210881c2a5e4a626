/*
 * Assembles the menu scene and the ways between its panels. The constructor creates the
 * components, then the choices, then the panels, and last the curtain that opens on it all. Each
 * Add method enters its panels in one list, which is copied to MenuMultiplayer; from then on Show
 * moves between them by passing an id to ControlPanel. Side pairs a plate on the right with the
 * choices on the left, so the choices must exist before the first call to it.
 */
namespace Quorvane.Content;

/// <summary>The main menu. Choices stand on the left and the road to a match on the right; the bottom right is kept for the chat.</summary>
public sealed partial class MainMenu
{
    private const string Home = "Home";
    private const string Solo = "Solo";
    private const string Options = "Options";

    /// <summary>
    /// Filled only while the menu is built. Online gets a copy, so a panel added after the
    /// constructor's assignment would never reach it.
    /// </summary>
    private readonly List<Panel> panels = [];
    private readonly Choices choices;

    private MainMenu()
    {
        RunLong.Build();
        Root.Add<ManageEvent>();
        Root.Add<bannerManage>();
        Menu = Root.Add<Menu>();
        Online = Root.Add<MenuMultiplayer>();
        Root.Child("music").PlaysMusic(MenuMusic.Theme);
        choices = new Choices(Root, Canvas, new Parlour(Root), Online);
        choices.Plate.Hidden();

        AddHome();
        AddSolo();
        AddOnline();
        AddOptions();
        // Must follow the four Add calls above, because the spread copies the list as it stands at
        // this moment.
        Online.paneles = [.. panels];

        // Not entered in panels, unlike the two notices in AddOnline, so it opens over whatever is
        // showing and moving between panels does not concern it.
        var thanks = Notice(FrontTexts.Thanks, FrontTexts.ThanksDetail);
        Root.Add(new Agradecer(Root.Cues("thank").Then(() => thanks.Active = true)));
        Root.Add(new WarmAhead([.. Bodies.All.Select(body => (Action)body.Sculpt)]));
        var curtain = Curtain.Hang();
        Root.Cues("open", atStart: true).Then(() => curtain.FadeTo(0, 0.6f));
    }

    /// <summary>
    /// The new MainMenu is discarded on purpose: its scene objects and the lambdas on its buttons
    /// keep what is needed.
    /// </summary>
    public static SceneDefinition Scene { get; } = new(LoadScene.MainMenu, () => _ = new MainMenu());

    private SceneObject Root { get; } = new("menu");
    private Canvas Canvas { get; } = Canvas.OnScreen("menu");
    private Menu Menu { get; }
    private MenuMultiplayer Online { get; }

    private void Show(string panel) => Online.ControlPanel(panel, false);

    private void AddHome()
    {
        var home = Canvas.Child(Home, Anchoring.Fill());
        // Home is the one panel entered without being hidden, so it is what the player sees first.
        panels.Add(new Panel(Home, home.Object));
        home.Image(Skin.Glow, Anchoring.At(Anchor.Left, -200, 0, 660, 1400), Color.Black.Faded(0.55f));
        home.Logo(Anchor.Left, 270, 215, 460);
        home.Text(FrontTexts.Tagline, Anchoring.Around(Anchor.Left, 270, 140, 420, 28), TextStyle.Quiet);
        var entries = home.Column(Anchoring.At(Anchor.Left, 44, -80, 380, 240), spacing: 8);
        entries.MenuEntry(FrontTexts.Solo, () => Prepare(Menu.Offline, Solo));
        entries.MenuEntry(FrontTexts.Online, () => Prepare(Menu.Online, Panel.Settings));
        entries.MenuEntry(FrontTexts.Settings, () => Show(Options));
        entries.MenuEntry(FrontTexts.Quit, Menu.Salir);

        // The mode is chosen before CheckPlayButton runs, so that the check meets the new mode,
        // and the panel opens last.
        void Prepare(Action chooseMode, string panel)
        {
            chooseMode();
            Online.CheckPlayButton(null);
            Show(panel);
        }
    }

    private void AddSolo()
    {
        var card = Side(Solo, FrontTexts.Solo, 330);
        card.Text(FrontTexts.SoloBrief, Anchoring.Row(100));
        var begin = card.Button(FrontTexts.Begin, () => Menu.PlaySolo(LoadingScreens.SoloLevel), main: true);
        // The sound source sits on Root and not on the card, so hiding the card does not take the
        // source with it.
        begin.Object.Add(new ButtonClicks(Root.Add<SoundSource>(), InterfaceSounds.Confirm));
        Online.botonJugar = [.. Online.botonJugar, begin.Object];
        card.Button(FrontTexts.Back, () => Show(Home)).WithKey(Key.Escape);
    }

    private void AddOptions()
    {
        string policy = Root.World.Services.Settings.PrivacyPolicy;
        var panel = Canvas.Backdrop(Options);
        // Entered without the choices plate, which belongs only to the panels that Side makes.
        panels.Add(new Panel(Options, panel.Hidden()));
        var card = panel.Card(FrontTexts.Settings, 620, policy == "" ? 568 : 622);
        card.SettingsRows(Menu);
        // A canvas of its own beside the menu's, not in it, or the menu's fitting to the screen would scale it twice.
        var layout = new LayoutEditor(Root, depth: 40, LayoutEditor.Copies, closed: () => Show(Options));
        // The closed callback given to the editor is what brings the options back, so this button
        // and that callback belong together.
        card.Button(
            LayoutEditor.Title,
            () =>
            {
                Show("");
                layout.Open();
            }
        );
        var consent = card.Captioned(FrontTexts.Personalised, 0.52f).Toggle("personalised adverts");
        // Not while building: the answer may still be given on the opening screen, behind which this scene loads.
        Root.Cues("read the consent", atStart: true)
            .Then(() =>
            {
                // Set before the handler is added, so showing the stored answer does not count as
                // a new one. With nothing stored the default is Refused and the toggle stands off.
                consent.IsOn = Root.World.Preferences.GetInt(Privacy.Key, Privacy.Refused) == Privacy.Accepted;
                consent.Changed.Add(given => (given ? (Action)Menu.Aceptar : Menu.Rechazar)());
            });
        // This test must agree with the one that picks the card's height: the button's row is what
        // the extra 54 (622 - 568) is for.
        if (policy != "")
            card.Button(FrontTexts.Policy, () => Menu.OpenUrl(policy));
        card.Gap(10);
        card.Button(FrontTexts.Back, () => Show(Home), main: true).WithKey(Key.Escape);
    }

    /// <summary>A plate on the right that shows together with the choices. Returns its column.</summary>
    private Widget Side(string id, Phrase heading, float height)
    {
        // The plate starts hidden and is entered together with the choices plate, which all side
        // panels share. Callers get the column, so the plate itself is its Parent.
        var plate = Canvas.Plate(id, Anchoring.At(Anchor.TopRight, -24, -24, 400, height));
        panels.Add(new Panel(id, plate.Hidden(), choices.Plate.Object));
        var column = plate.Column(Anchoring.Fill(28, 28, 28, 24));
        column.Heading(heading);
        return column;
    }

    /// <summary>
    /// Closes by hiding itself and is never destroyed, so the returned object can be switched on
    /// again and again.
    /// </summary>
    private SceneObject Notice(Phrase heading, Phrase detail)
    {
        var notice = Canvas.Backdrop(heading.Ing);
        var card = notice.Card(heading, 660, 280);
        card.Text(detail, Anchoring.Row(94));
        card.Button(FrontTexts.Close, () => notice.Hidden(), main: true).WithKey(Key.Escape);
        return notice.Hidden();
    }
}
