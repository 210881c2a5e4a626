namespace Quorvane.Game;

/// <summary>Named camera shakes.</summary>
public sealed class ShakeSetting : GameComponent
{
    public void SendEvent(string name) { }
}
