/*
 * Holds the player-facing lines for the keypad, the locked front door, the note with its code and
 * the tile board. Each Phrase takes its wordings by position: English, Spanish, Russian,
 * Portuguese. All four are plain strings, so a swapped pair still compiles and shows the wrong
 * language. Several lines describe the state or layout of the scene and must change along with it.
 */
namespace Quorvane.Content;

/// <summary>What the keypad and the tile board say.</summary>
public static class BoardTexts
{
    /// <summary>
    /// Blames the missing power, so it only fits while the house has none; FindTheCode describes
    /// the lit panel.
    /// </summary>
    public static readonly Phrase KeypadIsDead = new(
        "The keypad is dark. Nothing in the house has power.",
        "El teclado está apagado. En la casa no hay corriente.",
        "Кодовая панель не горит. В доме нет электричества.",
        "O teclado está apagado. A casa está sem energia."
    );

    /// <summary>
    /// Names the tick as a separate last step, so it holds only while a code is confirmed by its
    /// own key.
    /// </summary>
    public static readonly Phrase TypeTheCode = new(
        "Tap the keys to type the code, then the tick",
        "Pulsa las teclas para marcar el código, y luego la marca",
        "Наберите код клавишами, затем нажмите галочку",
        "Toque nas teclas para digitar o código e depois no visto"
    );

    public static readonly Phrase StepBack = new("Step back", "Apartarse", "Отойти", "Afastar-se");

    /// <summary>
    /// Only a tile next to the gap can move, and the second sentence tells the player that moving
    /// back leaves the board.
    /// </summary>
    public static readonly Phrase SlideTheTiles = new(
        "Tap a tile beside the gap. Pull back to leave",
        "Toca una pieza junto al hueco. Retrocede para salir",
        "Нажмите на плитку рядом с пустым местом. Шаг назад — выйти",
        "Toque numa peça ao lado do espaço vazio. Recue para sair"
    );

    /// <summary>
    /// The text holds no digits, so the code itself has to be shown by other means. The blank line
    /// before the signature is part of each translation.
    /// </summary>
    public static readonly Phrase DoorCode = new(
        "The director has changed the door code again. Learn it and burn this.\n\nE. Marsh, night watch",
        "El director ha vuelto a cambiar el código de la puerta. Apréndelo y quema esto.\n\nE. Marsh, guardia de noche",
        "Директор опять сменил код двери. Запомни его и сожги записку.\n\nЭ. Марш, ночной сторож",
        "O diretor mudou outra vez o código da porta. Decore-o e queime isto.\n\nE. Marsh, vigia noturno"
    );

    /// <summary>
    /// Ties the clue to a place: if the note moves away from the fuse box, all four wordings must
    /// follow.
    /// </summary>
    public static readonly Phrase FindTheCode = new(
        "The keypad by the front door is lit. The night watch pinned its code up by the fuse box.",
        "El teclado junto a la puerta principal está encendido. La guardia de noche dejó su código clavado junto a los fusibles.",
        "Кодовая панель у парадной двери горит. Ночной сторож приколол код рядом с щитком.",
        "O teclado junto à porta da frente acendeu. O vigia noturno pregou o código ao lado dos fusíveis."
    );

    public static readonly Phrase FrontDoorLocked = new(
        "Locked. The keypad beside it works the lock.",
        "Cerrada. El teclado de al lado abre la cerradura.",
        "Заперто. Замок открывается кодовой панелью рядом.",
        "Trancada. O teclado ao lado abre a fechadura."
    );

    /// <summary>
    /// Points to the picture beside the board as the reason the tiles are stuck, which makes its
    /// missing piece the next goal.
    /// </summary>
    public static readonly Phrase BoardIsLocked = new(
        "The tiles are locked in place. The picture beside the board lacks a piece.",
        "Las piezas están bloqueadas. Al cuadro de al lado le falta un trozo.",
        "Плитки не двигаются. На картине рядом не хватает кусочка.",
        "As peças estão travadas. Falta um pedaço ao quadro ao lado."
    );

    /// <summary>
    /// Sends the player on to the shaft gate, so it belongs to the moment the board is finished.
    /// </summary>
    public static readonly Phrase BoardSolved = new(
        "The picture is whole. Something clanks behind the shaft gate.",
        "La imagen está completa. Algo suena tras la reja del pozo.",
        "Картинка собрана. За решёткой шахты что-то лязгнуло.",
        "A imagem está completa. Algo estala atrás do portão do poço."
    );
}
