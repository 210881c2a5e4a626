/*
 * Carries each change of a control to the preferences and to the run's static value in SaveLoad;
 * language, quality and frame rate are also put into effect by their setters. ShowStoredSettings
 * needs the run's store to exist, since SaveLoad.Save throws until then, and skips a control left
 * null.
 */
namespace Quorvane.Game;

/// <summary>The five settings that both the main menu and the pause menu offer.</summary>
public abstract class SettingsPanel : RoomListener
{
    public Dropdown? idioma;
    public Dropdown? calidad;
    public Dropdown? fps;
    public Slider? sensibilidad;
    public Slider? sensibilidadWeapon;

    public void Idioma(int language)
    {
        SaveLoad.Save.SaveData(Settings.Language, language);
        // Set ahead of the event, because listeners such as Traductor rewrite their texts when it
        // is invoked.
        SaveLoad.idioma = language;
        ManageEvent.eventos.UpdateLanguage.Invoke();
    }

    public void Sensibilidad(float value)
    {
        SaveLoad.Save.SaveData(Settings.Sensitivity, value);
        SaveLoad.sensibilidad = value;
    }

    public void SensibilidadWeapon(float value)
    {
        SaveLoad.Save.SaveData(Settings.AimSensitivity, value);
        SaveLoad.sensibilidadTurret = value;
    }

    public void Calidad(int level)
    {
        World.Graphics.Quality = level;
        SaveLoad.Save.SaveData(Settings.Quality, level);
        SaveLoad.calidad = level;
    }

    /// <summary>
    /// The option's index is what gets stored, not the rate: choice 1 targets 30 but saves 1.
    /// </summary>
    public void Fps(int choice)
    {
        World.TargetFrameRate = choice == 0 ? 60 : 30;
        SaveLoad.Save.SaveData(Settings.FrameRate, choice);
        SaveLoad.fps = choice;
    }

    /// <summary>Binds the controls and sets them from the store. Each value that moves its control takes effect.</summary>
    protected void ShowStoredSettings(float defaultSensitivity)
    {
        Bind(calidad, Calidad, Settings.Quality);
        Bind(fps, Fps, Settings.FrameRate);
        Bind(sensibilidad, Sensibilidad, Settings.Sensitivity, defaultSensitivity);
        Bind(sensibilidadWeapon, SensibilidadWeapon, Settings.AimSensitivity, 1.9f);
        Bind(idioma, Idioma, Settings.Language);
    }

    private static void Bind(Dropdown? control, Action<int> setter, string key)
    {
        // The setter has to be listening before the value is assigned, or a restored setting would
        // move the control without being applied.
        control?.Changed.Add(setter);
        control?.Value = SaveLoad.Save.GetData(key, 0);
    }

    private static void Bind(Slider? control, Action<float> setter, string key, float whenAbsent)
    {
        control?.Changed.Add(setter);
        control?.Value = SaveLoad.Save.GetData(key, whenAbsent);
    }
}
