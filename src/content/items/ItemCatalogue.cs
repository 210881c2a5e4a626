/*
 * Holds the fixed table of item kinds and the two ways to use it: lookup by id, and a fresh set of
 * records for a match. An entry joins an id, a role and a model to its texts, and ItemKind derives
 * from these the flags, icon and pickup message of a record. The table is built once and shared,
 * while the counts that change in play belong to the records made from it. The text for bandages
 * must stay above the table, because static initialisers run in order and the bandage's entry
 * reads it.
 */
namespace Quorvane.Content;

/// <summary>Every kind of item in the game.</summary>
public static class ItemCatalogue
{
    /// <summary>The bandage has one text both for a full stack and for use with nothing to treat.</summary>
    private static readonly Phrase noWounds = new(
        "You need no bandage now.",
        "Ahora no necesitas una venda.",
        "Сейчас бинт не нужен.",
        "Você não precisa de atadura agora."
    );

    /// <summary>
    /// Phrases list English, Spanish, Russian and Portuguese in that order. The first phrase of an
    /// entry is its description; the second follows a verb, so it has its article and, in Russian,
    /// the object's case: "берёт" + "красную книгу". What an entry leaves out takes ItemKind's
    /// defaults: Max 1, Units 1, the general refusal text and no gauge. Units stays within Max in
    /// each entry: shells come by 6 up to 24, so four finds fill the stack. The role also sets
    /// flags: Stacking marks a record as thrown, the bandage and candle included.
    /// </summary>
    public static IReadOnlyList<ItemKind> All { get; } =
    [
        new(
            ItemId.Key,
            ItemRole.Mission,
            ItemModels.Key,
            new("Office key", "Llave del despacho", "Ключ от кабинета", "Chave do escritório"),
            new("the office key", "la llave del despacho", "ключ от кабинета", "a chave do escritório")
        ),
        new(
            ItemId.Book,
            ItemRole.Mission,
            ItemModels.Book,
            new(
                "Red ledger, from the library",
                "Libro rojo, de la biblioteca",
                "Красная книга из библиотеки",
                "Livro vermelho, da biblioteca"
            ),
            new("the red ledger", "el libro rojo", "красную книгу", "o livro vermelho")
        ),
        new(
            ItemId.Fuse,
            ItemRole.Mission,
            ItemModels.Fuse,
            new("Fuse", "Fusible", "Предохранитель", "Fusível"),
            new("a fuse", "un fusible", "предохранитель", "um fusível")
        )
        {
            Max = 4,
        },
        new(
            ItemId.PicturePiece,
            ItemRole.Mission,
            ItemModels.PicturePiece,
            new("Piece of a picture", "Pieza de un cuadro", "Фрагмент картины", "Peça de um quadro"),
            new("the picture piece", "la pieza del cuadro", "фрагмент картины", "a peça do quadro")
        ),
        new(
            ItemId.Knife,
            ItemRole.Mission,
            ItemModels.Knife,
            new(
                "Knife: opens lids and catches",
                "Cuchillo: abre tapas y pestillos",
                "Нож: вскрывает крышки и защёлки",
                "Faca: abre tampas e trincos"
            ),
            new("the knife", "el cuchillo", "нож", "a faca")
        ),
        new(
            ItemId.Axe,
            ItemRole.Mission,
            ItemModels.Axe,
            new("Axe: breaks boards", "Hacha: rompe tablas", "Топор: рубит доски", "Machado: quebra tábuas"),
            new("the axe", "el hacha", "топор", "o machado")
        ),
        new(
            ItemId.Hammer,
            ItemRole.Mission,
            ItemModels.Hammer,
            new(
                "Hammer: breaks padlocks",
                "Martillo: rompe candados",
                "Молоток: сбивает замки",
                "Martelo: quebra cadeados"
            ),
            new("the hammer", "el martillo", "молоток", "o martelo")
        ),
        new(
            ItemId.Crowbar,
            ItemRole.Mission,
            ItemModels.Crowbar,
            new(
                "Crowbar: pries things open",
                "Palanca: fuerza lo atascado",
                "Лом: вскрывает то, что заело",
                "Pé de cabra: arromba o que emperrou"
            ),
            new("the crowbar", "la palanca", "лом", "o pé de cabra")
        ),
        new(
            ItemId.Pliers,
            ItemRole.Mission,
            ItemModels.Pliers,
            new(
                "Cutting pliers: cut chains",
                "Cizalla: corta cadenas",
                "Кусачки: режут цепи",
                "Alicate: corta correntes"
            ),
            new("the pliers", "la cizalla", "кусачки", "o alicate")
        ),
        new(
            ItemId.GasCan,
            ItemRole.Mission,
            ItemModels.GasCan,
            new("Can of fuel", "Bidón de gasolina", "Канистра бензина", "Galão de gasolina"),
            new("a can of fuel", "un bidón de gasolina", "канистру бензина", "um galão de gasolina")
        )
        {
            Max = 3,
        },
        new(
            ItemId.EmptyCan,
            ItemRole.Mission,
            ItemModels.EmptyCan,
            new("Empty can", "Bidón vacío", "Пустая канистра", "Galão vazio"),
            new("an empty can", "un bidón vacío", "пустую канистру", "um galão vazio")
        )
        {
            Max = 3,
        },
        new(
            ItemId.Hose,
            ItemRole.Mission,
            ItemModels.Hose,
            new(
                "Hose: draws fuel from a barrel",
                "Manguera: saca gasolina de un barril",
                "Шланг: сливает бензин из бочки",
                "Mangueira: tira gasolina de um barril"
            ),
            new("the hose", "la manguera", "шланг", "a mangueira")
        ),
        new(
            ItemId.Wheel,
            ItemRole.Mission,
            ItemModels.Wheel,
            new("Spare wheel", "Rueda de repuesto", "Запасное колесо", "Estepe"),
            new("the spare wheel", "la rueda de repuesto", "запасное колесо", "o estepe")
        ),
        new(
            ItemId.FlatBattery,
            ItemRole.Mission,
            ItemModels.FlatBattery,
            new("Flat car battery", "Batería descargada", "Разряженный аккумулятор", "Bateria descarregada"),
            new("the flat battery", "la batería descargada", "разряженный аккумулятор", "a bateria descarregada")
        ),
        new(
            ItemId.ChargedBattery,
            ItemRole.Mission,
            ItemModels.ChargedBattery,
            new("Charged car battery", "Batería cargada", "Заряженный аккумулятор", "Bateria carregada"),
            new("the charged battery", "la batería cargada", "заряженный аккумулятор", "a bateria carregada")
        ),
        new(
            ItemId.Charger,
            ItemRole.Mission,
            ItemModels.Charger,
            new("Battery charger", "Cargador de baterías", "Зарядное устройство", "Carregador de bateria"),
            new("the charger", "el cargador", "зарядное устройство", "o carregador")
        ),
        new(
            ItemId.Cable,
            ItemRole.Mission,
            ItemModels.Cable,
            new("Leads for the charger", "Cables del cargador", "Провода для зарядки", "Cabos do carregador"),
            new("the leads", "los cables", "провода", "os cabos")
        ),
        new(
            ItemId.CarKey,
            ItemRole.Mission,
            ItemModels.CarKey,
            new("Car key", "Llave del coche", "Ключ от машины", "Chave do carro"),
            new("the car key", "la llave del coche", "ключ от машины", "a chave do carro")
        ),
        new(
            ItemId.GunStock,
            ItemRole.Mission,
            ItemModels.GunStock,
            new("Shotgun stock", "Culata de escopeta", "Приклад дробовика", "Coronha de espingarda"),
            new("the shotgun's stock", "la culata", "приклад", "a coronha")
        ),
        new(
            ItemId.GunAction,
            ItemRole.Mission,
            ItemModels.GunAction,
            new("Shotgun action", "Mecanismo de escopeta", "Механизм дробовика", "Mecanismo de espingarda"),
            new(
                "the shotgun's action",
                "el mecanismo de la escopeta",
                "механизм дробовика",
                "o mecanismo da espingarda"
            )
        ),
        new(
            ItemId.GunBarrel,
            ItemRole.Mission,
            ItemModels.GunBarrel,
            new("Shotgun barrel", "Cañón de escopeta", "Ствол дробовика", "Cano de espingarda"),
            new("the shotgun's barrel", "el cañón", "ствол", "o cano")
        ),
        new(
            ItemId.Tape,
            ItemRole.Mission,
            ItemModels.Tape,
            new(
                "Tape: binds a cracked stock",
                "Cinta: sujeta una culata rota",
                "Изолента: скрепит треснувший приклад",
                "Fita: prende uma coronha rachada"
            ),
            new("the tape", "la cinta", "изоленту", "a fita")
        ),
        new(
            ItemId.Shotgun,
            ItemRole.Loadable,
            ItemModels.Shotgun,
            new("Shotgun", "Escopeta", "Дробовик", "Espingarda"),
            new("the shotgun", "la escopeta", "дробовик", "a espingarda")
        )
        {
            Max = 6,
            Units = 4,
        },
        new(
            ItemId.Pistol,
            ItemRole.Loadable,
            ItemModels.Pistol,
            new("Pistol", "Pistola", "Пистолет", "Pistola"),
            new("a pistol", "una pistola", "пистолет", "uma pistola")
        )
        {
            Max = 15,
            Units = 8,
        },
        new(
            ItemId.Camera,
            ItemRole.Loadable,
            ItemModels.Camera,
            new(
                "Night-vision camera",
                "Cámara de visión nocturna",
                "Камера ночного видения",
                "Câmera de visão noturna"
            ),
            new("the camera", "la cámara", "камеру", "a câmera")
        )
        {
            Max = 3,
        },
        new(
            ItemId.Bottle,
            ItemRole.Stacking,
            ItemModels.Bottle,
            new(
                "Bottle: throw it to make a noise",
                "Botella: lánzala para hacer ruido",
                "Бутылка: бросьте, чтобы отвлечь шумом",
                "Garrafa: arremesse para fazer barulho"
            ),
            new("a bottle", "una botella", "бутылку", "uma garrafa")
        )
        {
            Max = 3,
        },
        new(
            ItemId.Bandage,
            ItemRole.Stacking,
            ItemModels.Bandage,
            new("Bandage: treats wounds", "Venda: cura heridas", "Бинт: лечит раны", "Atadura: trata ferimentos"),
            new("a bandage", "una venda", "бинт", "uma atadura")
        )
        {
            Max = 3,
            Enough = noWounds,
        },
        new(
            ItemId.Candle,
            ItemRole.Stacking,
            ItemModels.Candle,
            new(
                "Candle: needs a lighter",
                "Vela: necesita un mechero",
                "Свеча: нужна зажигалка",
                "Vela: precisa de um isqueiro"
            ),
            new("a candle", "una vela", "свечу", "uma vela")
        )
        {
            Max = 3,
            Gauge = Skin.Ring,
        },
        new(
            ItemId.Lighter,
            ItemRole.Supply,
            ItemModels.Lighter,
            new("Lighter", "Mechero", "Зажигалка", "Isqueiro"),
            new("a lighter", "un mechero", "зажигалку", "um isqueiro")
        ),
        new(
            ItemId.Shells,
            ItemRole.Supply,
            ItemModels.Shells,
            new("Shotgun shells", "Cartuchos de escopeta", "Патроны для дробовика", "Cartuchos de espingarda"),
            new("shells", "cartuchos", "патроны для дробовика", "cartuchos")
        )
        {
            Max = 24,
            Units = 6,
        },
        new(
            ItemId.Bullets,
            ItemRole.Supply,
            ItemModels.Bullets,
            new("Pistol rounds", "Balas de pistola", "Патроны для пистолета", "Balas de pistola"),
            new("pistol rounds", "balas", "патроны для пистолета", "balas")
        )
        {
            Max = 45,
            Units = 10,
        },
        new(
            ItemId.CameraBattery,
            ItemRole.Supply,
            ItemModels.CameraBattery,
            new("Camera battery", "Pila para la cámara", "Батарейка для камеры", "Pilha para a câmera"),
            new("a camera battery", "una pila", "батарейку", "uma pilha")
        )
        {
            Max = 6,
        },
    ];

    /// <summary>
    /// Searches the table from the top, so an id that is not in it throws InvalidOperationException
    /// rather than giving null, and of two entries with the same id only the first would be found.
    /// Ids must therefore be unique, and a new id needs its entry before anything asks for it here.
    /// The result is the shared kind, not a player's record: it tells how many may be held, not how
    /// many are. The database built below goes through the same table in the same order, and makes
    /// new records on each call, so one match's counts do not carry over into another.
    /// </summary>
    public static ItemKind Of(int id) => All.First(kind => kind.Id == id);

    /// <summary>A match's own records, in which it counts what the player holds.</summary>
    public static DataBaseInventory NewDatabase() => new([.. All.Select(kind => kind.NewRecord())]);
}
