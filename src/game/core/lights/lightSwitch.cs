/*
 * Keeps a lamp's two objects and its material in step with the world's lamp state, which
 * LightMapSwitcher sets, so each blink of the flicker changes the baked light as well.
 */
namespace Quorvane.Game;

/// <summary>Switches a lamp, and the baked light with it.</summary>
public sealed class lightSwitch : Component
{
    private const float Blink = 0.2f;

    public required LightMapSwitcher controlMap;
    public required (SceneObject Lit, SceneObject Unlit, Renderer Lamp) luz;
    public required (Material Lit, Material Unlit) matChange;

    public void LightOn()
    {
        Show(lit: true);
        controlMap.SetToDay();
    }

    public void LightOff()
    {
        Show(lit: false);
        controlMap.SetToNight();
    }

    /// <summary>Flickers, and ends dark.</summary>
    public void ApagarLuz() => RestartRoutine(Apagar());

    private void Show(bool lit)
    {
        (luz.Lit.Active, luz.Unlit.Active) = (lit, !lit);
        luz.Lamp.Material = lit ? matChange.Lit : matChange.Unlit;
    }

    private Routine Apagar()
    {
        // Two rounds of dark and lit, 0.2 seconds each, put the final LightOff about 0.8 seconds
        // after the start.
        for (int i = 0; i < 2; i++)
        {
            LightOff();
            yield return After.Seconds(Blink);
            LightOn();
            yield return After.Seconds(Blink);
        }
        LightOff();
    }
}
