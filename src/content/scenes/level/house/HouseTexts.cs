/*
 * Supplies the wording that HouseMission hands to the door, the missions, the opening message and
 * the four notes. Each Phrase takes the same text four times, in English, Spanish, Russian and
 * Portuguese; all are plain strings, so a swapped pair would still compile. Rooms, directions and
 * numbers are typed into the prose and don't follow the code, so a change to the places in
 * HouseMission or to the layout in House has to be carried into all four languages. Some messages
 * of the same mission come from BoardTexts instead.
 */
namespace Quorvane.Content;

/// <summary>What the house's mission says, and the papers that those who lived here left behind.</summary>
public static class HouseTexts
{
    /// <summary>
    /// Given to stage.LockedDoor as the front door's first message. It holds only while the power
    /// is off: when the fuse box is complete, HouseMission sets the door's MsmLock to
    /// BoardTexts.FrontDoorLocked. The cellar is named because MarkFuseBox puts the box there.
    /// </summary>
    public static readonly Phrase FrontDoorIsDead = new(
        "An electric lock. It will not open while the fuse box in the cellar is dead.",
        "Una cerradura eléctrica. No se abrirá sin los fusibles del sótano.",
        "Электрический замок. Он не откроется, пока в подвале нет предохранителей.",
        "Uma fechadura elétrica. Não abre sem os fusíveis do porão."
    );

    /// <summary>
    /// Shown by LeaveNotes through ShowMsm, seven seconds into the match and together with a
    /// pointer to the note. The table is the dormitory's, so the text has to change if that first
    /// note is ever laid somewhere else.
    /// </summary>
    public static readonly Phrase Opening = new(
        "Find a way out of the house. Somebody has left a note on the table.",
        "Busca cómo salir de la casa. Alguien ha dejado una nota en la mesa.",
        "Найдите выход из дома. Кто-то оставил на столе записку.",
        "Encontre uma saída da casa. Alguém deixou um bilhete na mesa."
    );

    /// <summary>
    /// Goes with the "office" mission, whose one step is the lock on the office door. It names the
    /// next two places in the chain: the ledger is the item put as ItemId.Book, on the desk, in its
    /// drawer or on a filing cabinet, and the gap for it is in the library's shelf.
    /// </summary>
    public static readonly Phrase OfficeOpen = new(
        "The office is open. Find the red ledger, and take it to the library.",
        "El despacho está abierto. Busca el libro rojo y llévalo a la biblioteca.",
        "Кабинет открыт. Найдите красную книгу и отнесите её в библиотеку.",
        "O escritório está aberto. Encontre o livro vermelho e leve-o à biblioteca."
    );

    /// <summary>
    /// Goes with the "strongroom" mission, whose step is the book gap. The four is written out in
    /// words here, while PointToIfReady reads the number from the box's amountFuseNeeded, so a
    /// change to that number must be made in this text by hand.
    /// </summary>
    public static readonly Phrase ShelfMoved = new(
        "The shelf has moved. Take four fuses to the box in the cellar.",
        "La estantería se ha movido. Lleva cuatro fusibles a la caja del sótano.",
        "Шкаф сдвинулся. Отнесите четыре предохранителя к щитку в подвале.",
        "A estante se moveu. Leve quatro fusíveis à caixa do porão."
    );

    /// <summary>
    /// Goes with the "door code" mission, whose step is the keypad. Unlocking doesn't finish the
    /// way out: the separate "front door" mission waits until somebody opens the door, which is why
    /// this text sends the players there.
    /// </summary>
    public static readonly Phrase LockGiven = new(
        "The lock has given. Go out by the front door.",
        "La cerradura ha cedido. Sal por la puerta principal.",
        "Замок открылся. Выходите через парадную дверь.",
        "A fechadura cedeu. Saia pela porta da frente."
    );

