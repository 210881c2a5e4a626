/*
 * Holds the wording of the menus, the online screens, the notices and the loading screen, each
 * text in four languages. A Phrase takes them by position: English, Spanish, Russian, Portuguese.
 * Nothing here picks a language or checks a text, so a swapped pair would compile and show the
 * wrong tongue. Regions, Accesses and Advice are arrays, and in the first two an entry is known
 * only by its place.
 */
namespace Quorvane.Content;

/// <summary>The words of the screens before a match.</summary>
public static class FrontTexts
{
    public static readonly Phrase Tagline = new(
        "The last shift never came up",
        "El último turno nunca subió",
        "Последняя смена так и не поднялась",
        "O último turno nunca subiu"
    );
    public static readonly Phrase Solo = new("Play alone", "Jugar a solas", "Одиночная игра", "Jogar a sós");
    public static readonly Phrase Online = new("Play online", "Jugar en línea", "Игра по сети", "Jogar on-line");
    public static readonly Phrase Settings = new("Settings", "Ajustes", "Настройки", "Configurações");
    public static readonly Phrase Quit = new("Quit", "Salir", "Выход", "Sair");
    public static readonly Phrase Back = new("Back", "Atrás", "Назад", "Voltar");
    /// <summary>
    /// Spanish and Portuguese happen to agree here, but both must still be given, since the place
    /// of an argument decides its language.
    /// </summary>
    public static readonly Phrase Cancel = new("Cancel", "Cancelar", "Отмена", "Cancelar");
    public static readonly Phrase Close = new("Close", "Cerrar", "Закрыть", "Fechar");
    public static readonly Phrase Begin = new("Begin", "Empezar", "Начать", "Começar");
    /// <summary>
    /// Tells the player how the game works, so it has to change with the rules on noise and hiding.
    /// </summary>
    public static readonly Phrase SoloBrief = new(
        "Find a way off the estate. Keep quiet, and hide when you hear it coming.",
        "Encuentra la forma de salir de la finca. No hagas ruido y escóndete cuando lo oigas venir.",
        "Найдите выход из усадьбы. Не шумите и прячьтесь, когда услышите шаги.",
        "Encontre uma saída da propriedade. Faça silêncio e esconda-se quando ouvir algo chegando."
    );

    public static readonly Phrase WhoGoes = new("Who goes in", "Quién entra", "Кто идёт", "Quem entra");
    /// <summary>
    /// Names the role only. The hunters' own names are in Figure.Hunters.
    /// </summary>
    public static readonly Phrase Survivor = new("Survivor", "Superviviente", "Выживший", "Sobrevivente");
    public static readonly Phrase Hunter = new("Hunter", "Cazador", "Охотник", "Caçador");
    /// <summary>
    /// Means an empty choice, not a refusal: the Russian word can also mean "no", but "Nada" is
    /// "nothing", so this cannot double as a No button.
    /// </summary>
    public static readonly Phrase Nothing = new("None", "Nada", "Нет", "Nada");

