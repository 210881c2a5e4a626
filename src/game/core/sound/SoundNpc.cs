namespace Quorvane.Game;

/// <summary>A character's packs of sounds, which its animation events play by id.</summary>
public sealed class SoundNpc : Component
{
    public RandomSoundNpc[] randomSound = [];
    public bool StartEnable = true;
    public RandomSoundNpc? actualRandomSound;

    /// <summary>A sound manager of its own; without one the scene's plays, and <see cref="modifierVol"/> has no effect.</summary>
    public SoundManager? sm;
    public float modifierVol = 1;

    /// <summary>How long <see cref="ReachVol"/> takes.</summary>
    public float timeToTeach = 1;
    public float tempVol;

    public void SetRandomSound(string idSound)
    {
        if (Object.ActiveInHierarchy)
            actualRandomSound = Pack(idSound) ?? actualRandomSound;
    }

    /// <summary>Plays the selected pack, or the first, at a volume that it then keeps.</summary>
    public void SetVolumenAndPlay(float volumen)
    {
        if (!Enabled || (actualRandomSound ??= randomSound.FirstOrDefault()) is not { } pack)
            return;
        pack.volumen = volumen;
        pack.PlaySound(null, 1);
    }

    public void PlaySoundNpc(string idSound) => Pack(idSound)?.PlaySound(sm, modifierVol);

    public void SetVolumeSound(float volumen) => tempVol = volumen;

    public void PlaySoundNpcWithVol(string idSound) => Pack(idSound)?.PlaySoundWithVol(sm, tempVol, modifierVol);

    public void TimeReachVol(float time) => timeToTeach = time;

    public void ReachVol(float volumen)
    {
        if (Object.ActiveInHierarchy)
            RestartRoutine(IReachVol(volumen));
        else
            modifierVol = volumen;
    }

    protected override void OnCreate() => Enabled = StartEnable;

    /// <summary>None while disabled: animation events still arrive then.</summary>
    private RandomSoundNpc? Pack(string id) => Enabled ? Array.Find(randomSound, pack => pack.idPackSound == id) : null;

    private Routine IReachVol(float volumen)
    {
        if (modifierVol != volumen)
            yield return Ease.Between(modifierVol, volumen, timeToTeach, eased => modifierVol = eased);
    }
}
