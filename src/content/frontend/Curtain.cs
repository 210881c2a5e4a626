namespace Quorvane.Content;

public static class Curtain
{
    /// <summary>Over the scene and its messages, under the pause menu.</summary>
    public const int Depth = 40;

    /// <summary>A black screen to fade from and to. It never takes the pointer.</summary>
    public static SetFade Hang(bool drawn = true, int depth = Depth)
    {
        var black = Canvas.OnScreen("curtain", depth).Image(null, Anchoring.Fill(), Color.Black.Faded(drawn ? 1 : 0));
        black.Enabled = drawn;
        return black.Object.Add(new SetFade { fade = black });
    }

    /// <summary>An empty list of events on a child of its own.</summary>
    public static Eventos Cues(this SceneObject parent, string name, bool atStart = false) =>
        parent.Child(name).Add(new Eventos { ExecuteInStart = atStart });

    /// <summary>A widget that the scene starts without.</summary>
    public static SceneObject Hidden(this Component part)
    {
        part.Object.Active = false;
        return part.Object;
    }
}
