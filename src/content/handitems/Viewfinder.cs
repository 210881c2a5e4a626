/*
 * Fit builds everything switched off: a night-vision effect and a spot lamp on the camera's eye,
 * and a frame of sprites on the HUD canvas. It then hands the parts to a ManageCam on the same
 * eye, which it returns as the one handle to them. The sprites and the clips are static, so
 * cameras fitted later share them, while the lamp, the widgets and the machine are made anew by
 * each call.
 */
namespace Quorvane.Content;

/// <summary>
/// What the night-vision camera adds to the main camera: the night-vision effect, the infrared lamp, and the
/// viewfinder drawn over the screen while the view is through the camera, with its battery gauge.
/// </summary>
public static class Viewfinder
{
    /// <summary>
    /// Both the name of the frame's child and the name the overlay's clips address, so the two must
    /// stay the same.
    /// </summary>
    private const string View = "view";

    /// <summary>
    /// Stands above the sprites because static fields are initialised in textual order; a sprite
    /// drawn at once from higher up would get a colourless ink.
    /// </summary>
    private static readonly Color ink = Color.Hex(0xE8F2E0);

    // The four corners of the frame, each drawn where it belongs.
    private static readonly (Vector2 Anchor, Sprite Sprite)[] corners =
    [
        (Anchor.TopLeft, Corner("top left", "M8 92 L8 8 L92 8")),
        (Anchor.TopRight, Corner("top right", "M8 8 L92 8 L92 92")),
        (Anchor.BottomRight, Corner("bottom right", "M92 8 L92 92 L8 92")),
        (Anchor.BottomLeft, Corner("bottom left", "M8 8 L8 92 L92 92")),
    ];

    private static readonly Sprite recording = Drawing.Sprite(
        "recording",
        sheet =>
        {
            sheet.Fill(Outline.Circle(50, 50, 34), Palette.Alarm);
            sheet.Halo(Color.Black.Faded(0.6f), 6);
        },
        48
    );

    /// <summary>
    /// The 6-wide stroke reaches 3 units outside its box, so its left edge lies at 6 - 3 = 3, which
    /// leaves exactly the 3 units the halo takes.
    /// </summary>
    private static readonly Sprite cell = Drawing.Sprite(
        "battery outline",
        sheet =>
        {
            sheet.Stroke(Outline.Box(6, 22, 80, 56, 6), 6, ink);
            sheet.Fill(Outline.Box(86, 38, 9, 24, 2), ink);
            sheet.Halo(Color.Black.Faded(0.6f), 3);
        },
        96
    );

    private static readonly Sprite charge = Drawing.Sprite(
        "battery charge",
        sheet => sheet.Fill(Outline.Box(0, 0, 100, 100, 4), ink),
        32
    );

    /// <summary>
    /// camOn shows the view at once and settles it from 1.08 to full size. camOff has to keep it
    /// shown until 0.22 s, or its shrinking to 0.94 would not be seen.
    /// </summary>
    private static readonly MachineDefinition overlay = MachineDefinition.Of(
        "viewfinder",
        new Clip("empty").Show(View, (0, false)),
        new Clip("camOn").Show(View, (0, true)).Scale(View, (0, 1.08f), (0.25f, 1)),
        new Clip("camOff").Show(View, (0, true), (0.22f, false)).Scale(View, (0, 1), (0.22f, 0.94f))
    );

    public static ManageCam Fit(CameraRig camera, Hud hud)
    {
        var vision = camera.Eye.Add(new NightVision());
        vision.Enabled = false;
        var lamp = camera.Eye.Child("infrared lamp", new Vector3(0.06f, -0.04f, 0.05f));
        lamp.Add(
            new Light
            {
                Shape = LightShape.Spot,
                Color = new Color(0.8f, 1, 0.82f),
                Intensity = 1.4f,
                Range = 18,
                SpotAngle = 80,
                Enabled = false,
            }
        );
        // The object and its light are switched off separately, so activating the object does not
        // by itself enable the light.
        lamp.Active = false;

        // The machine goes on this outer frame and not on the view, since the view is what its
        // clips switch off.
        var frame = hud.Canvas.Child("viewfinder", Anchoring.Fill(24));
        var view = frame.Child(View, Anchoring.Fill());
        foreach (var (anchor, sprite) in corners)
            view.Image(sprite, Anchoring.At(anchor, 0, 0, 64, 64));
        view.Image(recording, Anchoring.At(Anchor.TopLeft, 84, -26, 22, 22));
        var gauge = view.Image(cell, Anchoring.At(Anchor.TopLeft, 124, -16, 70, 36));
        var fill = gauge.Object.Get<Widget>().Image(charge, Anchoring.Fill(9, 9, 14, 9), ink.Faded(0.85f), "charge");
        fill.FillStyle = FillStyle.Rightwards;
        var count = view.Text(
            "batteries",
            Anchoring.At(Anchor.TopLeft, 200, -16, 60, 36),
            TextStyle.Message,
            Anchor.Left
        );
        count.Color = ink;
        // Hidden by hand, so that nothing shows before a clip has played.
        view.Object.Active = false;

        return camera.Eye.Add(
            new ManageCam
            {
                battery = fill,
                counterBattery = count,
                NightVisionEffect = vision,
                animCam = frame.Object.Add(new AnimationMachine(overlay)),
                DirLight = lamp,
            }
        );
    }

    private static Sprite Corner(string name, string path) =>
        Drawing.Sprite(
            $"viewfinder {name}",
            sheet =>
            {
                sheet.Stroke(path, 7, ink);
                sheet.Halo(Color.Black.Faded(0.6f), 3);
            },
            64
        );
}
