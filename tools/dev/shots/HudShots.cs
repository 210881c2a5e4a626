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

    public IEnumerable<Shot> Shots() =>
        [
            Take("controls", ShowControls),
            Take("touch", ShowControls, touch: true, width: 1170, height: 540),
            .. new[] { "english", "spanish", "russian", "portuguese" }.Select(
                (name, language) => Take($"pause-{name}", match => Pause(match, language))
            ),
            Take(
                "pause-list",
                match =>
                {
                    Pause(match, 0);
                    match[0].Play(bot => bot.Click(bot.Game.ps.idioma!.Widget));
                },
                width: 960,
                height: 540
            ),
            Take("connection-lost", match => match[0].Game.ps.conectionLost!.Active = true),
        ];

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
    }

    private static void Pause(Match match, int language)
    {
        match[0].Play(bot => bot.Tap(Key.Escape));
        match[0].Game.ps.idioma!.Value = language;
    }
}
