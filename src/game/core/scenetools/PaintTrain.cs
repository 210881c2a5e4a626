namespace Quorvane.Game;

public sealed record Colores(string idColor, int idNumber, Color color);

/// <summary>Paints a model from a palette. An unknown colour is the palette's first.</summary>
public sealed class PaintTrain(Renderer mesh, params Colores[] colores) : Component
{
    public Color GetColor(string id) => (Array.Find(colores, entry => entry.idColor == id) ?? colores[0]).color;

    public Color GetColorByNumber(int id) => (Array.Find(colores, entry => entry.idNumber == id) ?? colores[0]).color;

    public void SetColor(string idColor) => mesh.Tint = GetColor(idColor);

    public void SetColorByIdNumber(int id) => mesh.Tint = GetColorByNumber(id);

    /// <summary>Paints it in the match's colour.</summary>
    public void SetColor()
    {
        if (ManageGame.IfPresent is { } game)
            SetColorByIdNumber(game.ColorTrain);
    }
}
