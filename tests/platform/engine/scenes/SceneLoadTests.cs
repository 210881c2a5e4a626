/*
 * Checks that loading a scene in a presented world makes a texture declared beforehand, and one
 * that is declared while the first is being made.
 */
namespace Quorvane.Engine.Tests;

[Collection(WarmsEveryAsset.Collection)]
public sealed class SceneLoadTests
{
    [Fact]
    public void A_presented_load_also_makes_what_its_assets_declare_while_they_are_made()
    {
        static Bitmap Grey() => Bitmap.Paint(4, 4, (_, _) => Color.Grey(0.5f));
        Texture? declaredMeanwhile = null;
        var first = new Texture(
            "declares another",
            () =>
            {
                // This declaration runs inside the first texture's own factory, so a load that
                // walked a list fixed at its start would leave the second texture unmade.
                declaredMeanwhile = new Texture("declared meanwhile", Grey);
                return Grey();
            }
        );
        var scene = new SceneDefinition("scene", () => new SceneObject("thing"));
        using var run = new TestWorld(new World(scenes: [scene]) { IsPresented = true });

        run.World.Scenes.Open(scene);

        Assert.True(first.IsReady);
        Assert.True(declaredMeanwhile!.IsReady);
    }
}
