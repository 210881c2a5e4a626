namespace Quorvane.Game;

/// <summary>The components that must be created, started or called ahead of the rest, or behind them.</summary>
public static class CallOrder
{
    public const int Settings = -300;
    public const int EventHub = -200;
    public const int Manager = -100;
    public const int Camera = -10;

    /// <summary>Whatever is placed on the screen by where the camera has ended up.</summary>
    public const int Markers = 10;
}
