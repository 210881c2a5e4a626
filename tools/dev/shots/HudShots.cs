/*
 * Pictures the screen that lies over the level. Take makes most of them: it opens a match for the
 * shot, sets the touch flag through Prepare, turns the lamps on, lets the given action arrange the
 * screen, and captures after a short run. Arrows instead keeps one match going and moves targets
 * around the camera, so each of its pictures builds on the pointers started before it.
 */
namespace Quorvane.Dev;

/// <summary>The in-game screen over the level: the controls, the pause menu in each language, and a lost connection.</summary>
public sealed class HudShots : IShotSource
{
    private static readonly Phrase message = new(
        "The office is locked. Its key must be somewhere in the house.",
        "El despacho está cerrado. La llave debe de estar en la casa.",
        "Кабинет заперт. Ключ должен быть где-то в доме.",
        "O escritório está trancado. A chave deve estar na casa."
    );

    /// <summary>
    /// A name's position in the array is the value given to the language list, so the names must
    /// keep that list's order: "russian" comes third and sets 2.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            Take("controls", ShowControls),
            Take("touch", ShowControls, touch: true, width: 1170, height: 540),
            Take("tablet", ShowControls, touch: true, width: 1024, height: 768),
            .. new[] { "english", "spanish", "russian", "portuguese" }.Select(
                (name, language) => Take($"pause-{name}", match => Pause(match, language))
            ),
            Take(
                "pause-list",
                match =>
                {
                    // The menu has to be open before its language list can be clicked.
                    Pause(match, 0);
                    match[0].Play(bot => bot.Click(bot.Game.ps.idioma!.Widget));
                },
                width: 960,
                height: 540
            ),
            Take("connection-lost", match => match[0].Game.ps.conectionLost!.Active = true),
            new("hud-arrow", Arrows),
        ];

    /// <summary>With touch controls, the hint's arrow at the right edge, low on the right, and gone for a death.</summary>
    private static Bitmap Arrows(Studio studio)
    {
        using var match = new Match(
            new MatchOptions(Level.Scene)
            {
                Presented = true,
                Prepare = client => client.World.Input.IsTouchDevice = true,
            }
        );
        var player = match[0];
        player.World.Graphics.LampsOn = true;
        player.Play(bot => bot.UntilFree());
        var lens = player.World.Graphics.Camera!.Object;
        var target = new SceneObject("arrow target");
        var arrow = player.Game.pistas.mision.pointer;
        // The pointer gets its target before it is started. The later steps move the target object
        // and do not set it again.
        arrow.PointerTarget(target);
        arrow.StartTargetPointer();
        List<(string, Bitmap)> cells = [];
        foreach (
            var (heading, rise, caption) in (ReadOnlySpan<(float, float, string)>)
                [(100, 0, "right"), (120, -2, "low right")]
        )
        {
            // The view is flattened first, so the headings are turns about the vertical, whatever
            // the pitch of the camera.
            var ahead = lens.Forward.Flat.Normalized;
            // The rise counts in tenths of the distance: with -2 the target lies 0.2 * 6 = 1.2
            // below the lens. Both headings point well off to the right, outside the view.
            target.Position = lens.Position + (Quaternion.Euler(0, heading, 0) * ahead + Vector3.Up * rise * 0.1f) * 6;
            match.Run(0.1f);
            cells.Add(($"{caption}: {target.Position - lens.Position:F1}", studio.Capture(player.World)));
        }
        // Over a target a degree inside the left side of the view, whole and with its distance.
        var camera = player.World.Graphics.Camera!;
        // The field of view is vertical, so half the horizontal one comes from its tangent times
        // the aspect. With 60 degrees and 16:9, for example, that is atan(0.577 * 1.778), about
        // 45.7 degrees, and the target goes 44.7 degrees to the left.
        float side = MathF.Atan(MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians) * camera.Aspect) * Maths.ToDegrees;
        target.Position = lens.Position + Quaternion.Euler(0, 1 - side, 0) * lens.Forward.Flat.Normalized * 6;
        match.Run(0.1f);
        cells.Add(("over a target at the left side", studio.Capture(player.World)));
        // The signpost towards something further along the same side.
        var right = Quaternion.Euler(0, 100, 0) * lens.Forward.Flat.Normalized;
        // The arrow's target and the signpost's share one bearing, at 6 and 12 away, so both
        // pointers compete for the same part of the edge.
        target.Position = lens.Position + right * 6;
        var signpost = player.Find<newPointer>();
        signpost.PointerTarget(new SceneObject("signpost target") { Position = lens.Position + right * 12 });
        signpost.StartTargetPointer();
        match.Run(0.1f);
        cells.Add(("right, with the signpost", studio.Capture(player.World)));
        // Both pointers are still started here and nothing stops them by hand, so if they are gone
        // from the picture, the death did it.
        player.Game.ph.DamagePlayer(100);
        match.Run(1);
        cells.Add(("dying", studio.Capture(player.World)));
        return ContactSheet.Of(3, cells);
    }

    private static Shot Take(
        string name,
        Action<Match> arrange,
        bool touch = false,
        int width = Studio.Width,
        int height = Studio.Height
    ) =>
        new(
            $"hud-{name}",
            studio =>
            {
                using var match = new Match(
                    new MatchOptions(Level.Scene)
                    {
                        Presented = true,
                        Prepare = client => client.World.Input.IsTouchDevice = touch,
                    }
                );
                match[0].World.Graphics.LampsOn = true;
                arrange(match);
                // The taps and changes made by the arrangement need this time to reach the screen.
                match.Run(0.3f);
                return studio.Capture(match[0].World, width, height);
            }
        );

    private static void ShowControls(Match match)
    {
        var game = match[0].Game;
        game.inputMobile.SetActivePack(disableOthers: false, actualPack: true, PackBoton.Firearm);
        game.ShowText(message, 5);
        match[0].Bot.Feed.Tap(Key.F);
        // The hint's arrow over the note on the table, which a picture of another shape must show in the same place.
        var lens = game.View.Eye.Position;
        // This picks the note nearest to the eye. MinBy gives null on an empty sequence, so the
        // level must hold at least one.
        var note = match[0].World.Scenes.All<Notes>().MinBy(note => note.Object.Position.DistanceTo(lens))!;
        game.pistas.mision.pointer.PointerTarget(note.Object);
        game.pistas.mision.pointer.StartTargetPointer();
    }

    private static void Pause(Match match, int language)
    {
        // Escape brings up the menu first, and the language is then changed with the menu open.
        match[0].Play(bot => bot.Tap(Key.Escape));
        match[0].Game.ps.idioma!.Value = language;
    }
}
