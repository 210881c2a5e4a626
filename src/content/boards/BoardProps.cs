namespace Quorvane.Content;

/// <summary>
/// The front door's keypad and the tile board of the shaft head. A place is on the floor under the thing, on the face
/// of the wall it hangs on, and looks out at the user, whose left is the place's +x.
/// </summary>
public static class BoardProps
{
    /// <summary>Where the keypad's user stands, and the middle of its keys.</summary>
    public static readonly SlotSite Keypad = new(Height: 1.36f, Proud: 0.062f, Distance: 0.5f, ToTheRight: 0);

    public static readonly SlotSite Board = new(Height: 1.3f, Proud: 0.05f, Distance: 0.56f, ToTheRight: 0);

    /// <summary>The legends of the keys, row by row from the top, each row from the user's left.</summary>
    public static readonly string[][] KeyRows =
    [
        ["1", "2", "3"],
        ["4", "5", "6"],
        ["7", "8", "9"],
        [Delete, "0", Enter],
    ];

    public const string Delete = "delete";
    public const string Enter = "enter";

    public const float KeyPitchX = 0.046f;
    public const float KeyPitchY = 0.04f;
    public static readonly Vector3 KeySize = new(0.034f, 0.028f, 0.012f);

    /// <summary>The middle of the little screen over the keys, on its glass.</summary>
    public static readonly Vector3 Screen = new(0, Keypad.Height + 0.1f, 0.058f);

    public const float CellPitch = 0.142f;
    public const float TileSize = 0.136f;
    public const float TileDepth = 0.022f;

    /// <summary>How far the tiles stand out of the place.</summary>
    public const float TileFace = 0.05f;

    private const float CaseWidth = 0.2f;
    private const float CaseHeight = 0.32f;

    private static readonly Color paint = Color.Hex(0x5D6B5E);
    private static readonly Color keyFace = Color.Hex(0xD8D0BC);

    /// <summary>A key's place, from its row and its column as the user sees them.</summary>
    public static Vector3 KeyAt(int row, int column) =>
        new((1 - column) * KeyPitchX, Keypad.Height + 0.02f - row * KeyPitchY, Keypad.Proud);

    /// <summary>A cell's resting place: row by row from the top, each row from the user's left.</summary>
    public static Vector3 CellAt(int cell) =>
        new((1 - cell % 3) * CellPitch, Board.Height + (1 - cell / 3) * CellPitch, TileFace - TileDepth / 2);

    public static readonly Prop KeypadCase = Prop.Trinket(
        "door keypad",
        new(CaseWidth, CaseHeight, 0.06f),
        mesh =>
        {
            float middle = Keypad.Height + 0.04f;
            var steel = mesh.With(Materials.PaintedMetal, paint);
            steel.Box(new(0, middle, 0.025f), new(CaseWidth, CaseHeight, 0.05f), 0.012f);
            steel.Shaded(0.7f).Frame(new(0, Screen.Y, 0.052f), new(0.15f, 0.058f, 0.012f), 0.012f, 0.003f);
            mesh.With(Materials.DarkGlass, 0x0A1410).Box(new(0, Screen.Y, 0.05f), new(0.13f, 0.04f, 0.006f), 0);
            // The well the keys sit in, and the grime round it from years of fingers.
            mesh.Soot.Box(new(0, Keypad.Height - 0.04f, 0.048f), new(0.15f, 0.168f, 0.008f), 0.004f);
            mesh.With(Materials.Rust, 0x8A7060)
                .Box(new(0, Keypad.Height - 0.04f, 0.0505f), new(0.16f, 0.176f, 0.002f), 0);
            foreach (var corner in mesh.Iron.Corners(CaseWidth - 0.03f, CaseHeight - 0.03f))
                corner.At(0, middle, 0.051f).Rod(default, new(0, 0, 0.004f), 0.006f, 8);
            mesh.With(Materials.Plain, 0x2C6E3A).Ball(new(0.075f, Screen.Y - 0.04f, 0.052f), 0.005f, 8);
            // The cable runs down into the wall beside the door frame.
            mesh.Iron.Rod(new(-0.06f, middle - CaseHeight / 2, 0.02f), new(-0.06f, 0.9f, 0.02f), 0.011f, 8);
        }
    );

