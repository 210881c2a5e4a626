/*
 * Describes the on-screen buttons and the packs they are grouped in. inputMobile picks a pack by
 * its id, finds a button in it with Press, and then changes that button's opacity or sprite.
 */
namespace Quorvane.Game;

/// <summary>One on-screen button.</summary>
public sealed record Boton(string idName, Picture button, Sprite? On = null, Sprite? Off = null)
{
    /// <summary>
    /// Press compares these names exactly, so a button's idName must match its constant, case
    /// included.
    /// </summary>
    public const string Use = "pickup";
    public const string LookBack = "lookback";
    public const string Crouch = "crouch";
    public const string Run = "run";
    public const string Jump = "jump";
    public const string Flashlight = "flashlight";
    public const string Shoot = "shoot";
    public const string Aim = "aim";
    public const string Reload = "recargar";
    public const string Vision = "vision";

    public float alphaPress { get; init; } = 1;
    public float alphaNormal { get; init; } = 0.5f;

    /// <summary>Shows it pressed or at rest, keeping whatever colour it was given.</summary>
    public void AplicarAlpha(bool isPress) =>
        button.Color = button.Color with { A = isPress ? alphaPress : alphaNormal };

    /// <summary>
    /// Does nothing unless both sprites were supplied.
    /// </summary>
    public void OnOff(bool b)
    {
        if (On is not null && Off is not null)
            button.Sprite = b ? On : Off;
    }
}

/// <summary>Buttons that come and go together.</summary>
public sealed record PackBoton(int id, string name, params Boton[] botones)
{
    public const int Main = 1;
    public const int Firearm = 2;
    public const int Bottle = 3;
    public const int Bandage = 4;
    public const int Camera = 5;

    /// <summary>
    /// Only looks a button up; nothing is pressed. The first match wins, and null means the pack
    /// has no such button.
    /// </summary>
    public Boton? Press(string idName)
    {
        foreach (var button in botones)
            if (button.idName == idName)
                return button;
        return null;
    }
}
