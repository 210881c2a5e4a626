namespace Quorvane.Game;

/// <summary>A text in the four languages: English, Spanish, Russian and Portuguese.</summary>
public sealed record Phrase(string Ing, string Esp, string Rus, string Por)
{
    public const int Languages = 4;

    /// <summary>Says nothing in any language; a message with it is not shown.</summary>
    public static readonly Phrase None = Same("");

    /// <summary>The text in the language the player has chosen.</summary>
    public string Now => this[SaveLoad.idioma];

    public string this[int language] =>
        language switch
        {
            0 => Ing,
            1 => Esp,
            2 => Rus,
            _ => Por,
        };

    /// <summary>For names and numbers, which need no translation.</summary>
    public static Phrase Same(string text) => new(text, text, text, text);
}
