namespace Quorvane.Game;

/// <summary>Tells when its object is switched on and off.</summary>
public sealed class EnableDisable : Component
{
    public readonly Signal Enable = new();
    public readonly Signal Disable = new();

    protected override void OnEnable() => Enable.Invoke();

    protected override void OnDisable() => Disable.Invoke();
}
