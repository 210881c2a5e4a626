namespace Quorvane.Game;

/// <summary>Switches an enemy's chase music, which only the chased player hears.</summary>
public sealed class ChaseSound : GameComponent
{
    private const float Lull = 10;

    public readonly Signal startSound = new();

    /// <summary>Fired instead of <see cref="startSound"/> for a chase that follows closely on the last.</summary>
    public readonly Signal restartSound = new();
    public readonly Signal stopSound = new();

    /// <summary>The sounds that make way for the music.</summary>
    public SetVolume[] ModifierVolumen = [];

    public float tiempo { get; private set; }
    public bool isPlaySound { get; private set; }

    /// <summary>An empty name plays for anybody.</summary>
    public void StartSound(string namePlayer)
    {
        if (isPlaySound || (namePlayer != "" && !isEnemyChasingMe(namePlayer)))
            return;
        (Time.Now < tiempo && namePlayer != "" ? restartSound : startSound).Invoke();
        ModifierValues(1.5f, 0);
        isPlaySound = true;
    }

    public void StopSound()
    {
        if (!isPlaySound)
            return;
        tiempo = Time.Now + Lull;
        stopSound.Invoke();
        ModifierValues(Lull, 1);
        isPlaySound = false;
    }

    public bool isEnemyChasingMe(string playerName) => playerName == Game.playerName;

    public void ModifierValues(float timeToReach, float amountToReach)
    {
        foreach (var source in ModifierVolumen)
        {
            source.SetTimeToReachModifier(timeToReach);
            source.SetModifierValue(amountToReach);
        }
    }
}
