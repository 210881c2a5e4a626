namespace Quorvane.Game;

/// <summary>Counts, so that several overlapping volumes can act as one.</summary>
public sealed class TriggerManager : Component
{
    /// <summary>Whenever the count becomes 1.</summary>
    public readonly Signal Enter = new();

    /// <summary>Whenever it falls to 0.</summary>
    public readonly Signal Exit = new();

    public int actualAmount { get; private set; }

    public void Status(int amount)
    {
        actualAmount = Math.Clamp(actualAmount + amount, 0, 100);
        if (actualAmount <= 1)
            (actualAmount == 1 ? Enter : Exit).Invoke();
    }
}
