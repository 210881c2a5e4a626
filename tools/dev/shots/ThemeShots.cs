/*
 * Supplies two pictures of the interface theme: a flat page of widgets and a sign hung in a small
 * 3D scene. Shots only describes them; each lambda has the studio open a world with Build or
 * BuildSign as its builder and then captures it. The builders take and return nothing, so what
 * they make reaches the picture only through the world they are run for.
 */
using System.Reflection;

namespace Quorvane.Dev;

/// <summary>Every piece of the theme on one screen, to judge them side by side.</summary>
public sealed class ThemeShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        [
            new("theme", studio => studio.Capture(studio.Open(Build), 1920, 1080)),
            new(
                "theme-in-world",
                studio => studio.Capture(studio.Open(BuildSign), new Vantage(new(0.8f, 0.2f, -2), Vector3.Zero))
            ),
        ];

    /// <summary>Writing on a wall, with a post in front of it.</summary>
    private static void BuildSign()
    {
        Studio.AddLights();
        var root = new SceneObject("sign");
        // Centred at 0.105 and 0.2 thick, the wall has its near face at z 0.005, just behind the
        // sign's own origin as seen from the camera at z -2. Writing and brick therefore don't
        // share a plane.
        root.Child("wall", new(0, 0, 0.105f))
            .Add(new MeshRenderer { Mesh = Mesh.Box(new(4, 3, 0.2f), Materials.Brick) });
        // Stands between camera and writing, to show that nearer things cover the text. The line
        // of sight from x 0.8 past the post at x 0.6 meets the writing near x 0.51, inside its
        // width.
        root.Child("post", new(0.6f, 0, -0.6f))
            .Add(new MeshRenderer { Mesh = Mesh.Box(new(0.1f, 3, 0.1f), Materials.Wood) });
        // 500 by 100 canvas units at a scale of 0.004 come to 2 by 0.4 in the world, well within
        // the 4 by 3 wall.
        Canvas
            .InWorld("writing", root, new(500, 100), 0.004f)
            .Text(Phrase.Same("Выход 4071"), Anchoring.Fill(), TextStyle.Title);
    }

    private static void Build()
    {
        var screen = Canvas.OnScreen("sampler").Backdrop("backdrop");
        screen.Logo(Anchor.TopLeft, 330, -90, 600);

        var menu = screen.Column(Anchoring.At(Anchor.TopLeft, 30, -170, 300, 120));
        menu.MenuEntry(Phrase.Same("Play alone"));
        menu.MenuEntry(Phrase.Same("Играть вместе"));
        var note = screen.Image(Skin.Sheet, Anchoring.At(Anchor.TopLeft, 400, -170, 210, 200)).Widget;
        note.Text(Phrase.Same("Do not go down after the bell."), Anchoring.Fill(24), TextStyle.Written);

        var card = screen.Plate("plate", Anchoring.At(Anchor.Right, -30, 0, 560, 640)).Column(Anchoring.Fill(36));
        card.Heading(Phrase.Same("Heading"));
        // Mixes accents, Cyrillic and a colour tag in one paragraph, so a glyph the font lacks or
        // a tag that isn't parsed shows up here.
        card.Paragraph(
            Phrase.Same("¿Quién está ahí? Кто здесь? <color=#E2503F>Não há ninguém</color>, and yet the lamp is warm.")
        );
        card.Captioned(Phrase.Same("Dropdown")).Dropdown("dropdown", [Phrase.Same("First"), Phrase.Same("Second")]);
        card.Captioned(Phrase.Same("Slider")).Slider("slider", 0, 1).Value = 0.6f;
        card.Captioned(Phrase.Same("Toggle")).Toggle("toggle").IsOn = true;
        card.Captioned(Phrase.Same("Field")).Field("field", Phrase.Same("Type a name"), 16);
        card.Meter("meter", Anchoring.Row(16)).Fill = 0.35f;
        card.Button(Phrase.Same("Main button"), main: true).WithKey(Key.Escape);
        card.Button(Phrase.Same("Button"));
        card.Button(Phrase.Same("Unusable")).Usable = false;
        card.Text(Phrase.Same("A quiet footnote"), Anchoring.Row(24), TextStyle.Quiet);

        // Reflection makes a newly added icon appear without a change here. The cast requires
        // every public static field of Icons to hold an Icon.
        var icons = typeof(Icons)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (Icon)field.GetValue(null)!);
        foreach (var (index, icon) in icons.Index())
        {
            // Eight to a row, with 82 between starts and 76 to a cell, which leaves gaps of 6.
            // Index 9 lands in column 1, row 1, at 106, 180; a fifth row would start at -66, under
            // the anchor.
            var place = Anchoring.At(Anchor.BottomLeft, 24 + index % 8 * 82, 262 - index / 8 * 82, 76, 76);
            var button = screen.IconButton("icon", icon, place);
            // The limit of 4 has to match the length of the key array, which is indexed directly.
            if (index < 4)
                button.WithKey(new[] { Key.E, Key.Shift, Key.Space, Key.MouseRight }[index]);
        }
    }
}
