namespace Quorvane.Game;

/// <summary>
/// What a "stunned" that costs a life shares, as the boss's and the creature's do: one reaction at a time, a wait
/// until it is over, and the player to go for afterwards.
/// </summary>
public abstract class StunState : StateController
{
    public StunnedController[] stunnedState = [];

    /// <summary>How long it is down should there be no reaction to play.</summary>
    public float timeStunned = 2;
    public bool playStunned;
    public float timeCatch;
    public bool checkToChase;

    public override void StopState()
    {
        StopStunned();
        SetAnimation(0);
        base.StopState();
    }

    public void StopStunned()
    {
        foreach (var reaction in stunnedState)
            reaction?.CancelStunnerMode();
    }

    /// <summary>The first of some players whose avatar is here, with their name; none gives null and "".</summary>
    public SceneObject? GetThePlayer(List<string> players, out string namePlayer)
    {
        foreach (string name in players)
            if (name != "" && Game.GetPlayerByName(name) is { } avatar)
            {
                namePlayer = name;
                return avatar;
            }
        namePlayer = "";
        return null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AIController.healtEnemy?.ResetHealth();
    }
}
