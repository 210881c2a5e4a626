namespace Quorvane.Game;

/// <summary>On-screen controls that go away during an action and come back as they were.</summary>
public sealed class HiddenButtons(params SceneObject[] botones)
{
    private bool[]? botonesBol;

    public void Ocultar()
    {
        // A second hide must not remember the first one's work as the state to go back to.
        botonesBol ??= [.. botones.Select(button => button.Active)];
        botones.SetActive(false);
    }

    public void Mostrar()
    {
        for (int i = 0; i < botonesBol?.Length; i++)
            botones[i].SetActive(botonesBol[i]);
        botonesBol = null;
    }
}