    /// <summary>One key cap, its legend on its face.</summary>
    public static Mesh KeyCap(string legend) =>
        MeshBuilder.Declare(
            $"keypad key {legend}",
            mesh =>
            {
                mesh.With(Materials.Enamel, keyFace).Box(new(0, 0, KeySize.Z / 2), KeySize, 0.004f);
                mesh.With(Legend(legend)).Picture(new(0, 0, KeySize.Z + 0.0004f), KeySize.X * 0.8f, KeySize.Y * 0.8f);
            }
        );

    public static readonly Prop BoardFrame = Prop.Trinket(
        "tile board",
        new(0.56f, 0.56f, 0.06f),
        mesh =>
        {
            var oak = mesh.With(Materials.Wood, 0x6A4A30);
            float side = 3 * CellPitch + 0.07f;
            oak.Frame(new(0, Board.Height, 0.03f), new(side, side, 0.06f), 0.035f, 0.006f);
            oak.Shaded(0.45f).Box(new(0, Board.Height, 0.012f), new(side - 0.05f, side - 0.05f, 0.024f), 0);
            // Grooves between the cells, worn smooth.
            var groove = mesh.Soot;
            for (int line = -1; line <= 1; line += 2)
            {
                groove.Box(new(line * CellPitch / 2, Board.Height, 0.025f), new(0.004f, side - 0.06f, 0.002f), 0);
                groove.Box(new(0, Board.Height + line * CellPitch / 2, 0.025f), new(side - 0.06f, 0.004f, 0.002f), 0);
            }
            mesh.Brass.At(0, Board.Height - side / 2 - 0.035f, 0.02f).Box(default, new(0.16f, 0.03f, 0.006f), 0.003f);
            foreach (var corner in mesh.Iron.Corners(side - 0.02f, side - 0.02f))
                corner.At(0, Board.Height, 0.06f).Rod(default, new(0, 0, 0.005f), 0.007f, 8);
        }
    );

    /// <summary>
    /// The tile that belongs on a cell, cut from one picture: with its number while the board is played, and without
    /// once the picture is whole, when the ninth fills the gap.
    /// </summary>
    public static Mesh Tile(int id, bool numbered = true) =>
        MeshBuilder.Declare(
            numbered ? $"board tile {id}" : $"board tile {id} whole",
            mesh =>
            {
                mesh.With(Materials.Wood, 0x8A6A48).Box(new(0, 0, 0), new(TileSize, TileSize, TileDepth), 0.004f);
                mesh.With(TilePicture(id, numbered))
                    .Picture(new(0, 0, TileDepth / 2 + 0.0004f), TileSize - 0.008f, TileSize - 0.008f);
            }
        );

    private static Material Legend(string legend) =>
        new($"key legend {legend}")
        {
            Texture = Drawing.Sprite($"key legend {legend}", sheet => DrawLegend(sheet, legend), 96).Texture,
            Blending = Blending.Cutout,
            Gloss = 0.3f,
        };

    private static void DrawLegend(Drawing sheet, string legend)
    {
        var ink = Color.Hex(0x1C1A16);
        switch (legend)
        {
            case Delete:
                sheet.Stroke("M70 50 L32 50 M46 34 L30 50 L46 66", 8, ink);
                break;
            case Enter:
                sheet.Stroke("M28 52 L44 68 L74 34", 9, Color.Hex(0x1E5A2A));
                break;
            default:
                sheet.Write(legend, 50, 50, 62, ink);
                break;
        }
        sheet.Wear(0.35f, 3, legend[0]);
    }

