using Quorvane.Rooms;

namespace Quorvane.Game;

/// <summary>The pause menu, leaving the match, and the panel that tells of a lost connection.</summary>
public sealed class pausa : SettingsPanel
{
    public const string LoadingScene = "Load";

    public readonly Signal Pausar = new();
    public readonly Signal Reanudar = new();
    public readonly Signal LeaveGame = new();
    public SceneObject? conectionLost;

    private bool abandonar;
    private bool endGame;

    /// <summary>The menu is open, or a note is being read.</summary>
    public bool GamePaused { get; set; }

    /// <summary>Opens or closes the menu. Only an offline match stands still meanwhile.</summary>
    public void Paused(bool pausar)
    {
        var game = ManageGame.mg;
        GamePaused = pausar;
        if (pausar)
        {
            if (!game.IsMultiplayer)
                (Time.Scale, World.Audio.Paused) = (0, true);
            game.joystick.ResetJoy();
            Pausar.Invoke();
            return;
        }
        RunTimeAndSound();
        Reanudar.Invoke();
        ManageEvent.eventos.UpdateSetting.Invoke();
    }

    public void RunTimeAndSound() => (Time.Scale, World.Audio.Volume, World.Audio.Paused) = (1, 1, false);

    public void AbandonarPartida()
    {
        abandonar = true;
        if (ManageGame.mg.IsMultiplayer && Network.IsConnected)
            Network.Disconnect();
        // Sound too, or the menu that follows an offline pause would be silent.
        RunTimeAndSound();
        LeaveGame.Invoke();
    }

    public void BackToMenu()
    {
        SaveLoad.Save.SceneToLoadIndex = 0;
        World.Scenes.Load(LoadingScene);
    }

    public void EndGame() => endGame = true;

    public override void OnDisconnected(DisconnectCause cause)
    {
        if (!abandonar && !endGame)
            conectionLost.SetActive(true);
    }

    protected override void OnCreate() => ShowStoredSettings(defaultSensitivity: 0.4f);
}
