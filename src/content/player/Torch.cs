namespace Quorvane.Content;

/// <summary>The player's flashlight.</summary>
internal static class Torch
{
    /// <summary>Off the eye, or every shadow would hide behind what casts it; within the body's radius, or it would enter walls.</summary>
    private static readonly Vector3 Held = new(0.17f, -0.17f, 0.02f);

    private static readonly SoundClip switchOn = Switch("flashlight-on", 1500, 2500);
    private static readonly SoundClip switchOff = Switch("flashlight-off", 2100, 1200);

    public static void Fit(CameraRig camera, SoundManager sounds)
    {
        var hand = camera.Eye.Child("flashlight", Held);
        // Its beam crosses the line of sight about where things are looked at.
        hand.LocalEulerAngles = new Vector3(-2, -2.5f, 0);
        var beam = hand.Add(
            new Light
            {
                Shape = LightShape.Spot,
                Color = new Color(1, 0.95f, 0.84f),
                Intensity = 3,
                Range = 20,
                SpotAngle = 66,
                CastsShadows = true,
                Enabled = false,
            }
        );
        var torch = hand.Add(new flashlight { light = beam, Camara = camera.View });
        torch.On.Add(() => Turn(true));
        torch.Off.Add(() => Turn(false));

        void Turn(bool on)
        {
            if (beam.Enabled != on)
                sounds.PlayInHead(on ? switchOn : switchOff);
            beam.Enabled = on;
        }
    }

    private static SoundClip Switch(string name, float press, float release) =>
        Synth.Clip(
            name,
            0.22f,
            s =>
                s.Add(s.Click(press), 0.7f)
                    .Add(s.Click(release), at: 0.055f)
                    .Add(s.Strike(Resonance.Iron, 620, 0.09f, 0.5f), 0.25f, at: 0.055f),
            level: 0.4f
        );
}