    private static Material TilePicture(int id, bool numbered)
    {
        string name = numbered ? $"tile picture {id}" : $"tile picture {id} whole";
        return new(name)
        {
            Texture = Drawing.Sprite(name, sheet => PaintNinth(sheet, id - 1, numbered), 160).Texture,
            Gloss = 0.15f,
        };
    }

    /// <summary>Paints the part of the whole picture that falls on one cell, with its number small in a corner.</summary>
    private static void PaintNinth(Drawing sheet, int cell, bool numbered)
    {
        var (row, column) = (cell / 3, cell % 3);
        sheet.Transform = Matrix3x2.CreateScale(3) * Matrix3x2.CreateTranslation(-100 * column, -100 * row);
        Headframe(sheet);
        sheet.Transform = Matrix3x2.Identity;
        // Writing takes no transform, so the name under the picture is placed on each tile by hand.
        sheet.Write("QUORVANE", 150 - 100 * column, 276 - 100 * row, 21, Color.Hex(0x3A3430));
        if (numbered)
            sheet.Write($"{cell + 1}", 12, 13, 14, Palette.Ivory.Faded(0.75f));
        sheet.Wear(0.25f, 3, cell);
    }

    /// <summary>
    /// The whole picture, 100 units square: the estate's headframe on its hill under a winter moon, the view that the
    /// company printed on its shares.
    /// </summary>
    private static void Headframe(Drawing sheet)
    {
        sheet.Fill(
            Outline.Box(0, 0, 100, 100),
            Ink.Linear(0, 0, 0, 70, Color.Hex(0x16233A), Color.Hex(0x3A5270), Color.Hex(0x9A8A78))
        );
        sheet.Fill(Outline.Circle(76, 20, 9), Ink.Radial(76, 20, 9, Color.Hex(0xF4ECD0), Color.Hex(0xD8CCA8)));
        sheet.Fill(Outline.Circle(80, 18, 8.2f), Color.Hex(0x1C2A42));
        var stars = new Rng(11);
        for (int i = 0; i < 40; i++)
            sheet.Fill(
                Outline.Circle(stars.Range(2f, 98f), stars.Range(2f, 45f), stars.Range(0.25f, 0.6f)),
                Color.Hex(0xE8E4D8)
            );
        sheet.Fill("M0 70 L18 62 L34 66 L52 58 L70 63 L86 57 L100 61 L100 100 L0 100 Z", Color.Hex(0x28303A));
        sheet.Fill(
            "M0 80 L22 72 L48 76 L70 70 L100 74 L100 100 L0 100 Z",
            Ink.Linear(0, 70, 0, 100, Color.Hex(0xD8DEE6), Color.Hex(0x8A94A2))
        );
        // The headframe: two legs, the braces and the wheel at the top.
        var timber = Color.Hex(0x140E0C);
        sheet.Stroke("M36 74 L46 30 M60 74 L50 30 M46 30 L50 30", 2.2f, timber);
        sheet.Stroke("M40 58 L56 58 M42 46 L54 46 M38 66 L58 66 M40 58 L54 46 M56 58 L42 46", 1.2f, timber);
        sheet.Stroke("M60 74 L74 44 M74 44 L50 32", 1.6f, timber);
        sheet.Stroke(Outline.Circle(48, 27, 5), 1.4f, timber);
        sheet.Stroke("M48 27 L48 74", 0.5f, timber);
        // The engine house, with one lit window.
        sheet.Fill("M62 74 L62 64 L70 59 L78 64 L78 74 Z", Color.Hex(0x1A1416));
        sheet.Fill(Outline.Box(68, 66, 3, 3.5f), Ink.Radial(69.5f, 67.7f, 3, Color.Hex(0xFFD890), Color.Hex(0xC08040)));
        sheet.Stroke("M18 74 L18 56 L20 50 L15 46 L18 40", 1.2f, Color.Hex(0x6A6A70).Faded(0.6f));
    }
}
