namespace Quorvane.Content;

/// <summary>What shows the way: the missions' keeper, the hint button, the arrows and the team-mates' name tags.</summary>
public sealed class Guidance
{
    /// <summary>Under the controls, over the blood.</summary>
    private const int Depth = -1;

    private static readonly Sprite arrow = Drawing.Sprite(
        "objective arrow",
        sheet =>
        {
            Outline dart = "M90 50 L30 18 L44 50 L30 82 Z";
            sheet.Stroke(dart, 10, Palette.Soot);
            sheet.Fill(dart, Color.White);
            sheet.Fill("M90 50 L44 50 L30 82 Z", Color.Grey(0.72f));
            sheet.Halo(Color.Black.Faded(0.7f), 6);
        },
        96
    );

    private static readonly Icon bulb = new(
        "hint",
        sheet =>
        {
            sheet.Stroke("M40 68 C40 58 28 54 28 40 C28 12 72 12 72 40 C72 54 60 58 60 68 Z", 6);
            sheet.Stroke("M41 79 H59 M45 89 H55", 6);
            sheet.Stroke("M46 66 L42 42 L50 47 L58 42 L54 66", 3);
            sheet.Stroke("M8 38 H17 M83 38 H92 M18 10 L25 17 M82 10 L75 17", 5);
        }
    );

    private static readonly Template nameTag = new(
        "name tag",
        root =>
        {
            var name = Widget
                .On(root, Anchoring.Fill())
                .Child("tag", Anchoring.Sized(260, 24))
                .Text("name", Anchoring.Fill(), TextStyle.Message);
            (name.FontSize, name.SmallestSize, name.Wraps) = (16, null, false);
            root.Add(new PointerName { texto = name });
        }
    );

    private readonly Canvas canvas = Canvas.OnScreen("markers", Depth);
    private readonly Stage stage;

    internal Guidance(Stage stage)
    {
        this.stage = stage;
        var game = stage.Game;
        game.pointerM = canvas
            .Child("name tags", Anchoring.Fill())
            .Add(
                new PointerManage
                {
                    pointerName = nameTag,
                    camara = stage.Camera.Lens,
                    rootCanvas = canvas,
                }
            );
        Signpost = Arrow(
            "signpost",
            Palette.Ivory,
            label => new newPointer { texto = label, useDisToDesactive = true }
        );
        var missions = new ManageMision
        {
            pointer = Arrow("hint arrow", Palette.Brass, label => new pointer { texto = label }),
        };
        game.pistas = stage.Root.Add(
            new Pistas { mision = stage.Root.Add(missions), rewardAd = stage.RewardOffer(stage.Root) }
        );

        HintButton = stage
            .Hud.Controls.IconButton("hint", bulb, Anchoring.Around(Anchor.TopRight, -108, -42, 52, 52), AskForHint)
            .WithKey(Key.H);
        HintButton.Widget.Add(new WidgetGroup { Alpha = 0.75f });
        var hud = stage.Hud;
        var stick = hud.Controls.Object;
        Widget[] controls =
        [
            .. hud.Actions.Faces,
            stick.FindChild(Thumbstick.Home)!.Get<Widget>(),
            stick.FindChild(Thumbstick.Keys)!.Get<Widget>(),
            HintButton.Widget,
            hud.PauseButton.Widget,
            .. game.iv.cells.Select(cell => cell.cell.Widget),
        ];
        foreach (var arrow in (pointer[])[Signpost, missions.pointer])
            (arrow.keepClearOf, arrow.shownWith, arrow.names) = (controls, hud.Controls.Object, game.pointerM);
        // Two arrows to one side of the screen sat on each other; the signpost gives way to the hint's.
        var hint = missions.pointer;
        Signpost.keepClearOf = [.. controls, hint.Object.Children[0].Get<Widget>(), hint.texto.Widget];
        game.pointerM.shownWith = hud.Controls.Object;
        stage.AtStart(FindItems);
    }

    public newPointer Signpost { get; }
    public Button HintButton { get; }

    /// <summary>The steps where items are made, by item.</summary>
    internal Dictionary<int, SubMision> MadeAt { get; } = [];

    private T Arrow<T>(string name, Color colour, Func<Label, T> make)
        where T : pointer
    {
        var root = canvas.Child(name, Anchoring.Fill());
        // Its width also sets how far from the edge it keeps, which must clear the buttons there.
        root.Image(arrow, Anchoring.Sized(56, 48), colour);
        var plate = root.Child("distance", Anchoring.Sized(78, 36));
        plate.Add(Skin.ShadeBehindText());
        var distance = plate.Add(
            new Label
            {
                FontSize = 20,
                Font = Font.Strong,
                Color = Palette.Ivory,
                Shadow = 1,
                Wraps = false,
            }
        );
        var made = make(distance);
        (made.canvas, made.cam, made.howMuchDownTextDis) = (canvas, stage.Camera.Lens, 2.8f);
        // Over the bag and its numbers, the thumbstick's ring and keys, and the look-back button.
        (made.clearBelow, made.clearLeft, made.clearRight) = (40, 250, 430);
        return root.Add(made);
    }

    private void AskForHint()
    {
        // In a room the reel leaves the button in reach; pressed again meanwhile, it would only say that no video is ready.
        if (stage.Root.World.Services.Adverts is HouseAdverts { IsPlaying: true })
            return;
        // A step may have been undone since the last mission ended.
        var hints = stage.Game.pistas;
        hints.SetMision(hints.actualMisionId);
        hints.PlayVideo();
    }

    /// <summary>Waits for the whole scene, so that a step may ask for an item that a later zone puts down.</summary>
    private void FindItems()
    {
        var game = stage.Game;
        var lying = game
            .mobj.objetos.SelectMany(pool => pool.Present)
            .OfType<ItemPickup>()
            .ToLookup(item => item.idDataIv);
        var steps = game.pistas.mision.typeMision.SelectMany(mission => mission.subMisiones);
        foreach (var needed in steps.SelectMany(step => step.objForMisions))
        {
            needed.objs = [.. needed.objs, .. lying[needed.idDataIv].Select(item => item.Object)];
            needed.madeAt ??= MadeAt.GetValueOrDefault(needed.idDataIv);
        }
        game.pistas.SetMision("");
    }
}
