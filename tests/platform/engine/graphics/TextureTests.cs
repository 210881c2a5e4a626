/*
 * Checks that a texture drops its pixels on request and runs its maker again at the next read,
 * while the mean colour worked out earlier stays at hand.
 */
namespace Quorvane.Engine.Tests;

[Collection(WarmsEveryAsset.Collection)]
public sealed class TextureTests
{
    [Fact]
    public void Pixels_that_were_let_go_are_made_again_for_a_later_reader_and_the_mean_outlasts_them()
    {
        int made = 0;
        var texture = new Texture(
            "gradient",
            () =>
            {
                made++;
                return Bitmap.Paint(8, 8, (u, v) => new Color(u, v, 0.5f));
            }
        );
        var first = texture.Value;
        var mean = texture.MeanLinear;

        texture.ReleasePixels();
        Assert.False(texture.IsReady);
        // Reading the mean must not run the maker, so the count below is still 1.
        Assert.Equal(mean, texture.MeanLinear);
        Assert.Equal(1, made);

        var again = texture.Value;
        Assert.Equal(2, made);
        Assert.NotSame(first, again);
        Assert.Equal(first.Pixels, again.Pixels);
    }
}
