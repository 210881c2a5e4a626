/*
 * Holds the messages for players as shared read-only phrases, each given in English, Spanish,
 * Russian and Portuguese, in that order. The languages are told apart by position alone, so two
 * swapped strings still compile.
 */
namespace Quorvane.Content;

/// <summary>What the drains' works tell the players.</summary>
public static class SwitchTexts
{
    /// <summary>
    /// PutPadlock hands this to the padlock as findHammer. It asks for two steps, finding the
    /// hammer and selecting it, so keep both in each language.
    /// </summary>
    public static readonly Phrase FindHammer = new(
        "A heavy padlock. Find a hammer, and select it.",
        "Un candado pesado. Busca un martillo y selecciónalo.",
        "Тяжёлый навесной замок. Найдите молоток и выберите его.",
        "Um cadeado pesado. Encontre um martelo e selecione-o."
    );
    /// <summary>
    /// PutLever hands this to the lever as NoEnergy.
    /// </summary>
    public static readonly Phrase LeverIsDead = new(
        "The lever will not move. There is no power to it.",
        "La palanca no se mueve. No le llega corriente.",
        "Рубильник не двигается. К нему не подходит ток.",
        "A alavanca não se move. Não chega energia a ela."
    );
    /// <summary>
    /// True only once LiveCable.Power(false) has cut the hazard.
    /// </summary>
    public static readonly Phrase CableIsDead = new(
        "The power is off. The cable in the flooded tunnel is dead now.",
        "La corriente está cortada. El cable del túnel inundado ya no da calambre.",
        "Ток отключён. Кабель в затопленном тоннеле обесточен.",
        "A energia foi cortada. O cabo do túnel alagado já não dá choque."
    );
    /// <summary>
    /// Speaks of two valves, while PutValve builds one and links it to no other.
    /// </summary>
    public static readonly Phrase CisternDrains = new(
        "Both valves are open. The cistern is draining: its way on lies at the bottom.",
        "Las dos válvulas están abiertas. La cisterna se vacía: el camino sigue por el fondo.",
        "Обе задвижки открыты. Цистерна уходит: путь дальше лежит на её дне.",
        "As duas válvulas estão abertas. A cisterna está esvaziando: o caminho segue pelo fundo."
    );
    /// <summary>
    /// Fits once the cart's front has entered the trigger at its stop.
    /// </summary>
    public static readonly Phrase CartIsAside = new(
        "The cart is out of the way. A gate with a padlock lies beyond.",
        "La vagoneta ya no estorba. Más allá hay una verja con candado.",
        "Вагонетка больше не мешает. Дальше ворота с навесным замком.",
        "O carrinho saiu do caminho. Mais adiante há um portão com cadeado."
    );
    public static readonly Phrase GateIsOpen = new(
        "The padlock is broken. The mine lies ahead.",
        "El candado está roto. La mina está más adelante.",
        "Замок сбит. Впереди шахта.",
        "O cadeado está quebrado. A mina fica logo à frente."
    );
}
