/*
 * Asks Publicidad for a rewarded video on behalf of an id, and sends that id through
 * Events.RewardWithID when the reward comes. PlayVideo notes the id before the video starts, and
 * CatchReward reads it afterwards. With no video ready, Explain opens a panel with the reason.
 */
namespace Quorvane.Game;

/// <summary>Offers a reward for a video, and says why when there is none to show.</summary>
public sealed class RewardAd : GameComponent
{
    public SceneObject? ErrorPanel;
    public SceneObject? VideoCargando;
    public SceneObject? ErrorInternet;

    public string actualId { get; private set; } = "";

    private static Publicidad? ads => Publicidad.publicidad;

    public bool IsVideoReady() => ads?.IsVideoReady() == true;

    public void PlayVideo(string id)
    {
        Log.Info($"buscando recompensa {id}");
        if (IsVideoReady())
        {
            actualId = id;
            ads!.MostrarVideo(this);
        }
        else if (!World.Services.Reachability.IsOnline)
        {
            Log.Info($"mirando video {id}");
            Explain(ErrorInternet);
        }
        else if (VideoCargando is not null)
            Explain(VideoCargando);
    }

    public void CatchReward()
    {
        // Every enabled offer hears Recompensar, so each checks that it was the one that asked.
        if (ads?.Asker == this)
            Events.RewardWithID.Invoke(actualId);
    }

    protected override void OnEnable() => Listen(Events.Recompensar, CatchReward);

    private void Explain(SceneObject? reason)
    {
        // Both messages are set each time, so one left from an earlier try is hidden.
        VideoCargando.SetActive(reason == VideoCargando);
        ErrorInternet.SetActive(reason == ErrorInternet);
        ErrorPanel.SetActive(true);
    }
}
