/*
 * Builds the plate where the player steps through survivors, accessories and hunters, and the
 * posed figures that go with them. The constructor hangs the rows and figures; after that the
 * arrows do the work, each finding a neighbour with Next and passing its id to SeleccionarJugador
 * or SeleccionarObjeto. Stepper lays out a row, and Selector builds on it for the accessory packs
 * and the hunter. Accessory rows and the figures that wear them are tied by strings alone, so pack
 * and accessory names must be the same in Character as in the rows.
 */
namespace Quorvane.Content;

/// <summary>The plate on which survivor, clothes and hunter are chosen, and the figures that show them.</summary>
public sealed class Choices
{
    public const string EnemyPack = "enemy";

    /// <summary>
    /// Id of the first choice in each accessory row, which has the number 0. Character makes no
    /// object for it, and the numbers in the accessories table start at 1, so neither clashes with
    /// a real piece.
    /// </summary>
    private const string Bare = "none";

    /// <summary>
    /// Indexed by the number of the AccessoryPack, so the order must follow that enum: a swap would
    /// put the wrong caption on a row, and a pack numbered past the last entry throws while the
    /// plate is built.
    /// </summary>
    private static readonly Phrase[] packs =
    [
        new("Hat", "Gorro", "Шапка", "Chapéu"),
        new("Shoes", "Calzado", "Обувь", "Calçado"),
        new("Backpack", "Mochila", "Рюкзак", "Mochila"),
        new("Glasses", "Gafas", "Очки", "Óculos"),
        new("Mask", "Máscara", "Маска", "Máscara"),
    ];

    /// <summary>The survivors' names as a reader of each language spells them, beside the hunters' own.</summary>
    private static readonly Dictionary<string, Phrase> survivors = new()
    {
        [Survivors.Anton.Name] = new("Anton", "Anton", "Антон", "Anton"),
        [Survivors.Idris.Name] = new("Idris", "Idris", "Идрис", "Idris"),
        [Survivors.Maren.Name] = new("Maren", "Maren", "Марен", "Maren"),
        [Survivors.Suvi.Name] = new("Suvi", "Suvi", "Суви", "Suvi"),
    };

    /// <summary>
    /// Keyed by Accessory.Id. An accessory that belongs to a pack but has no entry here throws
    /// KeyNotFoundException as the menu is built.
    /// </summary>
    private static readonly Dictionary<int, Phrase> accessories = new()
    {
        [1] = new("Bobble hat", "Gorro con pompón", "С помпоном", "Gorro de pompom"),
        [2] = new("Trapper hat", "Gorro de trampero", "Ушанка", "Gorro de caçador"),
        [3] = new("Hard hat", "Casco", "Каска", "Capacete"),
        [11] = new("Red high-tops", "Zapatillas rojas", "Красные кеды", "Tênis vermelhos"),
        [12] = new("Trail runners", "De montaña", "Кроссовки", "Tênis de trilha"),
        [21] = new("Rucksack", "Macuto", "Вещмешок", "De lona"),
        [22] = new("Climbing pack", "De escalada", "Альпинистский", "De escalada"),
        [31] = new("Round glasses", "Redondas", "Круглые", "Redondos"),
        [32] = new("Snow goggles", "De ventisca", "Горнолыжные", "De neve"),
        [41] = new("Bandana", "Pañuelo", "Бандана", "Bandana"),
        [42] = new("Dust mask", "Mascarilla", "Респиратор", "Contra poeira"),
    };

    private readonly SceneObject root;
    private readonly Widget column;
    private readonly SeleccionarJugador characters;

    public Choices(SceneObject root, Widget screen, Parlour parlour, MenuMultiplayer online)
    {
        this.root = root;
        Plate = screen.Plate("choices", Anchoring.At(Anchor.Left, 24, 0, 410, 520));
        column = Plate.Column(Anchoring.Fill(28, 28, 28, 24));
        column.Heading(FrontTexts.WhoGoes);
        characters = root.Add(new SeleccionarJugador(online));

        // The lambda reads jugadores and actualSelect at the press, so this row can be made before
        // the list is filled. It has to be, because each Character needs the label to write its
        // name into.
        var name = Stepper(
            FrontTexts.Survivor,
            step => characters.Seleccionar(Next(characters.jugadores, characters.actualSelect, step).idName)
        );
        characters.jugadores = [.. Survivors.All.Select(model => Character(parlour, model, name))];
        // The cast to typeCustomize goes by number, so the shared name fits the pack only while
        // both enums number the packs alike.
        foreach (var pack in Enum.GetValues<AccessoryPack>())
            Selector(
                packs[(int)pack],
                $"{pack}",
                $"{(typeCustomize)pack}",
                [
                    (Bare, 0, FrontTexts.Nothing, null),
                    .. InPack(pack).Select(worn => (worn.Name, worn.Id, accessories[worn.Id], (SceneObject?)null)),
                ]
            );

        column.Gap(4);
        // FindIndex gives -1 when no hunter has the stored id; Max turns that into 0, the first
        // hunter.
        int stored = Math.Max(Figure.Hunters.ToList().FindIndex(hunter => hunter.Id == Figure.Stored(EnemyPack)), 0);
        // A hunter's number is its position in Figure.Hunters, whereas an accessory's is its Id,
        // so reordering that list renumbers the hunters.
        Selector(
            FrontTexts.Hunter,
            EnemyPack,
            CustomizeObjs.Enemy,
            [
                .. Figure.Hunters.Select(
                    (hunter, number) =>
                        (hunter.Id, number, hunter.Name, (SceneObject?)Lurker(hunter.Model(), number == stored))
                ),
            ]
        );

        // The hunters' figures hang from the same mark, so each is left inactive here, or they
        // would stand inside one another.
        SceneObject Lurker(CharacterModel model, bool atOnce)
        {
            var figure = new Figure(parlour.Hunter.Child(model.Name), model, Tableaux.Lurking);
            figure.Show(model, atOnce);
            figure.Object.Active = false;
            return figure.Object;
        }
    }

