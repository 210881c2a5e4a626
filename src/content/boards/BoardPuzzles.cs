using static Quorvane.Content.BoardProps;

namespace Quorvane.Content;

/// <summary>Puts the keypad, its clue and the tile board into a scene. A place is as <see cref="BoardProps"/> says.</summary>
public static class BoardPuzzles
{
    /// <summary>How long a tile takes to slide into the gap.</summary>
    public const float SlideSeconds = 0.25f;

    /// <summary>Over the controls, so that their keys come here first.</summary>
    private const int Depth = 5;

    private const float PressSeconds = 0.22f;
    private const float CheckSeconds = 0.7f;

    /// <summary>Narrow enough to pass between the voice buttons at the top, which start 382 units from the right.</summary>
    private const float AdviceWidth = 500;

    private static readonly Color phosphor = Color.Hex(0x8CE0A0);
    private static readonly Color chalk = Color.Hex(0xE4E0D4);

    extension(Stage stage)
    {
        /// <summary>A keypad that is dark until it is given power, and that gives the code it is made with.</summary>
        public PanelNumber PutKeypad(SceneObject place)
        {
            place.Place(KeypadCase);
            var panel = Keypad.Fit(
                stage,
                place,
                "keypad",
                new(0.2f, 0.32f, 0.12f),
                new PanelNumber { NoEnergy = BoardTexts.KeypadIsDead }
            );
            panel.pantalla = ScreenOn(place);
            panel.controls = Controls(stage, "keypad controls", BoardTexts.TypeTheCode, panel.CancelPanel);
            panel.ErrorEnter = panel.Object.Sounding(0, BoardSounds.Refused);
            panel
                .CompleteEvt!.Then(() => panel.ScreenUI(PanelNumber.Unlocked))
                .Then(() => panel.Object.Sound(BoardSounds.Unlocked));
            var reach = panel.Object.Add(new IKHandle { effectors = [EffectorKind.RightHand] });
            foreach (var (row, keys) in KeyRows.Index())
            foreach (var (column, legend) in keys.Index())
                PutKey(panel, reach, place, row, column, legend);
            stage.MatchStart.Then(panel.GeneratePassword);
            return panel;
        }

        /// <summary>
        /// A note, pinned at a place as <see cref="WorldNotes.Note"/> does, that gives the keypad's code, and the same
        /// digits chalked on the wall above it.
        /// </summary>
        public Password PutCode(SceneObject place, PanelNumber panel)
        {
            var note = stage.Note(place, BoardTexts.DoorCode, onWall: true, "door code");
            var password = note.Object.Add(
                new Password
                {
                    panel = panel,
                    notas = stage.Game.nm,
                    heading = BoardTexts.DoorCode,
                }
            );
            note.evento.Add(password.Interactuar);
            var wall = Canvas.InWorld(
                "chalked code",
                place.Child("chalk", new(0, 0.38f, 0.004f), yaw: 180),
                new(300, 70),
                0.0018f
            );
            var digits = wall.Text("digits", Anchoring.Fill(2), TextStyle.Heading);
            (digits.Color, digits.FontSize, digits.Tracking) = (chalk.Faded(0.85f), 46, 0.25f);
            panel.CluePassword = digits;
            return password;
        }

        /// <summary>A board of eight tiles cut from one picture, dealt afresh on every client.</summary>
        public Jigsaw PutTileBoard(SceneObject place)
        {
            place.Place(BoardFrame);
            var cells = new JigsawPoint[9];
            var tiles = new JigsawPiece[8];
            var board = Board.Fit(
                stage,
                place,
                "tile board",
                new(0.5f, 0.5f, 0.12f),
                new Jigsaw { jigsawPoints = cells, jigsawPieces = tiles }
            );
            board.controls = Controls(stage, "tile board controls", BoardTexts.SlideTheTiles, cancel: null);
            // The thumbstick is the way out of the board.
            board.posHelper.lockJoystick = false;
            var hand = place.Child("hand").Add(new IkInteraction { ReachSeconds = 0.1f, ReturnSeconds = 0.3f });
            board.ik = hand.Object;
            var reach = board.Object.Add(
                new IKHandle { interactionObject = hand, effectors = [EffectorKind.RightHand] }
            );

            for (int id = 1; id <= tiles.Length; id++)
            {
                var tile = place.Child($"tile {id}", CellAt(id - 1));
                tile.Add(new MeshRenderer { Mesh = Tile(id) });
                tiles[id - 1] = tile.Add(
                    new JigsawPiece { id = id, rootIk = tile.Child("grip", Vector3.Forward * 0.05f) }
                );
            }
            for (int i = 0; i < cells.Length; i++)
            {
                var spot = place.Child($"cell {i + 1}", CellAt(i));
                Tappable(spot, new(TileSize, TileSize, TileDepth + 0.03f), Vector3.Forward * 0.01f);
                var cell = cells[i] = spot.Add(
                    new JigsawPoint
                    {
                        idPiece = i + 1,
                        rootJigsaw = board,
                        posRot = spot,
                    }
                );
                var slide = cell.evento = spot.Add(new Eventos());
                slide
                    .Then(() => board.IsMoving(true))
                    .Then(() => cell.PlayAnim(SlideSeconds))
                    .Then(() => reach.AplicarIk(0))
                    .Then(() => spot.Sound(BoardSounds.TileSlides))
                    .Then(() => board.IsMoving(false), SlideSeconds + 0.05f);
            }
            for (int i = 0; i < cells.Length; i++)
                cells[i].movement = [.. Neighbours(i).Select(next => cells[next])];

            // Solved, the picture is made whole: the numbers go, and its last ninth fills the gap.
            var whole = Enumerable.Range(1, cells.Length).Select(id => Tile(id, numbered: false)).ToArray();
            var last = place.Child($"tile {cells.Length}", CellAt(cells.Length - 1));
            last.Add(new MeshRenderer { Mesh = whole[^1] });
            last.Active = false;
            board
                .CompleteEvt!.Then(board.AutoCompletePuzzle)
                .Then(() =>
                {
                    foreach (var tile in tiles)
                        tile.Object.Get<MeshRenderer>().Mesh = whole[tile.id - 1];
                    last.Active = true;
                })
                .Then(() => board.Object.Sound(BoardSounds.BoardDone));
            return board;
        }
    }

