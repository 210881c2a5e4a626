/*
 * SetColorAmbient looks a colour up by its id and starts a routine that eases the scene's ambient
 * light to it. Give the duration with TimeToApply before that call.
 */
namespace Quorvane.Game;

public sealed record ColorAmbient(int idColor, Color newColor);

/// <summary>Blends the ambient light to one of a list of colours.</summary>
public sealed class AmbientColor : Component
{
    public ColorAmbient[] Colors = [];
    public Color newColor;
    public float time;

    public void TimeToApply(float time) => this.time = time;

    /// <summary>
    /// An id that is not in the list gives Color.Clear.
    /// </summary>
    public Color GetColor(int idColor) =>
        Array.Find(Colors, entry => entry.idColor == idColor)?.newColor ?? Color.Clear;

    public void SetColorAmbient(int id)
    {
        newColor = GetColor(id);
        ApplyColor();
    }

    /// <summary>
    /// Restarting replaces a blend still under way; the new one sets out from the light as it is
    /// then.
    /// </summary>
    public void ApplyColor() => RestartRoutine(IapplyColor());

    private Routine IapplyColor()
    {
        var start = World.Graphics.Ambient;
        yield return Ease.Over(time, t => World.Graphics.Ambient = t < 1 ? start.LerpTo(newColor, t) : newColor);
    }
}
