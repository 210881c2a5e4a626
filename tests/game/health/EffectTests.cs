/*
 * Checks camera shakes, screen effects and the flashlight by triggering them in an offline match
 * and reading the resulting angles and amounts. Every test makes its own match and disposes of it
 * when it ends. Time advances through calls on the match, so the order of triggering, running and
 * reading is what gives each expected number its meaning.
 */
namespace Quorvane.Game.Tests;

public sealed class EffectTests
{
    private static float Pitch(Client client, string link) =>
        Maths.DeltaAngle(0, client.Game.MainCamara.FindChild(link)!.LocalEulerAngles.X);

    /// <summary>
    /// The falloff passed to From runs from 2 to 10 m: at 6 m (10 - 6) / (10 - 2) = 0.5 leaves 2.5
    /// of the 5 degrees, 1 m keeps them whole and 11 m gets none.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(6, 2.5f)]
    [InlineData(11, 0)]
    public void A_shake_follows_its_curve_weakened_by_distance_and_comes_to_rest(float distance, float peak)
    {
        using var match = Match.Offline();
        match.Run(0.5f);
        var source = match[0]
            .Game.Object.Child("blast", match[0].Game.MainCamara.Position + Vector3.Forward * distance);
        var nod = new RotationShake { MaxAngle = 5, curve = Curve.Eased((0, 0), (0.5f, 1), (1, 1)) };
        source
            .Shakes(
                new Parametros
                {
                    nameId = "nod",
                    duracion = 0.5f,
                    RotationCurve = [nod],
                }.From(source, 2, 10)
            )
            .SendEvent("nod");
        // Half of the 0.5 second duration, where the curve peaks at 1.
        match.Run(0.25f);
        Assert.Equal(peak, Pitch(match[0], "shake"), 0.15f);
        match.Run(0.6f);
        Assert.Equal(0, Pitch(match[0], "shake"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rumble_lasts_until_it_is_ended_even_if_it_was_just_restarted(bool restarted)
    {
        using var match = Match.Offline();
        var shakes = match[0].Game.Object.Shakes(ShakePresets.Rumble("current", degrees: 2));
        // Takes the largest of twenty samples, because a swinging angle can be near zero in any
        // single one. Calling it also moves the match on by twenty steps.
        float Swing() =>
            Enumerable
                .Range(0, 20)
                .Max(_ =>
                {
                    match.Step();
                    return MathF.Abs(Pitch(match[0], "rumble"));
                });

        shakes.SendEvent("current");
        match.Run(3.1f);
        Assert.True(Swing() > 1);
        // No step runs between the restart and the end, so the end has to catch a shake that has
        // only just begun.
        if (restarted)
            shakes.SendEvent("current");
        ShakePresets.EndRumble();
        match.Run(0.6f);
        Assert.Equal(0, Swing());
    }

    [Fact]
    public void Screen_effects_come_back_as_they_were()
    {
        using var match = Match.Offline();
        var post = match[0].Game.mpp;
        post.Lut(false);
        post.DisableVisualEffects();
        // The second call must not save the already disabled state over the first, or enabling
        // would bring back Bloom as false.
        post.DisableVisualEffects();
        Assert.False(post.effect.Bloom);
        post.EnableVisualEffects();
        Assert.Equal((true, false), (post.effect.Bloom, post.effect.ColorLookUp));

        post.HurtPlayer(0.5f, 1, 1, 0);
        post.HurtPlayer(2, 0.1f, 0.2f, 0.5f);
        match.Run(0.4f);
        Assert.Equal((true, 1), (post.effect.Distortion, post.effect.DistortionAmount));
        match.Run(0.6f);
        Assert.Equal((false, 0), (post.effect.Distortion, post.effect.DistortionAmount));
    }

    [Fact]
    public void The_flashlight_leads_a_turn_and_flickers_only_after_a_while()
    {
        using var match = Match.Offline();
        match[0].Play(bot => bot.Tap(Key.F));
        var (torch, switchedOn) = (match[0].Find<flashlight>(), match.Seconds);
        var (range, rest) = (torch.light.Range, torch.Object.LocalEulerAngles.Y);
        Assert.True(torch.light.IsLive);

        match[0].Begin(bot => bot.LookAt(new Vector3(9, 1.6f, -3)));
        match.RunUntil(() => Maths.DeltaAngle(rest, torch.Object.LocalEulerAngles.Y) > 2, 2);
        // A drop in range is how a flicker is recognised.
        match.RunUntil(() => torch.light.Range < range, 40);
        Assert.InRange(match.Seconds - switchedOn, 15, 35);
        match.Run(1.2f);
        Assert.Equal(range, torch.light.Range);

        match[0].Play(bot => bot.Tap(Key.F));
        Assert.False(torch.light.IsLive);
    }
}
