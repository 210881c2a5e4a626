namespace Quorvane.Content;

/// <summary>The pause menu with its settings, and the panel that tells of a lost connection.</summary>
public sealed class PauseMenu
{
    private const int Depth = 50;

    private static readonly Phrase paused = new("Paused", "Pausa", "Пауза", "Pausa");
    private static readonly Phrase resume = new("Resume", "Continuar", "Продолжить", "Continuar");
    private static readonly Phrase leave = new(
        "Leave the match",
        "Abandonar la partida",
        "Покинуть игру",
        "Sair da partida"
    );
    private static readonly Phrase lost = new(
        "Connection lost",
        "Conexión perdida",
        "Связь потеряна",
        "Conexão perdida"
    );
    private static readonly Phrase lostDetail = new(
        "The server no longer answers, so this match cannot go on.",
        "El servidor ya no responde, así que la partida no puede continuar.",
        "Сервер больше не отвечает, поэтому продолжить игру невозможно.",
        "O servidor não responde mais, por isso a partida não pode continuar."
    );
    private static readonly Phrase toMenu = new(
        "Back to the menu",
        "Volver al menú",
        "Вернуться в меню",
        "Voltar ao menu"
    );

    public PauseMenu()
    {
        var canvas = Canvas.OnScreen("pause", Depth);
        Menu = canvas.Backdrop("pause menu");
        // The card grows downwards for the last row, so that the rows above stay where players know them.
        var card = Menu.Card(paused, 620, 568);
        card.Parent!.Offset = new Vector2(0, -27);
        card.SettingsRows(Pause);
        card.Gap(10);
        card.Button(resume, () => Pause.Paused(false), main: true).WithKey(Key.Escape);
        card.Button(leave, Pause.AbandonarPartida);
        card.Button(LayoutEditor.Title, EditLayout.Invoke);

        var lostPanel = canvas.Backdrop("connection lost");
        var notice = lostPanel.Card(lost, 620, 270);
        notice.Text(lostDetail, Anchoring.Row(84));
        notice.Button(toMenu, Pause.AbandonarPartida, main: true).WithKey(Key.Enter);

        Menu.Object.Active = lostPanel.Object.Active = false;
        Pause.conectionLost = lostPanel.Object;
        Pause.Pausar.Add(() => Menu.Object.Active = true);
        Pause.Reanudar.Add(() => Menu.Object.Active = false);
        Pause.LeaveGame.Add(Pause.BackToMenu);
        canvas.Add(Pause);
    }

    public pausa Pause { get; } = new();

    /// <summary>The player asks for the layout editor.</summary>
    public Signal EditLayout { get; } = new();

    /// <summary>The backdrop that is shown while the game is paused.</summary>
    public Widget Menu { get; }
}
