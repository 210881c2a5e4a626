/*
 * Holds the chat's wording, which ChatPanels puts on its fields, buttons and microphone dialogs.
 * Each Phrase lists English, Spanish, Russian and Portuguese in that order, so a new text must
 * keep it.
 */
namespace Quorvane.Content;

public static class ChatTexts
{
    /// <summary>
    /// The menu's chat and the room's share this prompt, because one Panel method builds both.
    /// </summary>
    public static readonly Phrase Say = new("Say something…", "Di algo…", "Напишите что-нибудь…", "Diga algo…");
    public static readonly Phrase Send = new("Send", "Enviar", "Отправить", "Enviar");
    public static readonly Phrase Title = new("Chat", "Chat", "Чат", "Bate-papo");
    public static readonly Phrase Microphone = new("Microphone", "Micrófono", "Микрофон", "Microfone");
    public static readonly Phrase Allow = new("Allow", "Permitir", "Разрешить", "Permitir");
    public static readonly Phrase Close = new("Close", "Cerrar", "Закрыть", "Fechar");

    public static readonly Phrase AskForMicrophone = new(
        "To talk to the others, the game needs your permission to use the microphone.",
        "Para hablar con los demás, el juego necesita tu permiso para usar el micrófono.",
        "Чтобы говорить с другими игроками, разрешите игре пользоваться микрофоном.",
        "Para falar com os outros, o jogo precisa da sua permissão para usar o microfone."
    );

    /// <summary>
    /// Its dialog offers only Close, unlike the request's, which also has Allow, so the text itself
    /// must tell the player where to change the setting.
    /// </summary>
    public static readonly Phrase MicrophoneRefused = new(
        "The game may not use the microphone. You can allow it in your device's settings.",
        "El juego no puede usar el micrófono. Puedes permitirlo en los ajustes del dispositivo.",
        "Игре запрещён доступ к микрофону. Разрешить его можно в настройках устройства.",
        "O jogo não pode usar o microfone. Você pode permitir isso nas configurações do aparelho."
    );
}
