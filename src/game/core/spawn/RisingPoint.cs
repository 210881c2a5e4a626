namespace Quorvane.Game;

/// <summary>Where the player of one slot appears.</summary>
public sealed class RisingPoint : Component
{
    public readonly Signal Resucitar = new();
    public int idPoint;

    /// <summary>Which revive cinematic plays here.</summary>
    public int idRinsingCinematic;

    public SceneObject point
    {
        get => field ?? Object;
        set;
    }

    public void Evento() => Resucitar.Invoke();
}