    /// <summary>
    /// Lies on the dormitory's table and starts the chain. Its three rooms are the three places
    /// given to PutItem for the key, and two of those are drawers: the sickroom's nightstand and
    /// the dining room's dresser. The third is the top of the kitchen's workbench. "This floor"
    /// holds because the dormitory and the office are both upstairs. A blank line, written \n\n,
    /// parts the paragraphs in every language.
    /// </summary>
    public static readonly Phrase DormitoryNote = new(
        "To whoever wakes in my bed,\n\nThe company says the pit closed in November. It did not close. It was sealed, with the night shift in it, and something came up before the concrete set.\n\nThe front door is on the mains, and the director has pulled the fuses. Start with his office, at the east end of this floor. Matron has the key and never leaves it twice in one place: try the sickroom, the kitchen and the dining room, drawers and all.\n\nDon't shoot, don't break glass: it hears that. And it has good eyes.\n\nTeodor, lampman",
        "A quien despierte en mi cama:\n\nLa compañía dice que el pozo cerró en noviembre. No cerró. Lo sellaron con el turno de noche dentro, y algo subió antes de que fraguara el cemento.\n\nLa puerta principal es eléctrica y el director ha quitado los fusibles. Empieza por su despacho, al este de esta planta. La enfermera tiene la llave y nunca la deja dos veces en el mismo sitio: mira en la enfermería, la cocina y el comedor, también en los cajones.\n\nNo dispares ni rompas cristales: eso lo oye. Y ve muy bien.\n\nTeodor, lampistero",
        "Тому, кто проснётся в моей койке.\n\nКомпания говорит, что шахту закрыли в ноябре. Её не закрыли, а замуровали вместе с ночной сменой, и что-то успело выйти, пока не схватился бетон.\n\nЗамок парадной двери электрический, а директор вынул предохранители. Начни с его кабинета: он на этом этаже, в восточном конце. Ключ у сестры, и она вечно его перепрятывает. Ищи в лазарете, на кухне и в столовой, в ящиках тоже.\n\nНе стреляй и не бей стёкла: это оно слышит. И глаза у него зоркие.\n\nТеодор, ламповщик",
        "A quem acordar na minha cama:\n\nA companhia diz que a mina fechou em novembro. Não fechou. Foi lacrada com o turno da noite lá dentro, e algo subiu antes de o concreto secar.\n\nA porta da frente é elétrica, e o diretor tirou os fusíveis. Comece pelo escritório dele, no lado leste deste andar. A enfermeira tem a chave e nunca a deixa duas vezes no mesmo lugar: procure na enfermaria, na cozinha e na sala de jantar, nas gavetas também.\n\nNão atire nem quebre vidros: isso aquilo ouve. E enxerga muito bem.\n\nTeodor, lampista"
    );

    public static readonly Phrase SickroomNote = new(
        "Night report, 9 December\n\nThe two men dug out of Number Four have not slept since. They have no fever and hardly a pulse. They stand at the window and count the lamps.\n\nBed two was empty this morning. The straps were still buckled.\n\nThe director no longer answers his door. I have locked it from outside and will keep the key about me: here, or wherever I take my meals. If I am not found, open the office and read what he wrote.\n\nSister Ilse",
        "Parte de noche, 9 de diciembre\n\nLos dos hombres sacados de la galería cuatro no han vuelto a dormir. No tienen fiebre y apenas pulso. Se quedan en la ventana contando las lámparas.\n\nLa cama dos amaneció vacía. Las correas seguían abrochadas.\n\nEl director ya no contesta. He cerrado su puerta por fuera y tendré la llave cerca: aquí o donde coma. Si no me encuentran, abran el despacho y lean lo que escribió.\n\nHermana Ilse",
        "Ночной отчёт, 9 декабря\n\nДвое, откопанные из четвёртого штрека, с тех пор не спят. Жара нет, пульса почти тоже. Стоят у окна и считают фонари.\n\nУтром вторая койка была пуста. Ремни остались застёгнуты.\n\nДиректор больше не отзывается. Я заперла его дверь снаружи, ключ держу поблизости: здесь или там, где ем. Если меня не найдут, откройте кабинет и прочтите, что он написал.\n\nСестра Ильзе",
        "Relatório noturno, 9 de dezembro\n\nOs dois homens tirados da galeria quatro não dormem desde então. Não têm febre e mal têm pulso. Ficam à janela contando as lâmpadas.\n\nO leito dois amanheceu vazio. As correias continuavam afiveladas.\n\nO diretor já não responde. Tranquei a porta dele por fora e deixarei a chave por perto: aqui ou onde eu comer. Se não me acharem, abram o escritório e leiam o que ele escreveu.\n\nIrmã Ilse"
    );

