namespace Quorvane.Game;

/// <summary>Tells whether everybody is aboard.</summary>
public sealed class Pasajeros : Carriage
{
    public readonly Signal CompletePlayer = new();
    public readonly Signal IncompletePlayer = new();

    /// <summary>The list is frozen.</summary>
    public bool StopAll { get; private set; }

    /// <summary>How many make everybody. Offline no avatar is registered, but there is still one to wait for.</summary>
    public static int Expected => Math.Max(1, Game.CantidadDeJugadores());

    public void StopExecution() => StopAll = true;

    public override void IntValue(int amount, string namePlayer) => Count(amount, namePlayer, Expected);

    // The leaver is still registered at this moment, and would be waited for.
    public override void PlayerLeft(string playerName)
    {
        if (!forceLocal)
            Count(-1, playerName, Game.jugadores.Count(view => view.Exists && view.Owner.Nickname != playerName));
    }

    private void Count(int amount, string namePlayer, int everybody)
    {
        if (StopAll)
            return;
        Enlist(amount, namePlayer);
        (Players.Count >= everybody ? CompletePlayer : IncompletePlayer).Invoke();
    }
}
