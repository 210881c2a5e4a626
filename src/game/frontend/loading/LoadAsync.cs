/*
 * Holds the loading screens, whose shared base resets time, sound and the bar. LoadAsync picks a
 * level by the stored index, loads it with activation held back, fills the bar and waits for a
 * press. That press ends the routine and dismisses the prompt, but the scene itself needs a call
 * to ActivarEscena. LoadProgress only draws a load begun elsewhere.
 */
namespace Quorvane.Game;

/// <summary>A row of the level table.</summary>
public sealed record LevelID(int id, string LevelName);

/// <summary>A screen with a loading bar. Whatever the last scene did to time and sound ends here.</summary>
public abstract class LoadingScreen : Component
{
    public required Picture loadingBar;
    public required Label porcentage;

    protected override void OnCreate()
    {
        (Time.Scale, World.Audio.Volume, World.Audio.Paused) = (1, 1, false);
        (loadingBar.Fill, porcentage.Text) = (0, "0 %");
    }
}

/// <summary>The opening screen.</summary>
public sealed class LoadMenu : LoadingScreen
{
    public Eventos? LoadSceneEvt;
    public Eventos? ActiveSceneEvt;

    /// <summary>
    /// Raises LoadSceneEvt; ActiveSceneEvt has already gone out from OnStart.
    /// </summary>
    public void ActivarEscena()
    {
        Log.Info("activado escea");
        LoadSceneEvt?.Accion();
    }

    protected override void OnStart() => ActiveSceneEvt?.Accion();
}

/// <summary>Loads the level that the store names, and waits for a tap when it is there.</summary>
public sealed class LoadAsync : LoadingScreen
{
    public const string Dismissed = "apagar";

    public readonly Signal StartLoading = new();
    public readonly Signal EndLoading = new();
    public LevelID[] SceneToLoad = [];
    public required SceneObject skipText;
    public SceneObject? loadingPanel;
    public bool autoLoad;
    /// <summary>
    /// The share of the remaining gap that the bar closes per second. At 3, a frame of 0.02 s
    /// closes 6 %: from 0.5 towards 1 the bar moves to 0.53.
    /// </summary>
    public float suavizarCarga = 3;

    /// <summary>
    /// Null until ILoad has begun the load, and until then ActivarEscena does nothing.
    /// </summary>
    private SceneLoad? asy;

    public float progreso { get; private set; }
    public string LevelToLoad { get; private set; } = "";

    public void StartLoadScene()
    {
        loadingPanel.SetActive(true);
        RestartRoutine(ILoad());
    }

    public void ActivarEscena() => asy?.AllowActivation = true;

    protected override void OnCreate()
    {
        // Needed for the reset in the base class; without it this screen would keep the last
        // scene's time scale and sound.
        base.OnCreate();
        skipText.Active = false;
    }

    protected override void OnStart()
    {
        int index = SaveLoad.Save.SceneToLoadIndex;
        var level = Array.Find(SceneToLoad, row => row.id == index);
        if (level is null)
            Log.Warning($"There is no level {index}; loading the menu.");
        // Set before StartLoading goes out, so its listeners can already read the name. An index
        // missing from the table leads to the main menu.
        LevelToLoad = level?.LevelName ?? LoadScene.MainMenu;
        StartLoading.Invoke();
        if (autoLoad)
            StartLoadScene();
    }

    private Routine ILoad()
    {
        // Leaves a frame between showing the panel and beginning the load.
        yield return After.Frame;
        asy = World.Scenes.Load(LevelToLoad);
        asy.AllowActivation = false;
        while (!asy.IsDone)
        {
            // Ready is the progress that counts as full, so half of Ready gives 0.5, and anything
            // above it is held at 1.
            progreso = Maths.Clamp(asy.Progress / SceneLoad.Ready, 0, 1);
            // A bar never goes back, whatever the load reports.
            loadingBar.Fill = MathF.Max(
                loadingBar.Fill,
                Maths.Lerp(loadingBar.Fill, progreso, Time.Delta * suavizarCarga)
            );
            porcentage.Text = $"{loadingBar.Fill * 100:0}%";
            // The bar nears 1 in ever smaller steps, so 0.99 is taken as full. progreso can be
            // compared exactly because the clamp returns 1 itself.
            if (loadingBar.Fill > 0.99f && progreso == 1)
            {
                skipText.Active = true;
                if (World.Input.Pressed(Key.MouseLeft))
                {
                    EndLoading.Invoke();
                    skipText.Get<AnimationMachine>().Set(Dismissed, true);
                    // Leaves asy set, since ActivarEscena still needs it to let the scene in.
                    yield break;
                }
            }
            yield return After.Frame;
        }
    }
}

/// <summary>Shows how far a load that something else began has come.</summary>
public sealed class LoadProgress(Picture bar, Label percentage) : Component
{
    protected override void OnFrame()
    {
        float loaded = (World.Scenes.Loading?.Progress ?? 0) / SceneLoad.Ready;
        // With no load running loaded is 0, so the bar stays as it is; it never moves back.
        if (loaded <= bar.Fill)
            return;
        bar.Fill = Maths.Lerp(bar.Fill, loaded, Time.RealDelta * 6);
        percentage.Text = $"{bar.Fill * 100:0}%";
    }
}
