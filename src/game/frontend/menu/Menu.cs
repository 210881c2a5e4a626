/*
 * Fills the main menu's controls from the saved settings and answers its buttons. Solo play turns
 * multiplayer off and stores the scene index before it loads the loading scene.
 */
namespace Quorvane.Game;

/// <summary>The main menu's settings and its ways out.</summary>
public sealed class Menu : SettingsPanel
{
    private const int LastRegion = 4;

    public Dropdown? region;
    public TextField? nombre;

    public void Offline() => SaveLoad.multijugador = false;

    public void Online() => SaveLoad.multijugador = true;

    public void PlaySolo(int IdScene)
    {
        Offline();
        SaveLoad.Save.SceneToLoadIndex = IdScene;
        World.Scenes.Load(pausa.LoadingScene);
    }

    public void Aceptar() => World.Preferences.SetInt(Privacy.Key, Privacy.Accepted);

    public void Rechazar() => World.Preferences.SetInt(Privacy.Key, Privacy.Refused);

    public void Salir() => World.Quit();

    public void OpenUrl(string url) => World.Services.OpenAddress?.Invoke(url);

    protected override void OnCreate()
    {
        ShowStoredSettings(defaultSensitivity: 4);
        // The clamp keeps the choice within the list: a stored 7 selects entry 4, and a missing
        // value gives 0.
        region?.Value = Math.Clamp(SaveLoad.Save.GetData(Settings.RegionChoice, 0), 0, LastRegion);
        // Without a stored string, the field and SaveLoad.nombre stay as they are.
        if (SaveLoad.Save.GetData(Settings.Name) is string name)
        {
            nombre?.Text = name;
            SaveLoad.nombre = name;
        }
    }
}
