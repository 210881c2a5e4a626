namespace Quorvane.Content;

/// <summary>The rows of settings that the pause menu and the main menu share.</summary>
public static class SettingsCard
{
    private static readonly Phrase language = new("Language", "Idioma", "Язык", "Idioma");
    private static readonly Phrase quality = new("Graphics", "Gráficos", "Графика", "Gráficos");
    private static readonly Phrase frameRate = new(
        "Frames per second",
        "Fotogramas por segundo",
        "Кадров в секунду",
        "Quadros por segundo"
    );
    private static readonly Phrase look = new(
        "Look sensitivity",
        "Sensibilidad de cámara",
        "Чувствительность обзора",
        "Sensibilidade da câmera"
    );
    private static readonly Phrase aim = new(
        "Aim sensitivity",
        "Sensibilidad al apuntar",
        "Чувствительность прицела",
        "Sensibilidade da mira"
    );

    // Each in its own tongue, so that a player can find the way back from one they cannot read.
    private static readonly Phrase[] languages =
    [
        Phrase.Same("English"),
        Phrase.Same("Español"),
        Phrase.Same("Русский"),
        Phrase.Same("Português"),
    ];
    private static readonly Phrase[] qualities =
    [
        new("High", "Altos", "Высокая", "Altos"),
        new("Medium", "Medios", "Средняя", "Médios"),
        new("Low", "Bajos", "Низкая", "Baixos"),
    ];

    /// <summary>Adds five rows to a column and hands their controls to the panel, which binds them when it is created.</summary>
    public static void SettingsRows(this Widget column, SettingsPanel panel)
    {
        const float split = 0.52f;
        panel.idioma = column.Captioned(language, split).Dropdown("language", languages);
        panel.calidad = column.Captioned(quality, split).Dropdown("quality", qualities);
        panel.fps = column.Captioned(frameRate, split).Dropdown("frame rate", [Phrase.Same("60"), Phrase.Same("30")]);

        // The pause menu's default is this lowest value, so that merely showing it stores nothing.
        panel.sensibilidad = column.Captioned(look, split).Slider("look sensitivity", 0.4f, 10);
        panel.sensibilidadWeapon = column.Captioned(aim, split).Slider("aim sensitivity", 0.2f, 5);
    }
}
