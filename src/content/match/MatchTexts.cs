/*
 * Holds the wording of a match in four languages, in the order English, Spanish, Russian,
 * Portuguese; the arguments are told apart only by position, so a swap shows the wrong language.
 * WaitingRoom hands some phrases to the game's status object and draws others on its board, its
 * buttons and its advice about the bell.
 */
namespace Quorvane.Content;

/// <summary>What a match says about its players.</summary>
public static class MatchTexts
{
    /// <summary>
    /// A predicate without a subject, like the two after it, so it needs a player's name beside it
    /// to make a sentence. The Russian stays in the present tense; a past verb would have to agree
    /// with the player's gender.
    /// </summary>
    public static readonly Phrase Joined = new("has joined", "se ha unido", "входит в игру", "entrou");
    public static readonly Phrase Left = new("has left", "se ha ido", "покидает игру", "saiu");
    public static readonly Phrase GotOut = new("has escaped", "ha escapado", "теперь на свободе", "escapou");
    public static readonly Phrase Waiting = new(
        "Waiting for other players…",
        "Esperando a otros jugadores…",
        "Ожидание других игроков…",
        "Esperando outros jogadores…"
    );
    public static readonly Phrase RoomClosed = new(
        "The room is closed. Nobody else is coming.",
        "La sala está cerrada. No vendrá nadie más.",
        "Комната закрыта. Больше никто не придёт.",
        "A sala está fechada. Ninguém mais virá."
    );
    public static readonly Phrase Room = new("Room", "Sala", "Комната", "Sala");
    public static readonly Phrase Players = new("Players", "Jugadores", "Игроки", "Jogadores");
    public static readonly Phrase StartNow = new("Start now", "Empezar ya", "Начать сейчас", "Começar agora");
    public static readonly Phrase StartAlone = new(
        "Start alone",
        "Empezar a solas",
        "Начать в одиночку",
        "Começar a sós"
    );
    public static readonly Phrase RingTheBell = new(
        "Ring the bell by the door to start now",
        "Toca la campana junto a la puerta para empezar ya",
        "Позвоните в колокол у двери, чтобы начать",
        "Toque o sino junto à porta para começar agora"
    );
    public static readonly Phrase YouEscaped = new("You got out", "Has escapado", "Вы выбрались", "Você escapou");
    /// <summary>
    /// Names a state, as do the two below it, where GotOut above tells of the event.
    /// </summary>
    public static readonly Phrase Escaped = new("Escaped", "A salvo", "На свободе", "A salvo");
    public static readonly Phrase Inside = new("Still inside", "Sigue dentro", "Ещё внутри", "Ainda lá dentro");
    public static readonly Phrase Gone = new("Left the match", "Abandonó", "Вне игры", "Abandonou");
    public static readonly Phrase Continue = new("Continue", "Continuar", "Продолжить", "Continuar");
}
