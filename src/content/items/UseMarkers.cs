namespace Quorvane.Content;

/// <summary>The sign over whatever can be used.</summary>
public static class UseMarkers
{
    private static readonly Sprite sign = Drawing.Sprite(
        "use marker",
        sheet =>
        {
            sheet.Stroke("M50 14 L86 50 L50 86 L14 50 Z", 6, Palette.Ivory);
            sheet.Fill(Outline.Star(50, 50, 2, 13, 13), Palette.Brass);
            sheet.Halo(Color.Black.Faded(0.8f), 6);
        },
        96
    );

    private static readonly Material material = new("use marker")
    {
        Texture = sign.Texture,
        Blending = Blending.Transparent,
        Unlit = true,
        IgnoresFog = true,
    };

    /// <summary>Makes a usable object's <c>icon</c>. Walls hide it, so keep it a little clear of any surface.</summary>
    public static SceneObject UseMarker(this SceneObject over, Vector3 at = default)
    {
        var marker = over.Child("icon", at);
        marker.Add(
            new UseMarker(
                marker.Add(
                    new MeshRenderer
                    {
                        Mesh = Mesh.Square,
                        Material = material,
                        CastsShadow = false,
                    }
                )
            )
        );
        return marker;
    }
}
