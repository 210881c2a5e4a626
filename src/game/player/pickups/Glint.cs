namespace Quorvane.Game;

/// <summary>A sparkle that comes and goes over an item while the player is near and looking its way.</summary>
public sealed class Glint(LensFlare flare) : GameComponent
{
    private const float Range = 7;
    private const float Period = 2.2f;

    protected override void OnLateFrame()
    {
        var way = Object.Position - View.Eye.Position;
        float distance = way.Length();
        flare.Enabled = distance < Range;
        if (!flare.Enabled)
            return;
        float facing = Maths.SmoothStep(0.75f, 0.95f, Vector3.Dot(way / MathF.Max(distance, 0.01f), View.Eye.Forward));
        float pulse = MathF.Max(0, MathF.Sin((Time.Now / Period + Object.Position.X) * MathF.Tau));
        flare.Brightness = facing * (0.45f + 1.3f * pulse * pulse) * Maths.Clamp01((Range - distance) / 2);
    }
}