    public Widget Plate { get; }

    /// <summary>The name of the button that steps a row on.</summary>
    public static string NextOf(Phrase row) => $"next {row.Ing}";

    private static IEnumerable<Accessory> InPack(AccessoryPack pack) => Wardrobe.All.Where(worn => worn.Pack == pack);

    /// <summary>
    /// Steps round the array in either direction. Of four entries, -1 from the first gives (0 - 1 +
    /// 4) % 4 = 3, the last; without the added length the index would be negative. If now is null
    /// or absent, IndexOf gives -1 and a step of 1 lands on the first entry. An empty array throws.
    /// </summary>
    private static T Next<T>(T[] all, T? now, int step)
        where T : class => all[(Array.IndexOf(all, now) + step + all.Length) % all.Length];

    private static Jugador Character(Parlour parlour, CharacterModel model, Label name)
    {
        bool shown = model == Figure.ChosenSurvivor;
        var figure = new Figure(parlour.Survivor.Child(model.Name), model, Tableaux.Waiting);
        figure.Show(model, shown);
        figure.Object.Active = false;
        // A pack gets its entry even if no accessory belongs to it, under the same text that the
        // row uses as idPack.
        var character = new Jugador(model.Name, figure.Object)
        {
            objetos =
            [
                .. Enum.GetValues<AccessoryPack>()
                    .Select(pack => new PackObjectPlayer($"{pack}", [.. InPack(pack).Select(Wear)])),
            ],
        };
        // The lookup waits until the survivor is selected, so a name missing from the survivors
        // table fails then, not while building.
        character.Selected.Add(() => name.SaysInstead(survivors[model.Name]));
        return character;

        ObjectPlayer Wear(Accessory accessory)
        {
            var worn = figure.Show(accessory.For(model), shown && Figure.IsChosen(accessory));
            worn.Active = false;
            return new ObjectPlayer(accessory.Name, worn);
        }
    }

    private void Selector(
        Phrase caption,
        string pack,
        string sharedAs,
        (string Id, int Number, Phrase Name, SceneObject? Preview)[] choices
    )
    {
        // Declared ahead because the arrows' lambda captures it. The row must exist first, as the
        // choices' texts hang inside its slot, and the real selector is assigned before a press
        // can come.
        SeleccionarObjeto selector = null!;
        var slot = Stepper(
            caption,
            step => selector.Seleccionar(Next(selector.objetos, selector.actualSelected, step).idObj)
        ).Widget;
        // The texts share the whole slot and start hidden. OfType drops a null preview, so an
        // accessory choice carries only its text, and a hunter choice its text and its figure.
        selector = root.Add(
            new SeleccionarObjeto(characters)
            {
                idPack = pack,
                HashtableName = sharedAs,
                objetos =
                [
                    .. choices.Select(choice => new PlayerResource(
                        choice.Id,
                        choice.Number,
                        [
                            slot.Text(choice.Name, Anchoring.Fill()).Hidden(),
                            .. new[] { choice.Preview }.OfType<SceneObject>(),
                        ]
                    )),
                ],
            }
        );
    }

    /// <summary>A row with an arrow either side of a value. Returns the value's label.</summary>
    private Label Stepper(Phrase caption, Action<int> step)
    {
        var row = column.Captioned(caption, split: 0.32f);
        // Looks for the caption before the value's own label is added below, so that label cannot
        // be found and dimmed in its stead.
        row.Parent!.Object.FindInChildren<Label>()!.Color = Palette.Ash;
        row.Image(Skin.Slot, Anchoring.Fill(18, 4, 18, 4));
        row.IconButton($"previous {caption.Ing}", Icons.Left, Anchoring.At(Anchor.Left, 0, 0, 40, 40), () => step(-1));
        row.IconButton(NextOf(caption), Icons.Right, Anchoring.At(Anchor.Right, 0, 0, 40, 40), () => step(1));
        return row.Text("value", Anchoring.Fill(44, 2, 44, 2));
    }
}
