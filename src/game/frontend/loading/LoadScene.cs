namespace Quorvane.Game;

/// <summary>Changes of scene for lists and buttons to call.</summary>
public sealed class LoadScene : Component
{
    public const string MainMenu = "MainMenu";

    private SceneLoad? asy;

    public void Disconned()
    {
        if (SaveLoad.multijugador && World.Network.IsConnected)
            World.Network.Disconnect();
    }

    /// <summary>Loads a scene and holds it back until <see cref="ActivarEscena"/>.</summary>
    public void Load(string nameScene)
    {
        asy = World.Scenes.Load(nameScene);
        asy.AllowActivation = false;
    }

    public void ActivarEscena() => asy?.AllowActivation = true;

    public void BackToMenu()
    {
        SaveLoad.Save.SceneToLoadIndex = 0;
        World.Scenes.Load(pausa.LoadingScene);
    }

    public void GoToMenu() => World.Scenes.Load(MainMenu);
}

/// <summary>Sets the frame rate for a scene.</summary>
public sealed class SetFrame : Component
{
    public int frameRate = 30;

    protected override void OnStart() => World.TargetFrameRate = frameRate;
}

/// <summary>Asks for the microphone, without waiting for the answer.</summary>
public sealed class Permiso : Component
{
    protected override void OnStart()
    {
        if (!World.Services.Permissions.IsGranted(IPermissions.Microphone))
            World.Services.Permissions.Request(IPermissions.Microphone);
    }
}

/// <summary>Thanks the player, once per installation.</summary>
public sealed class Agradecer(Eventos agradecer) : Component
{
    public const string Key = "agradecer1";

    protected override void OnStart()
    {
        if (World.Preferences.Has(Key))
            return;
        Log.Info("agradeciendo");
        agradecer.Accion();
        World.Preferences.SetString(Key, Key);
    }
}
