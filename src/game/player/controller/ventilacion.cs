namespace Quorvane.Game;

/// <summary>A vent. Its trigger tells it when the local player crawls in and out.</summary>
public sealed class ventilacion : GameComponent
{
    public readonly Signal enterVentilation = new();
    public readonly Signal exitVentilation = new();

    public void enterVentilacion()
    {
        LocalPlayer.ventilacion = true;
        enterVentilation.Invoke();
    }

    public void exitVentilacion()
    {
        LocalPlayer.ventilacion = false;
        exitVentilation.Invoke();
    }
}
