/*
 * Collects scene objects to switch on, switch off or destroy, and changes none of them until
 * AplicarCambios runs.
 */
namespace Quorvane.Game;

/// <summary>How a scene differs online, or offline.</summary>
public sealed class ObjGameMode(bool online)
{
    public readonly bool ModoMultijugador = online;
    public readonly List<SceneObject> EnableObj = [];
    public readonly List<SceneObject> DisableObj = [];
    public readonly List<SceneObject> DestroyObj = [];

    public void AplicarCambios()
    {
        EnableObj.SetActive(true);
        // Runs after the enabling, so an object in both lists ends up inactive.
        DisableObj.SetActive(false);
        foreach (var doomed in DestroyObj)
            doomed.Destroy();
    }
}
