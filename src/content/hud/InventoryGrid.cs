/*
 * Builds the bag's widgets and hands them to one Inventario, which Build adds to the root object
 * and returns. Build makes two rows of nine cells, then AddCell fills them by id: 0 to 8 go in the
 * lower row and 9 to 17 in the upper one. Rows and cells both pass through Catching, which makes
 * them take the pointer under the inventory tag. The stack template is handed over as objPrefab,
 * and each stack made from it wires its own drag events.
 */
namespace Quorvane.Content;

/// <summary>The bag along the bottom of the screen: a row that the digit keys tap, and a second that shows when needed.</summary>
internal static class InventoryGrid
{
    private const int Columns = 9;
    private const float CellSize = 58;
    /// <summary>
    /// Cells are 58 wide on a pitch of 62, so 4 units stay free between neighbours.
    /// </summary>
    private const float Pitch = 62;

    private static readonly Phrase full = new(
        "Your bag is full. Drag something out of it to drop it.",
        "Tu bolsa está llena. Arrastra algo fuera para soltarlo.",
        "Сумка полна. Вытащите из неё что-нибудь, чтобы выбросить.",
        "Sua bolsa está cheia. Arraste algo para fora para largar."
    );

    /// <summary>A cell's frame takes the cell's colour; its dark middle hardly does.</summary>
    private static readonly Sprite well = Drawing.Sprite(
        "inventory cell",
        sheet =>
        {
            sheet.Fill(Outline.Box(2, 2, 96, 96, 7), Ink.Radial(50, 50, 70, Color.Grey(0.24f), Palette.Soot));
            sheet.Layer(rim =>
            {
                // The rim is white so that the cell's colour shows on it unchanged.
                rim.Stroke(Outline.Box(3, 3, 94, 94, 7), 3.5f, Color.White);
                rim.Wear(0.45f);
            });
        },
        128
    );

    private static readonly Template stack = new(
        "stack",
        root =>
        {
            var rect = Widget.On(root, Anchoring.Sized(CellSize, CellSize));
            var image = rect.Add(new Picture());
            var gauge = rect.Image(null, Anchoring.Fill(3), Palette.Brass.Faded(0.8f), "gauge");
            gauge.FillStyle = FillStyle.Clockwise;
            var count = Count(rect);
            // The dragged copy has the stack's own anchoring and a count label of its own, and
            // starts inactive. ItemControl gets it as cloneRect.
            var clone = rect.Image(null, rect.Anchoring, name: "dragged part").Widget;
            Count(clone);
            clone.Object.Active = false;

            root.Tag = Tags.Control;
            var control = rect.Add(new Control());
            var item = root.Add(
                new ItemControl
                {
                    thisRect = rect,
                    cloneRect = clone,
                    cantidad = count,
                    img = image,
                    frontSprite = gauge,
                }
            );
            control.Pressed.Add(item.OnBeingDrag);
            control.Dragged.Add(item.OnDrag);
            control.Released.Add(item.OnEndDrag);
        }
    );

    public static Inventario Build(Hud hud, SceneObject eye)
    {
        var grid = hud.Controls.Child("inventory", Anchoring.At(Anchor.Bottom, 0, 14, Columns * Pitch, 2 * Pitch));
        var main = Row(grid, up: 0);
        var spare = Row(grid, up: Pitch);
        // The group sits on the upper row alone, so fading it leaves the digit-key row as it is.
        grid.Add(new SpareRow(spare.Add(new WidgetGroup()), Columns, Pitch));

        var description = grid.Text(
            "description",
            Anchoring.At(Anchor.Bottom, 0, 2 * Pitch, 640, 26),
            TextStyle.Message
        );
        description.FontSize = 18;
        return grid.Object.Root.Add(
            new Inventario
            {
                // Within the player's own bulk, so that nothing is dropped on the far side of a wall.
                throwPos = eye.Child("throw point", new(0, -0.25f, 0)),
                objPrefab = stack,
                descripcion = description,
                cells = [.. Enumerable.Range(0, 2 * Columns).Select(id => AddCell(id < Columns ? main : spare, id))],
                fullInventory = full,
            }
        );
    }

    /// <summary>A stack let go between two cells is not dropped.</summary>
    private static Widget Row(Widget grid, float up) =>
        Catching(
            grid.Image(null, Anchoring.At(Anchor.Bottom, 0, up, Columns * Pitch, Pitch), Color.Clear, "row")
        ).Widget;

    /// <summary>
    /// The id is at once the Slot's number, the Cell's number and the index in Inventario's cells,
    /// so the three must stay equal.
    /// </summary>
    private static Cell AddCell(Widget row, int id)
    {
        // The remainder gives the column: ids 0 and 9 both centre at 31, and id 17 at 8.5 * 62 =
        // 527 of the row's 558.
        var place = Anchoring.Around(Anchor.Left, (id % Columns + 0.5f) * Pitch, 0, CellSize, CellSize);
        var image = Catching(row.Image(well, place, name: $"cell {id}"));
        image.Widget.Add(new Slot { idSlot = id });
        if (id < Columns)
        {
            // Counts on the digit keys being consecutive: id 0 gives Digit1 and id 8 gives Digit9.
            // The upper row has no keys.
            var key = Key.Digit1 + id;
            image.Widget.Add(new KeyPress(key) { Taps = true });
            row.KeyBadge(key, Anchor.BottomLeft, (id + 0.5f) * Pitch, -2).Add(new WidgetGroup { Alpha = 0.45f });
        }
        var cell = new Cell(id, image) { unselect = Palette.Ash.Faded(0.38f), selected = Palette.Brass };
        cell.Clear();
        return cell;
    }

    /// <summary>
    /// Needed on the clear row pictures too, since a stack let go in a gap between cells lands on
    /// the row.
    /// </summary>
    private static Picture Catching(Picture picture)
    {
        picture.Object.Tag = Tags.Inventory;
        picture.TakesPointer = true;
        return picture;
    }

    private static Label Count(Widget stack)
    {
        var count = stack.Text("count", Anchoring.At(Anchor.TopRight, -5, -2, 40, 18), TextStyle.Message, Anchor.Right);
        count.FontSize = 14;
        return count;
    }
}
