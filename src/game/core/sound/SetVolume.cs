namespace Quorvane.Game;

/// <summary>Eases the looping source on its object: its volume, a multiplier over that, and how far it carries.</summary>
public sealed class SetVolume : Component
{
    public float TimeToReach;
    public float timeToReachDis;

    /// <summary>What is faded to at creation, when <see cref="autoSetVol"/> is set.</summary>
    public float volume;
    public bool autoSetVol;

    /// <summary>Whether a fade to silence removes the object rather than stopping the source.</summary>
    public bool destruir;
    public bool block;

    /// <summary>Optional: the clip for a male player, then the one for a female player.</summary>
    public SoundClip[] audio = [];

    public float modifierValue = 1;
    public float sourceVolume;
    public SoundSource? source;
    public BaseReachAmount modifier = new();

    public void SetVolumeTo(float volume) => RestartRoutine(SetVolumeTo1(volume));

    public void SetTimeToReach(float timeToReach) => TimeToReach = timeToReach;

    public void SetModifierValue(float value) => RestartRoutine(ISetModifiereValue(value));

    public void SetTimeToReachModifier(float timeToReach) => modifier.timeToReach = timeToReach;

    public void SetDisTo(float dis) => RestartRoutine(SetDis(dis));

    public void SetTimeToReachDis(float timeToReach) => timeToReachDis = timeToReach;

    public void Block(bool b) => block = b;

    protected override void OnCreate()
    {
        source = Object.Find<SoundSource>();
        modifierValue = 1;
        sourceVolume = source?.Volume ?? 0;
        block = false;
        if (autoSetVol)
            SetVolumeTo(volume);
    }

    protected override void OnStart()
    {
        if (audio.Length == 0 || source is null)
            return;
        bool female = ManageGame.IfPresent?.Player is { genero: not 0 };
        var clip = audio[female && audio.Length > 1 ? 1 : 0];
        if (source.Clip == clip)
            return;
        source.Clip = clip;
        // A fade-in that began at creation has not had this clip to play.
        if (source.IsPlaying || source.PlayOnEnable || (autoSetVol && volume > 0))
            source.Play();
    }

    private Routine SetVolumeTo1(float amount)
    {
        if (block || source is null)
            yield break;
        if (sourceVolume == amount)
        {
            if (amount == 0 && destruir)
                Object.Destroy();
            yield break;
        }

        if (amount > 0 && !source.IsPlaying)
            source.Play();
        yield return Ease.Between(sourceVolume, amount, TimeToReach, eased => Apply(modifierValue, eased));
        if (amount > 0 || !source.IsPlaying)
            yield break;
        if (destruir)
            Object.Destroy();
        else
            source.Stop();
    }

    private Routine ISetModifiereValue(float value)
    {
        modifier.amount = value;
        if (modifierValue != value)
            yield return Ease.Between(modifierValue, value, modifier.timeToReach, eased => Apply(eased, sourceVolume));
    }

    private Routine SetDis(float dis)
    {
        if (source is not null && source.MaxDistance != dis)
            yield return Ease.Between(source.MaxDistance, dis, timeToReachDis, eased => source.MaxDistance = eased);
    }

    private void Apply(float multiplier, float level)
    {
        (modifierValue, sourceVolume) = (multiplier, level);
        source?.Volume = multiplier * level;
    }
}
