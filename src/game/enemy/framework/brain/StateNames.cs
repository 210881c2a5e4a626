/*
 * Holds the strings that AIController.Find compares exactly with each state's nameState; a request
 * for a name that no state bears logs a warning and changes nothing.
 */
namespace Quorvane.Game;

/// <summary>The names by which states ask for each other.</summary>
public static class StateNames
{
    public const string Wait = "wait";
    public const string Idle = "idle";
    public const string Patrol = "patrol";
    public const string Listen = "listen";
    public const string Attack = "attack";
    public const string Fatality = "fatality";
    public const string Stunned = "stunned";
    /// <summary>
    /// Must stay a constant, since AIMultiplayer matches it in a pattern.
    /// </summary>
    public const string SearchHidePlace = "searchhideplace";
    public const string Death = "death";
    public const string Disable = "disable";
    public const string Rising = "rising";
    public const string Sleep = "sleep";
    public const string Scape = "scape";
    public const string Talk = "talk";
    public const string Give = "give";
    public const string Die = "die";
    public const string Hello = "hello";
    public const string Leave = "leave";
}
