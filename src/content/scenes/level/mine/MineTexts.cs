/*
 * Holds the mine's messages, mission lines and notes, each as one Phrase with the same text in
 * English, Spanish, Russian and Portuguese. The arguments are told apart by position alone, so a
 * new phrase must keep that order. MineMission and OreTrain pass these to missions, notes and
 * on-screen text, and several describe rules that the code enforces, so wording and behaviour have
 * to change together.
 */
namespace Quorvane.Content;

/// <summary>What the mine tells the players.</summary>
public static class MineTexts
{
    /// <summary>
    /// The cage is "jaula", "клеть" and "gaiola" throughout, here as in the banksman's note. Keep
    /// to those words, so that players connect the hint with the message.
    /// </summary>
    public static readonly Phrase NoPower = new(
        "No power. The cage runs off the generator in the yard.",
        "No hay corriente. La jaula funciona con el generador del patio.",
        "Нет тока. Клеть питается от генератора во дворе.",
        "Sem energia. A gaiola funciona com o gerador do pátio."
    );
    public static readonly Phrase CageIsMoving = new(
        "Wait for the cage to stop.",
        "Espera a que la jaula se detenga.",
        "Дождитесь остановки клети.",
        "Espere a gaiola parar."
    );
    public static readonly Phrase CageIsComing = new(
        "The cage has been called.",
        "La jaula ya ha sido llamada.",
        "Клеть уже вызвана.",
        "A gaiola já foi chamada."
    );
    public static readonly Phrase CageIsHere = new(
        "The cage is here. Step in.",
        "La jaula está aquí. Entra.",
        "Клеть здесь. Заходите.",
        "A gaiola está aqui. Entre."
    );
    /// <summary>
    /// MineMission shows this when the shaft gate opens, so it can state that the way is clear.
    /// </summary>
    public static readonly Phrase TakeTheCage = new(
        "The shaft is open. Take the cage down.",
        "El pozo está abierto. Baja en la jaula.",
        "Ствол открыт. Спускайтесь в клети.",
        "O poço está aberto. Desça na gaiola."
    );
    /// <summary>
    /// The text of the descent mission, given before the players have seen either exit, so it has
    /// to name both.
    /// </summary>
    public static readonly Phrase TwoWaysOut = new(
        "Two ways out: the air shaft beyond the cavern, or the ore train.",
        "Hay dos salidas: el pozo de ventilación tras la caverna o el tren del mineral.",
        "Выхода два: вентиляционный ствол за пещерой или рудничный поезд.",
        "Há duas saídas: o poço de ventilação depois da caverna ou o trem de minério."
    );
    /// <summary>
    /// Answers the driver's note, which says that nobody passes the cavern while the creature
    /// lives. The air shaft has the same name in both and in the descent mission.
    /// </summary>
    public static readonly Phrase BossIsDead = new(
        "It is dead. The grille to the air shaft has swung open.",
        "Está muerto. La reja del pozo de ventilación se ha abierto.",
        "Оно мертво. Решётка вентиляционного ствола открылась.",
        "Está morto. A grade do poço de ventilação se abriu."
    );
    /// <summary>
    /// Ends in a colon because OreTrain.CountHeads puts the tally after it, as in "aboard: 2/4". A
    /// translation must leave the number last.
    /// </summary>
    public static readonly Phrase Aboard = new(
        "The train leaves when everybody is aboard:",
        "El tren sale cuando todos estén a bordo:",
        "Поезд тронется, когда сядут все:",
        "O trem parte quando todos estiverem a bordo:"
    );
    /// <summary>
    /// A caption over the ride's meter, on a single row 28 high in a box 420 wide. It needs to stay
    /// short, and it takes no full stop.
    /// </summary>
    public static readonly Phrase HoldOn = new(
        "Hold on until the surface",
        "Aguanta hasta la superficie",
        "Продержитесь до поверхности",
        "Aguente até a superfície"
    );
    /// <summary>
    /// OreTrain shows this for any hazard that is not a rockfall, so a new kind of hazard would
    /// tell players to crouch until it had its own case.
    /// </summary>
    public static readonly Phrase Duck = new(
        "Low beam! Crouch!",
        "¡Viga baja! ¡Agáchate!",
        "Низкая балка! Пригнитесь!",
        "Viga baixa! Agache-se!"
    );
    /// <summary>
    /// The name says where the rocks land, the text where to run: they fall on the front wagon, so
    /// players are sent to the rear one. The next phrase is the reverse.
    /// </summary>
    public static readonly Phrase RocksAhead = new(
        "The roof is giving way! Get to the rear wagon!",
        "¡El techo cede! ¡Al vagón de atrás!",
        "Свод рушится! В задний вагон!",
        "O teto está cedendo! Vá para o vagão de trás!"
    );
    public static readonly Phrase RocksBehind = new(
        "The roof is giving way! Get to the front wagon!",
        "¡El techo cede! ¡Al vagón de delante!",
        "Свод рушится! В передний вагон!",
        "O teto está cedendo! Vá para o vagão da frente!"
    );

    /// <summary>
    /// The blank line parts the two paragraphs and belongs in all four languages. The power source
    /// named here has to agree with NoPower.
    /// </summary>
    public static readonly Phrase BanksmansNote = new(
        "The cage draws on the generator in the yard. If the lamp by the button shows red, go back up and start it.\n\nRing from either landing and she will come. I have rung her up four times since Friday. She comes up empty, and wet.",
        "La jaula toma corriente del generador del patio. Si la luz del botón está en rojo, vuelve arriba y arráncalo.\n\nLlama desde cualquier rellano y vendrá. La he subido cuatro veces desde el viernes. Sube vacía, y mojada.",
        "Клеть питается от генератора во дворе. Если лампа у кнопки красная, вернитесь наверх и запустите его.\n\nПозвоните с любой площадки, и она придёт. С пятницы я поднимал её четыре раза. Приходит пустая и мокрая.",
        "A gaiola usa o gerador do pátio. Se a luz do botão estiver vermelha, volte lá em cima e ligue-o.\n\nChame de qualquer patamar e ela virá. Já a fiz subir quatro vezes desde sexta. Sobe vazia, e molhada."
    );
    /// <summary>
    /// Teaches the ride before it starts: crouch for beams, change wagon when grit falls. OreTrain
    /// starts the grit with the rockfall warning, ahead of the rocks, so the advice holds only
    /// while that order does.
    /// </summary>
    public static readonly Phrase DriversNote = new(
        "The air shaft is past the cavern, and nobody gets past the cavern while that thing lives.\n\nThat leaves the train. She goes once, when the whole shift is aboard. The old adit is falling in: duck for the striped beams, and when grit comes down on your wagon, get to the other one.",
        "El pozo de ventilación queda tras la caverna, y nadie la cruza mientras esa cosa viva.\n\nQueda el tren. Sale una sola vez, con todo el turno a bordo. La vieja galería se hunde: agáchate ante las vigas a rayas y, si cae gravilla sobre tu vagón, pásate al otro.",
        "Вентиляционный ствол за пещерой, а через пещеру не пройти, пока эта тварь жива.\n\nОстаётся поезд. Он уйдёт один раз, когда сядет вся смена. Старая штольня рушится: пригибайтесь под полосатыми балками, а если на вагон сыплется крошка, перебегайте в другой.",
        "O poço de ventilação fica depois da caverna, e ninguém passa por ela enquanto aquela coisa viver.\n\nResta o trem. Ele parte uma só vez, com o turno todo a bordo. A velha galeria está desabando: agache-se nas vigas listradas e, se cair cascalho no seu vagão, passe para o outro."
    );
}
