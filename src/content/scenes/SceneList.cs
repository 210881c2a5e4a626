namespace Quorvane.Content;

/// <summary>Every scene of the game. The order matters: scenes are also loaded by index.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        LoadingScreens.Opening,
        MainMenu.Scene,
        LoadingScreens.Loader,
        Level.Scene,
        OpeningChase.Scene,
        .. ClosingScenes.All,
        .. DeveloperScenes.All,
    ];
}
