/*
 * Ejecutar destroys the objects given to the constructor, within the call when timeToWait is 0 and
 * otherwise from a routine after that many seconds.
 */
namespace Quorvane.Game;

/// <summary>Removes objects, at once or after a wait.</summary>
public sealed class destroy(params SceneObject[] objToDestroy) : Component
{
    public float timeToWait;

    public void Ejecutar()
    {
        if (timeToWait == 0)
            Destruir();
        else
            StartRoutine(IDestruir());
    }

    public void Destruir()
    {
        foreach (var doomed in objToDestroy)
            doomed.Destroy();
    }

    private Routine IDestruir()
    {
        yield return After.Seconds(timeToWait);
        Destruir();
    }
}
