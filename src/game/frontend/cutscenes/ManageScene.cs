namespace Quorvane.Game;

/// <summary>A group of meshes that is shown and hidden as one.</summary>
public sealed record SceneControl(int id, MeshRenderer[] meshes, SkinnedRenderer[] meshesSkinned, string name = "")
{
    public void Show(bool shown)
    {
        foreach (var renderer in meshes.Concat<Renderer>(meshesSkinned))
            renderer.Enabled = shown;
    }
}

/// <summary>Shows and hides the sections of a scene.</summary>
public sealed class ManageScene(params SceneControl[] scenes) : Component
{
    public void Active(int id) => Array.Find(scenes, section => section.id == id)?.Show(true);

    public void Desactive(int id) => Array.Find(scenes, section => section.id == id)?.Show(false);

    public void ActiveAll() => Array.ForEach(scenes, section => section.Show(true));
}
