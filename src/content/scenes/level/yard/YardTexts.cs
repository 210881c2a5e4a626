/*
 * Holds the yard's messages as fixed phrases, each written in English, Spanish, Russian and
 * Portuguese, in that order. YardMissions passes most of them to stage.Mission as the line for a
 * finished mission, and the last six to the car's ignition as reasons why it will not leave yet.
 * The wording names places, tools and next steps that are set in YardMissions, so a change to the
 * tasks there must be carried into all four languages here.
 */
namespace Quorvane.Content;

/// <summary>What the yard's missions say when they are done, and what the driver is told too soon.</summary>
public static class YardTexts
{
    /// <summary>
    /// Holds true because PutItems deals the knife, crowbar, hose and fuses inside the workshop.
    /// </summary>
    public static readonly Phrase WorkshopOpen = new(
        "The workshop is open. Take its tools to the generator outside.",
        "El taller está abierto. Lleva sus herramientas al generador de fuera.",
        "Мастерская открыта. С её инструментами идите к генератору снаружи.",
        "A oficina está aberta. Leve as ferramentas ao gerador lá fora."
    );
    /// <summary>
    /// The tank is named as a condition, because the fuses may go in before or after the fuel.
    /// </summary>
    public static readonly Phrase FusesIn = new(
        "The fuses are in. With a full tank the generator can be started.",
        "Fusibles puestos. Con el depósito lleno se podrá arrancar el generador.",
        "Предохранители на месте. С полным баком генератор можно завести.",
        "Fusíveis no lugar. Com o tanque cheio, dá para ligar o gerador."
    );
    /// <summary>
    /// The counterpart of FusesIn: whichever of the two missions ends second, its message still
    /// fits.
    /// </summary>
    public static readonly Phrase GeneratorFuelled = new(
        "The generator is full. Once its fuses are in, pull the cord.",
        "El generador está lleno. Con los fusibles puestos, tira de la cuerda.",
        "Генератор заправлен. Если предохранители стоят, дёрните шнур.",
        "O gerador está cheio. Com os fusíveis no lugar, puxe a corda."
    );
    /// <summary>
    /// Both ways on take the crowbar, which lies in the workshop.
    /// </summary>
    public static readonly Phrase PowerIsOn = new(
        "Power! Pry the tool shed open to mend the car, or the drains to reach the mine.",
        "¡Hay corriente! Fuerza el cobertizo para arreglar el coche, o el desagüe para ir a la mina.",
        "Есть ток! Взломайте сарай, чтобы починить машину, или люк, чтобы попасть в шахту.",
        "Temos energia! Arrombe o galpão para consertar o carro, ou o bueiro para chegar à mina."
    );
    /// <summary>
    /// The pliers for the gate's chain lie in the shed as well, but the message leaves them to be
    /// found.
    /// </summary>
    public static readonly Phrase ShedOpen = new(
        "The shed is open. Take the charger and its leads to the workshop.",
        "El cobertizo está abierto. Lleva el cargador y los cables al taller.",
        "Сарай открыт. Отнесите зарядное устройство и провода в мастерскую.",
        "O galpão está aberto. Leve o carregador e os cabos à oficina."
    );
    /// <summary>
    /// The bonnet is a step of its own and takes the knife before the battery can go in.
    /// </summary>
    public static readonly Phrase BatteryCharged = new(
        "The battery is charged. Put it under the car's bonnet.",
        "La batería está cargada. Ponla bajo el capó del coche.",
        "Аккумулятор заряжен. Поставьте его под капот машины.",
        "A bateria está carregada. Coloque-a sob o capô do carro."
    );
    /// <summary>
    /// Names the other three needs of the car without saying that they are undone, since the four
    /// can be met in any order.
    /// </summary>
    public static readonly Phrase BatteryIn = new(
        "The battery is in. See to the wheel, the fuel and the gate.",
        "Batería puesta. Revisa la rueda, la gasolina y la verja.",
        "Аккумулятор на месте. Проверьте колесо, бензин и ворота.",
        "Bateria no lugar. Verifique a roda, a gasolina e o portão."
    );
    /// <summary>
    /// Points to the fuel, which takes a filled can at the car's tank.
    /// </summary>
    public static readonly Phrase WheelOn = new(
        "The wheel is on. The car will not go far without a full tank.",
        "Rueda puesta. Sin el depósito lleno el coche no irá lejos.",
        "Колесо стоит. Без полного бака машина далеко не уедет.",
        "Roda no lugar. Sem o tanque cheio o carro não vai longe."
    );
    /// <summary>
    /// Asks for a check only, as the chain may have been cut earlier.
    /// </summary>
    public static readonly Phrase CarFuelled = new(
        "The car is fuelled. Make sure that the gate is open.",
        "El coche tiene gasolina. Asegúrate de que la verja esté abierta.",
        "Машина заправлена. Убедитесь, что ворота открыты.",
        "O carro está abastecido. Veja se o portão está aberto."
    );
    /// <summary>
    /// Leads to the trade with the caretaker, who takes a filled can for the key.
    /// </summary>
    public static readonly Phrase GateOpen = new(
        "The gate is open. Get the caretaker's key, and everybody into the car.",
        "La verja está abierta. Consigue la llave del guarda, y todos al coche.",
        "Ворота открыты. Добудьте ключ сторожа — и все в машину.",
        "O portão está aberto. Consiga a chave do zelador, e todos para o carro."
    );
    /// <summary>
    /// The generator is mentioned because the cover needs only the crowbar, so the drains can be
    /// opened before the power is on.
    /// </summary>
    public static readonly Phrase DrainsOpen = new(
        "The drains lead to the mine. Its cage needs the generator running.",
        "El desagüe lleva a la mina. Su jaula necesita el generador en marcha.",
        "Стоки ведут в шахту. Для её клети нужен работающий генератор.",
        "O esgoto leva à mina. O elevador precisa do gerador ligado."
    );
    /// <summary>
    /// Need 0 at the ignition. It goes with the car battery mission, and the three phrases below
    /// follow in the order of the needs array.
    /// </summary>
    public static readonly Phrase NoBattery = new(
        "Dead. It needs a charged battery under the bonnet.",
        "No arranca. Necesita una batería cargada bajo el capó.",
        "Не заводится. Под капотом нужен заряженный аккумулятор.",
        "Não liga. Precisa de uma bateria carregada sob o capô."
    );
    /// <summary>
    /// The boot is pried open with the crowbar before the wheel can be fitted, in line with the
    /// mission's two steps.
    /// </summary>
    public static readonly Phrase NoWheel = new(
        "A front wheel is missing. The spare is in the boot.",
        "Falta una rueda delantera. La de repuesto está en el maletero.",
        "Нет переднего колеса. Запасное лежит в багажнике.",
        "Falta uma roda dianteira. O estepe está no porta-malas."
    );
    /// <summary>
    /// The drum is the one that also feeds the generator, against the garage's outer wall.
    /// </summary>
    public static readonly Phrase NoFuel = new(
        "The tank needs filling, from the drum outside.",
        "Hay que llenar el depósito con el barril de fuera.",
        "Нужно заправить бак из бочки снаружи.",
        "É preciso encher o tanque com o tambor lá de fora."
    );
    /// <summary>
    /// Cutting takes the pliers, and the gate then swings open by itself.
    /// </summary>
    public static readonly Phrase GateIsShut = new(
        "The gate is still chained. Cut it first.",
        "La verja sigue encadenada. Corta antes la cadena.",
        "Ворота ещё на цепи. Сначала перекусите её.",
        "O portão ainda está acorrentado. Corte a corrente primeiro."
    );
    /// <summary>
    /// Given to the ignition as FindKey, apart from the four numbered needs.
    /// </summary>
    public static readonly Phrase NoKey = new(
        "The driver needs the key. It is the caretaker's.",
        "El conductor necesita la llave. Es del guarda.",
        "Водителю нужен ключ. Он у сторожа.",
        "O motorista precisa da chave. Ela é do zelador."
    );
    /// <summary>
    /// Left open at the end in all four languages, so that a name can follow. The Russian ends in a
    /// colon to avoid having to decline that name.
    /// </summary>
    public static readonly Phrase WaitFor = new(
        "Nobody gets left behind. Wait for",
        "Nadie se queda atrás. Espera a",
        "Никого не бросаем. Ещё не в машине:",
        "Ninguém fica para trás. Espere por"
    );
}
