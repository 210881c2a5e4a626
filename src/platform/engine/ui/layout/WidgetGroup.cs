namespace Quorvane.Engine;

/// <summary>Fades an object's visuals and all below it as one, and can let the pointer pass through them.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool TakesPointer { get; set; } = true;
}
