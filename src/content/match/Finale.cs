namespace Quorvane.Content;

/// <summary>The way the players got out, which picks the closing scene.</summary>
public enum Ending
{
    Road,
    Car,
    Shaft,
    Train,
}

/// <summary>What follows an escape: the screen darkens, the score list shows, and a button leads on to the closing scene.</summary>
public sealed class Finale
{
    private const int Depth = 60;

    /// <summary>A player who got out alone leaves the room this soon, since a car would wait for them.</summary>
    private const float Farewell = 3;

    /// <summary>The least time for which an escape of the whole party is watched.</summary>
    private const float Glimpse = 1.5f;

    /// <summary>How loud the world stays behind the score list.</summary>
    public const float Hushed = 0.4f;

    private readonly List<(Ending Kind, Func<bool> When, float Watched)> endings = [];
    private readonly ManageGame game;
    private readonly Eventos alone;
    private readonly Widget rows;
    private Ending ending;
    private string[] aboard = [];

    public Finale(Stage stage)
    {
        game = stage.Game;
        var root = stage.Root.Child("finale");
        var scenes = root.Add<LoadScene>();
        var curtain = Curtain.Hang(drawn: false, Depth - 1);
        var panel = Canvas.OnScreen("score", Depth).Backdrop("score list");
        var card = panel.Card(MatchTexts.YouEscaped, 620, 400);
        rows = card.Column(Anchoring.Row(210), spacing: 6, justify: 0.5f);
        card.Button(MatchTexts.Continue, Continue, main: true).WithKey(Key.Space);
        Score = panel.Hidden();

        // The house goes quiet as the screen darkens; the closing scene brings the sound back up.
        var hush = root.Add(new SetListener { TimeToReach = 1.2f });
        var darken = root.Cues("darken")
            .Then(() => curtain.FadeTo(0.85f, 1.2f))
            .Then(() => hush.SetAudioListener(Hushed))
            .Then(ShowScore, 1.3f);
        alone = Close("got out").Then(darken.Accion).Then(scenes.Disconned, Farewell);
        var everybody = Close("all got out").Then(EndTogether);
        game.gameStatus = root.Add(new GameStatus { FinalizarOnline = everybody, FinalizarOffline = everybody });

        Eventos Close(string name) => root.Cues(name).Then(Stop).Then(() => stage.Hud.Canvas.Object.Active = false);

        void EndTogether()
        {
            var (kind, _, watched) = endings.Find(known => known.When());
            ending = kind;
            aboard = [.. game.jugadores.Select(view => view.Owner.Nickname)];
            darken.CallLater(darken.Accion, MathF.Max(watched, Glimpse));
        }

        void Continue()
        {
            panel.Object.Active = false;
            curtain.FadeTo(1, 0.3f);
            scenes.Disconned();
            scenes.Load(SceneName(ending));
            scenes.ActivarEscena();
        }
    }

    public SceneObject Score { get; }

    public static string SceneName(Ending ending) => $"Ending{ending}";

    /// <summary>Says which closing scene follows the end of the match if the condition holds at that moment.</summary>
    /// <param name="watched">Seconds before the screen darkens.</param>
    public void EndsWith(Ending kind, Func<bool> when, float watched) => endings.Add((kind, when, watched));

    /// <summary>The local player has got out, and the match goes on for the others.</summary>
    public void Leave(Ending kind)
    {
        ending = kind;
        alone.Accion();
    }

    private void Stop()
    {
        game.endGame = game.Player.ThisPlayerHasFinish = true;
        game.ps.EndGame();
        ManageEvent.eventos.BlindEnemy.Invoke(true);
        ActionLock.Take();
    }

    private void ShowScore()
    {
        if (Score.Active || rows.Object.Children.Count > 0)
            return;
        foreach (var entry in game.gameStatus.score)
        {
            bool here = game.IsPlayerAlive(entry.name);
            bool escaped = entry.termino || entry.name == game.playerName || aboard.Contains(entry.name);
            var row = rows.Image(Skin.Slot, Anchoring.Row(Theme.RowHeight)).Widget;
            var name = row.Text("name", Anchoring.Fill(18, 2, 200, 2), align: Anchor.Left);
            name.IsLiteral = true;
            name.Text =
                $"{entry.posicion}.  {(game.IsMultiplayer ? Nickname.WithoutSuffix(entry.name) : game.jugador.Name)}";
            var fate =
                escaped ? MatchTexts.Escaped
                : here ? MatchTexts.Inside
                : MatchTexts.Gone;
            row.Text(fate, Anchoring.At(Anchor.Right, -18, 0, 180, 40), align: Anchor.Right).Color = escaped
                ? Palette.Brass
                : Palette.Ash;
        }
        Score.Active = true;
    }
}
