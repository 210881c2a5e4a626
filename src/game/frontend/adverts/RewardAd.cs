namespace Quorvane.Game;

/// <summary>Asks for a rewarded video, and tells who asked when it pays out.</summary>
public sealed class RewardAd : GameComponent
{
    public string actualId { get; private set; } = "";

    public void PlayVideo(string id)
    {
        Log.Info($"buscando recompensa {id}");
        actualId = id;
    }

    public void CatchReward() => Events.RewardWithID.Invoke(actualId);

    protected override void OnEnable() => Listen(Events.Recompensar, CatchReward);
}
