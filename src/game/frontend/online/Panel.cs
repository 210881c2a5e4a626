namespace Quorvane.Game;

/// <summary>A panel of the menu, and what shows and hides with it.</summary>
public sealed record Panel(string id, SceneObject? panel, params SceneObject?[] paneles)
{
    public const string Settings = "Settings";
    public const string Connecting = "Status";
    public const string Games = "PanelGame";
    public const string Create = "CreateGame";
    public const string Search = "Search";
    public const string ServerFull = "ServidorFull";
    public const string NoService = "ServidorSinServicio";

    public void Show(bool shown)
    {
        panel.SetActive(shown);
        paneles.SetActive(shown);
    }
}