    /// <summary>
    /// Lies on the office desk, so it can be read once the office is open. It explains the step
    /// that follows: the ledger is in this room, and the gap it belongs in is in the bookcase that
    /// hides the strongroom. "Downstairs" fits because the library is on the ground floor, below
    /// the office's level.
    /// </summary>
    public static readonly Phrase OfficeNote = new(
        "To the Board\n\nYou ask why output has stopped. I gave the order you wanted, and thirty-one men are behind that wall. I hear them in the pipes.\n\nWhat came up must not reach the village, so I have cut the power to the front door and put most of the fuses in the strongroom.\n\nMy successor will find it downstairs in the library. Take the red ledger from this room and put it back in the gap in its set. The names are all in it.\n\nA. Quorvane, Director",
        "Al Consejo:\n\nPreguntan por qué se ha parado la producción. Di la orden que ustedes querían, y hay treinta y un hombres tras ese muro. Los oigo en las tuberías.\n\nLo que subió no debe llegar al pueblo. He cortado la corriente de la puerta principal y he guardado varios fusibles en la cámara.\n\nMi sucesor la hallará abajo, en la biblioteca. Que tome el libro rojo de este despacho y lo devuelva al hueco de su colección. Ahí están todos los nombres.\n\nA. Quorvane, director",
        "Правлению\n\nВы спрашиваете, почему встала добыча. Я отдал приказ, которого вы хотели, и за той стеной остался тридцать один человек. Я слышу их в трубах.\n\nТо, что поднялось, не должно дойти до деревни. Я обесточил парадную дверь и убрал часть предохранителей в хранилище.\n\nМой преемник найдёт его внизу, в библиотеке. Пусть возьмёт здесь красную книгу и вернёт её на место, к остальным томам. В ней все имена.\n\nА. Кворвейн, директор",
        "Ao Conselho:\n\nPerguntam por que a produção parou. Dei a ordem que os senhores queriam, e há trinta e um homens atrás daquela parede. Eu os ouço nos canos.\n\nO que subiu não pode chegar à vila. Cortei a energia da porta da frente e guardei vários fusíveis na caixa-forte.\n\nMeu sucessor a encontrará lá embaixo, na biblioteca. Que pegue o livro vermelho desta sala e o devolva ao vão da coleção. Todos os nomes estão nele.\n\nA. Quorvane, diretor"
    );

    /// <summary>
    /// Hangs inside the strongroom, so it is found after the shelf has moved. Its sums follow
    /// PutFuses: three rows of places in this room, three elsewhere, and 3 + 1 = 4 to fill the box.
    /// The top drawers are Drawers[0] in InDrawer, the north wall is the side used by MarkFuseBox,
    /// and both stairwells start at cellar level. Changing any of these makes the note mislead the
    /// players.
    /// </summary>
    public static readonly Phrase StrongroomNote = new(
        "I followed him in and the shelf closed behind me. Eleven days, by the wall.\n\nThere are three fuses here and the box wants four. I hid three more about the house before he could take them, on workbenches and sideboards and in top drawers. One will do.\n\nThe box is in the cellar, on the north wall of the boiler room. Either staircase goes down. When the lamps come on it will know where you are, so do not stop to admire them.\n\nTeodor",
        "Entré tras él y la estantería se cerró a mi espalda. Once días, según la pared.\n\nAquí hay tres fusibles y la caja pide cuatro. Escondí otros tres por la casa antes de que él se los llevara: en bancos de trabajo, aparadores y cajones de arriba. Con uno basta.\n\nLa caja está en el sótano, en la pared norte del cuarto de calderas. Se baja por cualquier escalera. Cuando vuelva la luz sabrá dónde estás, así que no te pares a mirarla.\n\nTeodor",
        "Я вошёл за ним, и шкаф закрылся у меня за спиной. Одиннадцать дней, если верить стене.\n\nЗдесь три предохранителя, а щитку нужно четыре. Ещё три я успел спрятать в доме: на верстаках, буфетах и в верхних ящиках. Хватит одного.\n\nЩиток в подвале, на северной стене котельной. Вниз ведут обе лестницы. Когда загорятся лампы, оно поймёт, где ты, так что не стой и не любуйся.\n\nТеодор",
        "Entrei atrás dele e a estante se fechou às minhas costas. Onze dias, pela parede.\n\nHá três fusíveis aqui e a caixa pede quatro. Escondi outros três pela casa antes que ele os levasse: em bancadas, aparadores e gavetas de cima. Um basta.\n\nA caixa fica no porão, na parede norte da sala da caldeira. As duas escadas descem até lá. Quando as luzes acenderem, aquilo saberá onde você está, então não pare para admirá-las.\n\nTeodor"
    );
}
