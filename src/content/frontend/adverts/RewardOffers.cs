/*
 * Builds the hidden panel that explains a missing video and hands its pieces to a RewardAd on the
 * holder. The card has two alternative messages, a loading text with a countdown and an offline
 * text, and the RewardAd receives both along with the panel. The close button, Escape and the
 * countdown's End and Stop events share one local function that puts the panel away.
 */
namespace Quorvane.Content;

public static class RewardOffers
{
    private const int Depth = 80;

    private static readonly Phrase noVideo = new(
        "No video yet",
        "Aún no hay vídeo",
        "Видео пока нет",
        "Ainda sem vídeo"
    );
    private static readonly Phrase loading = new(
        "The video is still loading.",
        "El vídeo todavía se está cargando.",
        "Видео ещё загружается.",
        "O vídeo ainda está carregando."
    );
    private static readonly Phrase offline = new(
        "Videos need a connection to the internet.",
        "Los vídeos necesitan conexión a internet.",
        "Для видео нужно подключение к интернету.",
        "Os vídeos precisam de conexão com a internet."
    );
    private static readonly Phrase close = new("Close", "Cerrar", "Закрыть", "Fechar");

    /// <summary>Gives an object a video to offer, with the panel that says why there is none.</summary>
    public static RewardAd RewardOffer(this Stage stage, SceneObject holder)
    {
        var panel = Canvas.OnScreen("no video", Depth, stage.Root).Backdrop("panel");
        var card = panel.Card(noVideo, 600, 290);
        // Takes the same row as the offline text below, so the two are meant to be shown one at a
        // time; both start hidden.
        var waiting = card.Child("loading", Anchoring.Row(100));
        waiting.Text(loading, Anchoring.Row(44));
        var countdown = waiting.Add(
            new temporizador(waiting.Text("seconds", Anchoring.Row(50, 44), TextStyle.Heading))
        );
        var unreachable = card.Text(offline, Anchoring.Row(100));
        card.Button(close, Close).WithKey(Key.Escape);
        countdown.End.Add(Close);
        countdown.Stop.Add(Close);

        return holder.Add(
            new RewardAd
            {
                ErrorPanel = panel.Hidden(),
                VideoCargando = waiting.Hidden(),
                ErrorInternet = unreachable.Hidden(),
            }
        );

        // Deactivates the panel instead of destroying it, because the RewardAd keeps its reference
        // for the next attempt.
        void Close() => panel.Object.Active = false;
    }
}
