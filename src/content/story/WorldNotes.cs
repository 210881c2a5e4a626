/*
 * Puts readable notes into the scene and draws the paper they share. Note builds a child object
 * with a trigger box, a sheet mesh, a handle for the right hand and a Notes component, whose
 * evento passes on the page, opens the reader and starts the reach. The writing on the mesh is
 * mere strokes; the words to read come from the phrase.
 */
namespace Quorvane.Content;

/// <summary>Notes left about the estate.</summary>
public static class WorldNotes
{
    private const float Width = 0.21f;
    private const float Height = 0.29f;

    private static readonly Mesh lying = MeshBuilder.Declare(
        "note",
        mesh =>
        {
            DrawSheet(mesh.At(0, 0.004f, 0).Turned(pitch: -90));
            mesh.With(Materials.Plain, 0x8A3A22).Rod(new(0.13f, 0.005f, -0.07f), new(0.15f, 0.005f, 0.07f), 0.004f, 6);
        }
    );

    private static readonly Mesh pinned = MeshBuilder.Declare(
        "pinned note",
        mesh =>
        {
            DrawSheet(mesh.At(0, 0, 0.012f).Turned(roll: 3));
            // Runs from the wall to 0.03 out, and so through the sheet, which hangs at 0.012.
            mesh.Iron.Rod(new(0, 0.125f, 0), new(0, 0.128f, 0.03f), 0.005f, 6);
        }
    );

    private static readonly Material paper = new("written paper")
    {
        Texture = Drawing.Sprite("written paper", Scrawl, 256).Texture,
        Blending = Blending.Cutout,
        Gloss = 0.05f,
        // Just enough to tell it from the litter in a dark room.
        Glow = 0.05f,
    };

    /// <summary>Leaves a note on a surface, or pinned to the wall that <paramref name="place"/> looks away from.</summary>
    /// <remarks>For words that change, add a listener to <c>evento</c> that calls <c>Game.nm.SetText</c>.</remarks>
    public static Notes Note(
        this Stage stage,
        SceneObject place,
        Phrase page,
        bool onWall = false,
        string name = "note"
    )
    {
        var root = place.Child(name);
        (root.Tag, root.Layer) = (Tags.Pickup, Layers.Usable);
        var size = onWall ? new Vector3(0.34f, 0.4f, 0.12f) : new Vector3(0.36f, 0.14f, 0.4f);
        var outwards = onWall ? Vector3.Forward : Vector3.Up;
        // Half the size along the outward axis rests the box on the surface: lying, its centre is
        // (0, 0.07, 0) and it spans heights 0 to 0.14.
        root.Add(
            new BoxCollider
            {
                Center = outwards * size / 2,
                Size = size,
                IsTrigger = true,
            }
        );
        root.Child("sheet").Add(new MeshRenderer { Mesh = onWall ? pinned : lying, CastsShadow = false });
        root.UseMarker(outwards * 0.12f);

        var reach = root.Add(
            new IKHandle
            {
                interactionObject = root.Child("corner", outwards * 0.05f).Add<IkInteraction>(),
                effectors = [EffectorKind.RightHand],
            }
        );
        var note = root.Add(new Notes { location = root.AsLocation(root.Path) });
        // Game.nm is read at once here, so it must be set before Note is called; the next listener
        // reads it only on use.
        note.evento.Add(root.Add(new Notas { notesManage = stage.Game.nm, notas = page }).Read);
        note.evento.Add(() => stage.Game.nm.NoteStatus(true));
        note.evento.Add(() => reach.AplicarIk(0));
        return note;
    }

    private static void DrawSheet(MeshBuilder pen) => pen.With(paper).Picture(Vector3.Zero, Width, Height);

    private static void Scrawl(Drawing sheet)
    {
        var stained = Ink.Radial(50, 45, 75, Color.Hex(0xE4D9BA), Palette.Paper, Color.Hex(0x9A8560));
        sheet.Fill(
            "M2 2 L60 1 L98 3 L97 52 L99 88 L91 93 L86 99 L40 97 L1 99 L3 50 Z",
            stained.Stained(Palette.Rust.Faded(0.3f), 0.2f)
        );
        sheet.Stroke("M3 50 L97 52", 0.6f, Palette.Rust.Faded(0.4f));
        // The fixed seed gives the same scrawl on each run.
        var hand = new Rng(7);
        for (float y = 16; y < 84; y += 7.5f)
        {
            // Each row draws its own end, for a ragged margin. Strokes advance x too, so the 4 is
            // the gap between words.
            for (float x = 12, end = hand.Range(62f, 82f); x < end; x += 4)
            {
                // A word may overrun the row's end, but gets no new point once x reaches 90, so it
                // stays on the paper.
                var word = new List<Vector2>();
                for (int stroke = hand.Range(5, 13); stroke > 0 && x < 90; stroke--)
                    word.Add(new Vector2(x += 1.3f, y + (stroke % 2 == 0 ? 0.7f : -hand.Range(0.4f, 2.4f))));
                sheet.Stroke(Outline.Through(word), 0.65f, Palette.Sepia);
            }
        }
    }
}
