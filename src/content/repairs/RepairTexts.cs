/*
 * Holds the messages for players who lack a tool, an item or power, one phrase for each obstacle.
 * Each phrase gives the same message in English, Spanish, Russian and Portuguese, in that order,
 * and only the position tells the languages apart. Most messages name two steps, finding a thing
 * and selecting it.
 */
namespace Quorvane.Content;

/// <summary>What things say to a player who is not ready for them.</summary>
public static class RepairTexts
{
    /// <summary>
    /// The Spanish and Portuguese describe something feminine, such as a door. For a thing of
    /// another gender the endings have to change.
    /// </summary>
    public static readonly Phrase FindAxe = new(
        "Boarded up. Find an axe, and select it.",
        "Está tapiada. Busca un hacha y selecciónala.",
        "Заколочено. Найдите топор и выберите его.",
        "Está pregada com tábuas. Encontre um machado e selecione-o."
    );
    /// <summary>
    /// Here the Spanish is feminine and the Portuguese masculine, so the endings can't be carried
    /// over from one language to the other.
    /// </summary>
    public static readonly Phrase FindPliers = new(
        "Chained shut. Find the cutting pliers, and select them.",
        "Está encadenada. Busca la cizalla y selecciónala.",
        "Заперто на цепь. Найдите кусачки и выберите их.",
        "Está acorrentado. Encontre o alicate e selecione-o."
    );
    /// <summary>
    /// The pronoun at the end follows the tool's noun: "una palanca" takes "selecciónala", "um pé
    /// de cabra" takes "selecione-o". Swap the noun and check the pronoun.
    /// </summary>
    public static readonly Phrase FindCrowbar = new(
        "Rusted fast. Find a crowbar, and select it.",
        "El óxido no lo deja abrir. Busca una palanca y selecciónala.",
        "Намертво заржавело. Найдите лом и выберите его.",
        "A ferrugem não deixa abrir. Encontre um pé de cabra e selecione-o."
    );
    public static readonly Phrase FindKnife = new(
        "The bonnet's catch is stuck. Select a knife to work it.",
        "El cierre del capó está atascado. Selecciona un cuchillo.",
        "Замок капота заело. Выберите нож, чтобы поддеть его.",
        "A trava do capô emperrou. Selecione uma faca."
    );
    /// <summary>
    /// Shown by every tank that Filled sets up, the generator's and a vehicle's alike, so it names
    /// neither. All four versions end in a colon because the missing amount is to follow; a full
    /// stop would break the sentence.
    /// </summary>
    public static readonly Phrase FindFuel = new(
        "Siphon fuel from the drum by the garage, and select it. Still needed:",
        "Saca gasolina del barril junto al garaje y selecciónala. Faltan:",
        "Слейте бензин из бочки у гаража и выберите канистру. Ещё нужно:",
        "Tire gasolina do tambor ao lado da garagem e selecione-a. Faltam:"
    );
    /// <summary>
    /// Paired with the empty can in the drum's list of needed items, as FindHose is with the hose.
    /// </summary>
    public static readonly Phrase FindEmptyCan = new(
        "Take an empty can from the garage, and select it.",
        "Coge un bidón vacío del garaje y selecciónalo.",
        "Возьмите в гараже пустую канистру и выберите её.",
        "Pegue um galão vazio na garagem e selecione-o."
    );
    public static readonly Phrase FindHose = new(
        "You need a hose to siphon it. Try the workshop.",
        "Necesitas una manguera. Prueba en el taller.",
        "Нужен шланг. Поищите в мастерской.",
        "Você precisa de uma mangueira. Procure na oficina."
    );
    /// <summary>
    /// The drum's message for when its fillings are used up, a number set by the cans given to
    /// PutFuelDrum.
    /// </summary>
    public static readonly Phrase DrumIsDry = new(
        "The drum is dry.",
        "El barril está vacío.",
        "Бочка пуста.",
        "O tambor está vazio."
    );
    /// <summary>
    /// Stays on the cord until AllowStart is run. It names the tank and both fuses, so the code
    /// that runs the action has to wait for the same things.
    /// </summary>
    public static readonly Phrase CordIsNoUse = new(
        "It will not start without a full tank and both fuses.",
        "No arrancará sin el depósito lleno y los dos fusibles.",
        "Без полного бака и обоих предохранителей он не заведётся.",
        "Não vai pegar sem o tanque cheio e os dois fusíveis."
    );
    public static readonly Phrase FindCharger = new(
        "The charger belongs here. Find it, and select it.",
        "Aquí va el cargador. Búscalo y selecciónalo.",
        "Здесь место зарядного устройства. Найдите и выберите его.",
        "O carregador fica aqui. Encontre-o e selecione-o."
    );
    /// <summary>
    /// Asks for a battery to be charged, while FindChargedBattery is for a place that needs one
    /// already charged and sends the player to the workshop.
    /// </summary>
    public static readonly Phrase FindFlatBattery = new(
        "A battery can be charged here. Find one, and select it.",
        "Aquí se puede cargar una batería. Busca una y selecciónala.",
        "Здесь можно зарядить аккумулятор. Найдите и выберите его.",
        "Dá para carregar uma bateria aqui. Encontre uma e selecione-a."
    );
    public static readonly Phrase FindCable = new(
        "They need connecting. Find the leads, and select them.",
        "Hay que conectarlos. Busca los cables y selecciónalos.",
        "Их нужно соединить. Найдите провода и выберите их.",
        "É preciso ligá-los. Encontre os cabos e selecione-os."
    );
    /// <summary>
    /// Speaks of a charger without current, whereas RestorePower first confirms that the connection
    /// is made. Both send the player to the generator.
    /// </summary>
    public static readonly Phrase NoPower = new(
        "The charger has no power. Start the generator.",
        "El cargador no tiene corriente. Arranca el generador.",
        "Зарядное устройство обесточено. Запустите генератор.",
        "O carregador está sem energia. Ligue o gerador."
    );
    public static readonly Phrase RestorePower = new(
        "Connected. Now it needs the generator running.",
        "Conectado. Ahora hace falta arrancar el generador.",
        "Подключено. Теперь нужно запустить генератор.",
        "Conectado. Agora falta ligar o gerador."
    );
    public static readonly Phrase FindChargedBattery = new(
        "No battery. Charge one in the workshop, and select it.",
        "Falta la batería. Carga una en el taller y selecciónala.",
        "Нет аккумулятора. Зарядите его в мастерской и выберите.",
        "Falta a bateria. Carregue uma na oficina e selecione-a."
    );
}