    public static readonly Phrase YourName = new("Your name", "Tu nombre", "Ваше имя", "Seu nome");
    /// <summary>
    /// The number is spelled out in all four languages and enforces nothing by itself. Whatever
    /// checks the name must use the same minimum, or the hint will mislead.
    /// </summary>
    public static readonly Phrase ThreeLetters = new(
        "Three letters or more",
        "Tres letras o más",
        "Не меньше трёх букв",
        "Três letras ou mais"
    );
    public static readonly Phrase Region = new("Region", "Región", "Регион", "Região");
    /// <summary>
    /// Entries carry no region code, so code that uses a choice has to rely on its index: 0 is
    /// North America, 2 is Europe, 4 is Oceania. Inserting or sorting entries would shift the
    /// meaning of those after them.
    /// </summary>
    public static readonly Phrase[] Regions =
    [
        new("North America", "Norteamérica", "Северная Америка", "América do Norte"),
        new("South America", "Sudamérica", "Южная Америка", "América do Sul"),
        new("Europe", "Europa", "Европа", "Europa"),
        new("Asia", "Asia", "Азия", "Ásia"),
        new("Oceania", "Oceanía", "Океания", "Oceania"),
    ];
    public static readonly Phrase Connect = new("Connect", "Conectar", "Подключиться", "Conectar");
    /// <summary>
    /// The texts for work in progress end in the single character "…", not three dots, so the font
    /// needs that glyph besides the accented and Cyrillic letters.
    /// </summary>
    public static readonly Phrase Connecting = new("Connecting…", "Conectando…", "Подключение…", "Conectando…");
    public static readonly Phrase Rooms = new("Rooms", "Salas", "Комнаты", "Salas");
    public static readonly Phrase RandomRoom = new("Any room", "Cualquier sala", "Любая комната", "Qualquer sala");
    public static readonly Phrase CreateRoom = new("Create a room", "Crear sala", "Создать комнату", "Criar sala");
    /// <summary>
    /// Matches the second entry of Accesses: a room open by name only is one that the player has to
    /// ask for by its name.
    /// </summary>
    public static readonly Phrase JoinRoom = new(
        "Join by name",
        "Unirse por nombre",
        "Войти по названию",
        "Entrar pelo nome"
    );
    public static readonly Phrase Disconnect = new("Disconnect", "Desconectar", "Отключиться", "Desconectar");
    /// <summary>
    /// The Russian says just "name", without the room, so it needs a setting that makes clear what
    /// is being named.
    /// </summary>
    public static readonly Phrase RoomName = new("Room name", "Nombre de sala", "Название", "Nome da sala");
    public static readonly Phrase Access = new("Access", "Acceso", "Доступ", "Acesso");
    /// <summary>
    /// Index 0 is public and 1 is by name only. The adjectives are feminine to agree with the word
    /// for a room in Spanish, Russian and Portuguese, so they do not suit other nouns.
    /// </summary>
    public static readonly Phrase[] Accesses =
    [
        new("Public", "Pública", "Открытая", "Pública"),
        new("By name only", "Solo por nombre", "По названию", "Só pelo nome"),
    ];
    /// <summary>
    /// Shorter than CreateRoom, as it does not say what is created; the screen around it has to.
    /// </summary>
    public static readonly Phrase Create = new("Create", "Crear", "Создать", "Criar");
    public static readonly Phrase Join = new("Join", "Unirse", "Войти", "Entrar");
    public static readonly Phrase Creating = new(
        "Creating the room…",
        "Creando la sala…",
        "Создание комнаты…",
        "Criando a sala…"
    );
    public static readonly Phrase Joining = new("Joining…", "Entrando…", "Вход в комнату…", "Entrando…");
    public static readonly Phrase Searching = new(
        "Looking for a room…",
        "Buscando sala…",
        "Поиск комнаты…",
        "Procurando sala…"
    );
    /// <summary>
    /// Blames the name outright, so it suits a clash of names and would mislead after any other
    /// failure.
    /// </summary>
    public static readonly Phrase CannotCreate = new(
        "That name is taken. Try another.",
        "Ese nombre ya existe. Prueba otro.",
        "Название занято. Выберите другое.",
        "Esse nome já existe. Tente outro."
    );
    /// <summary>
    /// Mentions the region because the same name may be open in another one, which tells the player
    /// what else to try.
    /// </summary>
    public static readonly Phrase CannotJoin = new(
        "No such room is open in this region.",
        "No hay ninguna sala abierta con ese nombre en esta región.",
        "В этом регионе нет такой открытой комнаты.",
        "Não há sala aberta com esse nome nesta região."
    );
    /// <summary>
    /// A heading, with its explanation in FullDetail. The NoService, Privacy and Thanks texts are
    /// paired in the same way, so change both halves together.
    /// </summary>
    public static readonly Phrase Full = new("Server full", "Servidor lleno", "Сервер заполнен", "Servidor cheio");
    public static readonly Phrase FullDetail = new(
        "This region takes no more players just now. Try another, or come back later.",
        "Esta región no admite más jugadores por ahora. Prueba otra o vuelve más tarde.",
        "В этом регионе сейчас нет мест. Выберите другой или зайдите позже.",
        "Esta região não aceita mais jogadores agora. Tente outra ou volte mais tarde."
    );
    /// <summary>
    /// For a server that gives no answer, whereas Full is for one that has no places left. The
    /// advice differs too: play alone here, change region or wait there.
    /// </summary>
    public static readonly Phrase NoService = new(
        "Service unavailable",
        "Servicio no disponible",
        "Сервис недоступен",
        "Serviço indisponível"
    );
    /// <summary>
    /// Repeats the wording of Solo in each language, so that the player recognises the menu entry.
    /// Rename one and the other should follow.
    /// </summary>
    public static readonly Phrase NoServiceDetail = new(
        "The server does not answer. You can still play alone.",
        "El servidor no responde. Aún puedes jugar a solas.",
        "Сервер не отвечает. Одиночная игра по-прежнему доступна.",
        "O servidor não responde. Você ainda pode jogar a sós."
    );

