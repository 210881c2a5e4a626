namespace Quorvane.Game;

/// <summary>Adds up what it is told on this client, and fires once when it has enough.</summary>
public sealed class Mision : Component
{
    public readonly Signal CompleteMision = new();
    public int MaxAmount;

    public int actualAmount { get; private set; }
    public bool isComplete { get; private set; }

    public void SetAmount(int amount)
    {
        if (isComplete)
            return;
        actualAmount += amount;
        isComplete = actualAmount >= MaxAmount;
        if (isComplete)
            CompleteMision.Invoke();
    }
}
