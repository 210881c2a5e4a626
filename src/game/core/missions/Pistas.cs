namespace Quorvane.Game;

/// <summary>Hints: a rewarded video, paid for with an arrow to the next place that the current mission needs.</summary>
public sealed class Pistas : GameComponent
{
    public required ManageMision mision;
    public RewardAd? rewardAd;
    public string actualMisionId = "";
    public string rewardId = "hint";

    /// <summary>The player holds the item that the current step needs.</summary>
    public bool isMision;

    public void PlayVideo() => rewardAd?.PlayVideo(rewardId);

    public void CatchReward(string id)
    {
        Log.Info($"recompensando {id}");
        if (id != rewardId)
            return;
        (Time.Scale, World.Audio.Volume) = (1, 1);
        mision.ShowPosition(mision.MisionPriorityExits(out var first) ? first.MisionID : actualMisionId, out _, out _);
    }

    /// <summary>Makes the first open mission current; <paramref name="id"/> counts only when there is none.</summary>
    public void SetMision(string id) =>
        actualMisionId = mision.typeMision.Find(mission => !mission.IsComplete())?.MisionID ?? id;

    public void SetMisionPriority(string id) => mision.GetTypeMision(id)?.prioridad = true;

    public TypeMision? GetStatusMision(string id)
    {
        var mission = mision.GetTypeMision(id);
        if (mission is null)
            Log.Warning("mision no encontrada");
        return mission;
    }

    public void SetStatusMision(bool isMision) => this.isMision = isMision;

    public void SetStatusMisionWithID(bool isMision, string MisionId)
    {
        if (MisionId == actualMisionId)
            this.isMision = isMision;
    }

    protected override void OnEnable() => Listen(Events.RewardWithID, CatchReward);
}
