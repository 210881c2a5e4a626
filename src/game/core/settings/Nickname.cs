namespace Quorvane.Game;

/// <summary>A nickname is the player's name followed by three digits, which keep two of one name apart.</summary>
public static class Nickname
{
    public const int SuffixLength = 3;

    /// <summary>The name as it is shown. Draw it literally.</summary>
    public static string WithoutSuffix(string nickname) => nickname[..Math.Max(nickname.Length - SuffixLength, 0)];

    /// <summary>The name in colour, safe to put in a marked-up text.</summary>
    public static string InColour(string nickname, string colour = TextColour.Player) =>
        TextColour.Paint(Markup.Literal(WithoutSuffix(nickname)), colour);
}

/// <summary>The colours of the parts of a message.</summary>
public static class TextColour
{
    public const string Player = "<color=#00ffffff>";
    public const string Finished = "<color=#008000ff>";
    public const string Error = "<color=#ff0000ff>";
    public const string Body = "<color=#ffa500ff>";

    public static string Paint(string text, string colour) => $"{colour}{text}</color>";
}
