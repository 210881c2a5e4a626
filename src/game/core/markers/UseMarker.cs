namespace Quorvane.Game;

/// <summary>The sign over something that can be used. It faces the player, and fades in as they come near.</summary>
public sealed class UseMarker(Renderer sign) : GameComponent
{
    private const float Range = 5.5f;
    private const float FadeLength = 2;

    /// <summary>The sign's width as a share of its distance, which keeps it one size on the screen.</summary>
    private const float ApparentSize = 0.052f;

    protected override void OnLateFrame()
    {
        float distance = Object.Position.DistanceTo(View.Eye.Position);
        sign.Enabled = distance < Range;
        if (!sign.Enabled)
            return;
        Object.Rotation = View.Eye.Rotation;
        Object.LocalScale = new Vector3(ApparentSize * MathF.Max(distance, 1));
        float breath = 0.75f + 0.15f * MathF.Sin(Time.Now * 2.5f);
        sign.Tint = Color.White with { A = breath * Maths.Clamp01((Range - distance) / FadeLength) };
    }
}
