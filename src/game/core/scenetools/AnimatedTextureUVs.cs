/*
 * OnFrame tests a box around the object against the camera, and only a change of the result starts
 * or stops Chorrera and raises a signal. While it runs, Chorrera picks a tile from the clock each
 * frame and writes it to the renderer as a UV scale and offset.
 */
namespace Quorvane.Game;

/// <summary>Leafs through a sheet of pictures, left to right and top row first, while its model is in view.</summary>
public sealed class AnimatedTextureUVs : Component
{
    private const float framesPerSecond = 60;

    public readonly Signal BecameVisible = new();
    public readonly Signal BecameInvisible = new();
    public int uvAnimationTilex = 24;
    public int uvAnimationTileY = 1;

    private bool visible;

    protected override void OnFrame()
    {
        // Without a camera the comparison with true fails, which counts as out of view.
        bool seen = World.Graphics.Camera?.Sees(Bounds.Around(Object.Position, Vector3.Abs(Object.Scale))) == true;
        if (seen == visible)
            return;
        visible = seen;
        if (seen)
        {
            RestartRoutine(Chorrera());
            BecameVisible.Invoke();
        }
        else
        {
            StopRoutine(nameof(Chorrera));
            BecameInvisible.Invoke();
        }
    }

    private Routine Chorrera()
    {
        var renderer = Object.Get<Renderer>();
        var size = new Vector2(1f / uvAnimationTilex, 1f / uvAnimationTileY);
        while (true)
        {
            // Taken from the clock, not from a counter, so a restart does not begin at the first
            // tile. With 24 by 1 tiles, 0.5 seconds gives 30 % 24 = 6.
            int index = (int)(Time.Now * framesPerSecond) % (uvAnimationTilex * uvAnimationTileY);
            renderer.UvScale = size;
            // V grows upwards, hence the subtraction from 1. In a sheet of 4 by 2, index 5 is
            // column 1 of the lower row, at offset (0.25, 0).
            renderer.UvOffset = new Vector2(
                index % uvAnimationTilex * size.X,
                1 - (1 + index / uvAnimationTilex) * size.Y
            );
            yield return After.Frame;
        }
    }
}
