namespace Quorvane.Game;

/// <summary>Plays one of its clips now and then, from <see cref="HandleEjecutar"/> until it is stopped.</summary>
public sealed class RandomSound : GameComponent
{
    private const float IntervalSpread = 5;

    public TypeSound typesound;
    public string type = "";
    public SoundClip[] sonido = [];
    public float minDis = 6;
    public float maxDis = 15;
    public float volume;

    /// <summary>The mean pause between sounds.</summary>
    public float timeInterval;
    public bool noRandomTimeInterval;
    public float extraTime;

    /// <summary>Skips the next pause.</summary>
    public bool beginWithSound;

    /// <summary>Clearing this ends the run after the next sound.</summary>
    public bool ejecutar = true;
    public bool ejecutando;
    public int lastNumber;

    /// <summary>Where the sounds play, if not here.</summary>
    public SceneObject? refPos;
    public SceneObject? parent;
    public Signal evento = new();

    public void HandleEjecutar()
    {
        // Deactivation ends the routine without clearing the flag, which alone would silence this for good.
        if (!IsRunning(nameof(Ejecutar)))
            RestartRoutine(Ejecutar());
    }

    public void StopHandleEjecutar()
    {
        StopRoutine(nameof(Ejecutar));
        ejecutando = false;
    }

    public void IntervaloTiempo(float tiempo) => timeInterval = tiempo;

    public void BeginSound(bool b) => beginWithSound = b;

    public void Volume(float vol) => volume = vol;

    // Not left to the start: another component's start may already ask for a sound.
    protected override void OnCreate() => type = typesound.Template();

    protected override void OnStart() => lastNumber = Rng.Range(0, sonido.Length);

    private Routine Ejecutar()
    {
        ejecutando = true;
        extraTime = noRandomTimeInterval ? 0 : IntervalSpread;
        while (ejecutar)
        {
            if (!beginWithSound)
                yield return After.Seconds(Rng.Range(timeInterval - extraTime, timeInterval + extraTime));
            beginWithSound = false;
            PlayNext();
            yield return After.Frame;
        }
        ejecutando = false;
    }

    private void PlayNext()
    {
        var clip = sonido.ElementAtOrDefault(Metodos.randomNumber(ref lastNumber, 0, sonido.Length));
        var place = refPos is { Exists: true } ? refPos : Object;
        Game.sm.PlayClipAtPointOut(
            out var sound,
            place.Position,
            volume,
            minDis,
            maxDis,
            null,
            type,
            clip,
            forceVolume: true
        );
        if (parent is { Exists: true })
            sound.SetParent(parent);
        evento.Invoke();
    }
}
