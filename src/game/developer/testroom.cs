/*
 * Sends two remote calls to everyone through the server, so that their lag can be read in the log,
 * and toggles the network pause with P. Corutina compares the message's lag with a limit to choose
 * between logging at once and starting the timed routine.
 */
namespace Quorvane.Game;

/// <summary>Tries out lag: A pings the room, C starts a routine on everybody, and P holds this client's messages.</summary>
public sealed class testroom(NetView pv) : Component
{
    [Remote]
    public void GetPing(MessageInfo info) => Log.Info($"lag {info.Lag}");

    [Remote]
    public void Corutina(MessageInfo info)
    {
        // A lag of 4 or more skips the wait; at 3.5 the full 3 seconds still run.
        if (info.Lag >= 4)
            Log.Info($"corutina ejecutida directa, lag {info.Lag}");
        else
            RestartRoutine(ICorutina());
    }

    protected override void OnFrame()
    {
        if (World.Input.DeveloperPressed(Key.A))
            pv.Call(nameof(GetPing), TypeTarget.AllThroughServer);
        if (World.Input.DeveloperPressed(Key.C))
            pv.Call(nameof(Corutina), TypeTarget.AllThroughServer);
        if (!World.Input.DeveloperPressed(Key.P))
            return;
        World.Network.Paused = !World.Network.Paused;
        Log.Info(World.Network.Paused ? "no esta enviando ni recibiendo rpc" : "esta recibiendo y enviando rpc");
    }

    private Routine ICorutina()
    {
        yield return After.Seconds(3);
        Log.Info("corutina ejecutada");
    }
}
