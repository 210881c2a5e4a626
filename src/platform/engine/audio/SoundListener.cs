namespace Quorvane.Engine;

/// <summary>The ears. The one enabled last hears; with none, the world is heard from where the last one was.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => World.Audio.Listeners.Add(this);

    protected override void OnDisable() => World.Audio.Listeners.Remove(this);
}
