/*
 * Sets up a lantern-lit signpost that can be used, and ties its use to the stage's finale. PutExit
 * chooses the component by ending, scape for the shaft and Exit for the rest, and when that
 * finishes for the local player, Finale.Leave gets the same ending and so picks the closing scene.
 * EndsWith only passes its condition on to the finale.
 */
namespace Quorvane.Content;

public static class Exits
{
    public const string Name = "exit";

    private static readonly Phrase wayOut = new("Way out", "Salida", "Выход", "Saída");

    private static readonly Prop signpost = new(
        "signpost",
        new(0.14f, 2.2f, 0.14f),
        mesh =>
        {
            mesh.Oak.Block(default, new(0.12f, 2.2f, 0.12f)).Box(new(0, 1.6f, 0.075f), new(0.9f, 0.28f, 0.03f));
            mesh.With(Materials.Snow).Box(new(0, 1.76f, 0.075f), new(0.86f, 0.04f, 0.05f), 0.018f);
        }
    );

    /// <summary>Puts a sign on the floor at a place, facing its +z, by which each player can leave the match.</summary>
    public static WayOut PutExit(this Stage stage, SceneObject place, Ending ending)
    {
        place.Place(signpost).With(Lamps.Lantern);
        // The canvas measures 200 by 60 times 0.0042, or 0.84 by 0.252, which fits the 0.9 by 0.28
        // board, and hangs 0.005 clear of its face.
        var board = Canvas.InWorld("sign", place.Child("board", new(0, 1.6f, 0.095f), yaw: 180), new(200, 60), 0.0042f);
        board.Text(wayOut, Anchoring.Fill(4), TextStyle.Heading).Color = Palette.Ash;

        WayOut exit = ending == Ending.Shaft ? new scape() : new Exit();
        stage.Usable(place, Name, new(0, 1.3f, 0), new(1, 1.6f, 0.6f), exit);
        exit.icon = exit.Object.UseMarker(new(0, -0.05f, 0.2f));
        exit.localFinish.Add(() => stage.Finale.Leave(ending));
        return exit;
    }

    /// <inheritdoc cref="Finale.EndsWith"/>
    public static void EndsWith(this Stage stage, Ending kind, Func<bool> when, float watched = 0) =>
        stage.Finale.EndsWith(kind, when, watched);
}
