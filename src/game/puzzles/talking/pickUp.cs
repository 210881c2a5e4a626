namespace Quorvane.Game;

/// <summary>A thing that one press of the use button takes: a message, a sound, what the scene binds, and it is gone.</summary>
public sealed class pickUp : GameComponent
{
    /// <summary>On a press, in a match online.</summary>
    public readonly Signal evento = new();

    /// <summary>On a press, offline.</summary>
    public readonly Signal eventoOffline = new();

    public float tiempoToDelay;
    public SceneObject[] objToDestroy = [];

    /// <summary>The trigger's own object goes too.</summary>
    public bool destroy;
    public bool playSound;
    public Phrase Msm = Phrase.None;
    public float tiempoMsm = 2.8f;
    public SceneObject? location;

    /// <summary>The use button.</summary>
    public void Interactuar()
    {
        if (Game.ph.muerto)
            return;
        if (location is not null)
            Events.CancelPointer.Invoke(location);
        if (Msm != Phrase.None)
            Game.ShowText(Msm, tiempoMsm);
        if (playSound)
            Game.sm.PlayClipAtPoint(Game.jugador.Position, 1, 3, 6, Game.sm.pickupSound, SoundManager.Global);
        (Game.IsMultiplayer ? evento : eventoOffline).Invoke();
        if (destroy || objToDestroy.Length > 0)
            CallLater(Destruir, tiempoToDelay);
    }

    public void Destruir()
    {
        foreach (var doomed in objToDestroy)
            if (doomed.Exists)
                doomed.DestroyNow();
        if (destroy)
            Object.DestroyNow();
    }
}
