namespace Quorvane.Game;

/// <summary>A note in the world. Using it concerns nobody but the reader.</summary>
public sealed class Notes : GameComponent
{
    public readonly Signal evento = new();

    /// <summary>Seconds from the use until <see cref="objToDestroy"/> go, and with <see cref="destroy"/> the note.</summary>
    public float tiempoToDelay;
    public SceneObject[] objToDestroy = [];
    public bool destroy;
    public bool playSound;
    public Phrase? Msm;
    public float tiempoMsm = 2.8f;
    public SceneObject? location;

    public void Interactuar()
    {
        if (Game.ph.muerto)
            return;
        if (location is not null)
            Events.CancelPointer.Invoke(location);
        Game.ShowText(Msm, tiempoMsm);
        if (playSound)
            Game.sm.PlayClipAtPoint(Game.jugador.Position, 1, 0, 0, Game.sm.pickupSound, SoundManager.Effects);
        evento.Invoke();
        if (destroy || objToDestroy.Length > 0)
            CallLater(Destruir, tiempoToDelay);
    }

    public void Destruir()
    {
        foreach (var doomed in objToDestroy.Where(doomed => doomed.Exists))
            doomed.Destroy();
        if (destroy)
            Object.Destroy();
    }
}

/// <summary>What is written on one note.</summary>
public sealed class Notas : Component
{
    public required NotesManage notesManage;
    public required Phrase notas;

    public void Read() => notesManage.SetText(notas.Now);
}
