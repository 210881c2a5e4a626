namespace Quorvane.Dev;

/// <summary>The keypad as tests and pictures want it.</summary>
public static class BoardSites
{
    /// <summary>A keypad with power, and its code on the wall beside it.</summary>
    public static PanelNumber PoweredKeypad(Stage stage, SceneObject at)
    {
        var panel = stage.PutKeypad(at);
        stage.PutCode(at.Child("clue", new(0.8f, 1.4f, 0)), panel);
        panel.SetEnergy(true);
        return panel;
    }
}
