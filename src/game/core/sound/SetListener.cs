/*
 * Fades the world's audio volume from its current level; a new request replaces the running fade.
 * TimeToReach is read as a fade begins, so set it first.
 */
namespace Quorvane.Game;

/// <summary>Eases the volume of everything that is heard.</summary>
public sealed class SetListener : Component
{
    public float TimeToReach;

    public void SetTimeToReach(float time) => TimeToReach = time;

    public void SetAudioListener(float amount) => RestartRoutine(ISetAudioListener(amount));

    private Routine ISetAudioListener(float amount)
    {
        var audio = World.Audio;
        if (audio.Volume != amount)
            yield return Ease.Between(audio.Volume, amount, TimeToReach, eased => audio.Volume = eased);
    }
}