    /// <summary>The cells beside one, up, down, left and right.</summary>
    private static IEnumerable<int> Neighbours(int cell)
    {
        var (row, column) = (cell / 3, cell % 3);
        if (row > 0)
            yield return cell - 3;
        if (row < 2)
            yield return cell + 3;
        if (column > 0)
            yield return cell - 1;
        if (column < 2)
            yield return cell + 1;
    }

    private static void PutKey(PanelNumber panel, IKHandle reach, SceneObject place, int row, int column, string legend)
    {
        var cap = place.Child($"key {legend}", KeyAt(row, column));
        cap.Add(new MeshRenderer { Mesh = KeyCap(legend), CastsShadow = false });
        Tappable(cap, KeySize + new Vector3(0.008f, 0.008f, 0.02f), Vector3.Forward * KeySize.Z / 2);
        // The palm stops short of the key, so that the pointing finger meets it.
        var fingertip = cap.Child("finger", Vector3.Forward * 0.11f)
            .Add(new IkInteraction { ReachSeconds = 0.1f, ReturnSeconds = 0.25f });
        var key = cap.Add(
            new AnimButton
            {
                id = row * 3 + column,
                digit = legend,
                boton = cap,
                position = TypeCurve.PositionZ,
                multiplierCurve = 0.006f,
                timeToEvaluateCurve = PressSeconds,
            }
        );
        var press = key.evento = cap.Add(new Eventos());
        press
            .Then(() => panel.IsWriting(true))
            .Then(key.PlayProceduralAnim)
            .Then(() => reach.ObjetoInteractuar(fingertip))
            .Then(() => reach.AplicarIk(0))
            .Then(() => cap.Sound(BoardSounds.KeyPress));
        switch (legend)
        {
            case Enter:
                press
                    .Then(() => panel.ScreenUI(PanelNumber.Checking))
                    .Then(() => cap.Sound(BoardSounds.Checking), 0.1f)
                    .Then(panel.CheckPassword, CheckSeconds);
                break;
            case Delete:
                press.Then(panel.DeleteDigit, 0.08f);
                break;
            default:
                press.Then(() => panel.WriteDigit(legend), 0.08f);
                break;
        }
        press.Then(() => panel.IsWriting(false), legend == Enter ? CheckSeconds : PressSeconds);
    }

    private static void Tappable(SceneObject part, Vector3 size, Vector3 centre)
    {
        (part.Tag, part.Layer) = (Tags.BoardPart, Layers.Tappable);
        part.Add(
            new BoxCollider
            {
                Center = centre,
                Size = size,
                IsTrigger = true,
            }
        );
    }

    private static Label ScreenOn(SceneObject place)
    {
        var glass = Canvas.InWorld(
            "keypad screen",
            place.Child("screen", Screen + Vector3.Forward * 0.0045f, yaw: 180),
            new(130, 40),
            0.001f
        );
        var digits = glass.Text("digits", Anchoring.Fill(3), TextStyle.Action);
        (digits.Color, digits.FontSize, digits.Tracking, digits.Capitals) = (phosphor, 17, 0.08f, false);
        return digits;
    }

    /// <summary>What to do while at a board, and, given somewhere to go, a button that leaves it.</summary>
    private static SceneObject Controls(Stage stage, string name, Phrase advice, Action? cancel)
    {
        var canvas = Canvas.OnScreen(name, Depth, stage.Root);
        // Between the round buttons at the top, which online reach in nearly to the middle, and above the board.
        float height = cancel is null ? 56 : 108;
        var panel = canvas.Child("advice", Anchoring.Around(Anchor.Top, 0, -(24 + height / 2), AdviceWidth, height));
        // A soft-edged shade that reaches past the words, so that the ends of a long line are not left on the wall.
        panel.Child("shade", Anchoring.Fill(-40, -12, -40, -12)).Add(Skin.ShadeBehindText());
        panel.Text(advice, Anchoring.Row(52), TextStyle.Message, Anchor.Centre);
        if (cancel is not null)
            panel
                .Button(BoardTexts.StepBack, cancel, Anchoring.Around(Anchor.Bottom, 0, 6, 240, 44))
                .WithKey(Key.Escape);
        // The bag's row lies over the foot of a board seen this close, and would take the taps meant for it.
        var bag = stage.Hud.Controls.Object.FindChild("inventory")!;
        canvas.Object.Add(new SetsAside(bag.Find<WidgetGroup>() ?? bag.Add(new WidgetGroup())));
        canvas.Object.Active = false;
        return canvas.Object;
    }

    /// <summary>Fades a group out of sight and out of the pointer's way while its object is active.</summary>
    private sealed class SetsAside(WidgetGroup group) : Component
    {
        protected override void OnEnable() => (group.Alpha, group.TakesPointer) = (0, false);

        protected override void OnDisable() => (group.Alpha, group.TakesPointer) = (1, true);
    }
}
