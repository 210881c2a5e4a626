namespace Quorvane.Game;

/// <summary>Lets an event click a button.</summary>
public sealed class BotonClick(Control boton) : Component
{
    public void SimulateClick() => boton.Clicked.Invoke();
}
