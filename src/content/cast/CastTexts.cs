/*
 * Holds the wording for the caretaker's trade, his key and the photograph in his hut, each phrase
 * written four times in one order: English, Spanish, Russian, Portuguese. Caretaker hands the
 * asking and giving speeches to its Talking as the start and end of the dialogue, and the
 * photograph's text to a pickUp. Nothing but the position of an argument marks its language here,
 * so an edited phrase must keep that order.
 */
namespace Quorvane.Content;

/// <summary>What the caretaker says, and what the players are told about him.</summary>
public static class CastTexts
{
    /// <summary>
    /// The number of cans is spelled out in all four languages and not taken from
    /// Caretaker.CansWanted, so changing that 2 means rewriting these texts too.
    /// </summary>
    public static readonly Phrase CaretakerAsks = new(
        "Still alive, are you? The car key is mine to give, and I will give it. But this hut is cold and my stove is dry. Bring me petrol, two cans of it, and the key is yours.",
        "¿Seguís vivos? La llave del coche es mía y os la daré. Pero esta cabaña está helada y mi estufa, seca. Traedme gasolina, dos bidones, y la llave es vuestra.",
        "Живы ещё? Ключ от машины у меня, и я его отдам. Но в хижине холодно, а печка пуста. Принесите бензина, две канистры, и ключ ваш.",
        "Ainda vivos? A chave do carro é minha, e eu a darei. Mas esta cabana está gelada e meu fogão, seco. Tragam gasolina, dois galões, e a chave é de vocês."
    );

    public static readonly Phrase CaretakerGives = new(
        "That will keep me warm till spring. Here, the key. Drive slowly at the gate, and do not look back at the house.",
        "Con esto aguanto hasta la primavera. Toma, la llave. Despacio en la verja, y no miréis atrás hacia la casa.",
        "Этого мне хватит до весны. Держите ключ. У ворот не спешите и не оглядывайтесь на дом.",
        "Isso me aquece até a primavera. Tome, a chave. Devagar no portão, e não olhem para trás, para a casa."
    );

    public static readonly Phrase StillWants = new(
        "The caretaker still wants:",
        "El guarda aún quiere:",
        "Сторожу ещё нужно:",
        "O zelador ainda quer:"
    );

    /// <summary>
    /// It has no subject and opens in lower case, so it reads as a sentence only after a name.
    /// </summary>
    public static readonly Phrase IsTalking = new(
        "is talking to the caretaker.",
        "está hablando con el guarda.",
        "разговаривает со сторожем.",
        "está falando com o zelador."
    );

    /// <summary>
    /// The place it names must agree with Caretaker.KeyPlace, which puts the key by his brazier.
    /// </summary>
    public static readonly Phrase KeyTraded = new(
        "The caretaker has given up the car key. Pick it up by his fire and take it to the car.",
        "El guarda ha soltado la llave del coche. Recógela junto a su fuego y llévala al coche.",
        "Сторож отдал ключ от машины. Подберите его у костра и несите к машине.",
        "O zelador entregou a chave do carro. Pegue-a perto da fogueira e leve-a ao carro."
    );

    public static readonly Phrase Photograph = new(
        "A photograph of the caretaker, young, beside the estate's first car. You put it back in his hut.",
        "Una foto del guarda, de joven, junto al primer coche de la finca. La devuelves a su cabaña.",
        "Фотография сторожа в молодости рядом с первой машиной усадьбы. Вы кладёте её обратно в хижину.",
        "Uma foto do zelador, jovem, ao lado do primeiro carro da propriedade. Você a devolve à cabana."
    );
}
