namespace Quorvane.Game;

/// <summary>One of a character's named packs of sounds.</summary>
public sealed class RandomSoundNpc
{
    public string idPackSound = "";
    public TypeSound typeSound;
    public SoundClip[] sounds = [];

    /// <summary>0 leaves the pitch alone. It applies only to sounds that have a <see cref="parent"/>.</summary>
    public float pitch;
    public float minDistance = 6;
    public float maxDistance = 15;
    public float volumen = 1;
    public int ActualNumber;
    public SceneObject? pos;

    /// <summary>What the sounds travel with.</summary>
    public SceneObject? parent;

    /// <summary>The least time between two plays.</summary>
    public float DelayTime;

    /// <summary>Whether a new sound cuts off the last.</summary>
    public bool DeleteOldSnd;

    /// <summary>The game time until which the pack stays silent.</summary>
    public float catchTime;
    public SceneObject? LastSnd;

    private static World World => World.Current;
    private bool IsResting => DelayTime > 0 && catchTime > World.Time.Now;

    /// <summary>The multiplier counts only with a sound manager of the character's own.</summary>
    public void PlaySound(SoundManager? sm, float modifierVol)
    {
        if (IsResting)
            return;
        if (DeleteOldSnd && LastSnd is { Exists: true })
            LastSnd.Destroy();
        LastSnd = Play(sm, volumen, modifierVol);
    }

    public void PlaySoundWithVol(SoundManager? sm, float tempVol, float modifierVol)
    {
        if (IsResting)
            return;
        World.Log.Info($"play sound {idPackSound}");
        Play(sm, tempVol, modifierVol);
    }

    private SceneObject Play(SoundManager? sm, float volume, float modifierVol)
    {
        var clip = sounds.ElementAtOrDefault(Metodos.randomNumber(ref ActualNumber, 0, sounds.Length));
        (sm ?? ManageGame.mg.sm).PlayClipAtPointOut(
            out var sound,
            pos?.Position ?? Vector3.Zero,
            sm is null ? volume : volume * modifierVol,
            minDistance,
            maxDistance,
            null,
            typeSound.Template(),
            clip,
            forceVolume: true
        );
        if (parent is { Exists: true })
        {
            if (pitch != 0)
                sound.Get<SoundSource>().Pitch = pitch;
            sound.SetParent(parent);
            sound.LocalPosition = Vector3.Zero;
        }
        if (DelayTime > 0)
            catchTime = World.Time.Now + DelayTime;
        return sound;
    }
}