    public static readonly Phrase Privacy = new(
        "Your privacy",
        "Tu privacidad",
        "Конфиденциальность",
        "Sua privacidade"
    );
    /// <summary>
    /// Makes promises that the game has to keep: the only advert is a video the player asks for, it
    /// earns a hint, and the answer can be changed in the settings. Adding another kind of advert
    /// would make all four texts untrue.
    /// </summary>
    public static readonly Phrase PrivacyDetail = new(
        "The only advert in this game is a short video that you can ask for to get a hint. May it be chosen to suit you? You can change your answer in the settings.",
        "El único anuncio de este juego es un vídeo corto que puedes pedir a cambio de una pista. ¿Podemos personalizarlo? Puedes cambiar tu respuesta en los ajustes.",
        "Единственная реклама в игре — короткое видео, за которое вы получаете подсказку. Можно ли подбирать его для вас? Ответ можно изменить в настройках.",
        "O único anúncio deste jogo é um vídeo curto que você pode pedir em troca de uma dica. Podemos personalizá-lo? Você pode mudar a resposta nas configurações."
    );
    /// <summary>
    /// Allow and Decline answer the question that ends PrivacyDetail, so that text must go on
    /// asking for permission.
    /// </summary>
    public static readonly Phrase Allow = new("Allow", "Permitir", "Разрешить", "Permitir");
    public static readonly Phrase Decline = new("Decline", "Rechazar", "Отказаться", "Recusar");
    public static readonly Phrase Policy = new(
        "Privacy policy",
        "Política de privacidad",
        "Политика конфиденциальности",
        "Política de privacidade"
    );
    /// <summary>
    /// Worded as the name of a setting, not as a question; PrivacyDetail tells the player that the
    /// choice can be changed there.
    /// </summary>
    public static readonly Phrase Personalised = new(
        "Personalised adverts",
        "Anuncios personalizados",
        "Персональная реклама",
        "Anúncios personalizados"
    );
    public static readonly Phrase Thanks = new("Thank you", "Gracias", "Спасибо", "Obrigado");
    /// <summary>
    /// The game's name stays in Latin letters even in the Russian, unlike the hunters' names, and
    /// has to be edited in all four texts if it changes.
    /// </summary>
    public static readonly Phrase ThanksDetail = new(
        "Thank you for playing Quorvane. It is best in the dark, with headphones, and with friends you can outrun.",
        "Gracias por jugar a Quorvane. Se disfruta más a oscuras, con auriculares y con amigos más lentos que tú.",
        "Спасибо, что играете в Quorvane. Лучше всего — в темноте, в наушниках и с друзьями, которые бегают медленнее вас.",
        "Obrigado por jogar Quorvane. É melhor no escuro, com fones de ouvido e com amigos mais lentos que você."
    );

    public static readonly Phrase Loading = new("Loading", "Cargando", "Загрузка", "Carregando");
    /// <summary>
    /// GoOn invites the player onwards, while Skip offers to cut something short, so they are not
    /// interchangeable. The Spanish and Russian say "press" where the English says "click".
    /// </summary>
    public static readonly Phrase GoOn = new(
        "Click to continue",
        "Pulsa para continuar",
        "Нажмите, чтобы продолжить",
        "Clique para continuar"
    );
    public static readonly Phrase Skip = new(
        "Click to skip",
        "Pulsa para saltar",
        "Нажмите, чтобы пропустить",
        "Clique para pular"
    );
    /// <summary>
    /// Each tip stands alone and calls the hunter only "it", so it fits whichever one is chosen.
    /// The tips state rules of play, about noise, being seen while hiding and items that change
    /// places, and must be revised when those rules change.
    /// </summary>
    public static readonly Phrase[] Advice =
    [
        new(
            "Shots and breaking glass draw it. Keep out of its sight, or hide.",
            "Los disparos y los cristales rotos lo atraen. Que no te vea, o escóndete.",
            "Оно идёт на выстрелы и звон стекла. Не попадайтесь ему на глаза или спрячьтесь.",
            "Tiros e vidros quebrados o atraem. Não se deixe ver, ou se esconda."
        ),
        new(
            "A hiding place is only good if nobody saw you get in.",
            "Un escondite solo sirve si nadie te vio entrar.",
            "Укрытие спасает, только если никто не видел, как вы в него забрались.",
            "Um esconderijo só serve se ninguém viu você entrar."
        ),
        new(
            "Open the drawers. What you need is not always in the same place.",
            "Abre los cajones. Lo que necesitas no siempre está en el mismo sitio.",
            "Заглядывайте в ящики. Нужные вещи не всегда лежат на прежнем месте.",
            "Abra as gavetas. O que você precisa nem sempre está no mesmo lugar."
        ),
    ];
}
