/*
 * Hands each edit to the selected SettingButton and holds its roots to the screen.
 * SeleccionarBoton chooses the control and sets the sliders from it; the slider and pointer
 * methods then act on that one, while Cargar, Guardar and Reset go over them all. A drag belongs
 * to one pointer from OnPointerDown to OnPointerUp and is measured from the places stored at the
 * press.
 */
namespace Quorvane.Game;

/// <summary>
/// The editor of the on-screen controls: it loads each control's stored layout when it is created, selects one by its
/// id, and moves, sizes and fades the selected one, keeping it inside the screen.
/// </summary>
public sealed class CustomizeButton : Component
{
    private const int NoPointer = int.MinValue;

    public Label? tittle;
    public Canvas canvas = null!;
    public SettingButton?[] buttons = [];
    public Slider? transparencia;
    public Slider? escala;
    public SettingButton? actualSelected;
    public int idPointer = NoPointer;
    public Vector2 startPos;
    public Vector2 actualPos;
    /// <summary>
    /// The pointer's offset since the press, not a place.
    /// </summary>
    public Vector2 endPos;

    /// <summary>Loads every control's layout, and brings back inside the screen any that the stored place leaves out.</summary>
    public void Cargar()
    {
        foreach (var button in Listed)
        {
            button.Cargar();
            foreach (var root in button.rootBut)
                root.ScreenPosition = LimitarPosicion(root, root.ScreenPosition);
        }
    }

    public void SeleccionarBoton(string idName)
    {
        if (GetButton(idName) is not { } chosen)
            return;
        // All are deselected first, so that Seleccionar on the chosen one comes last and holds. An
        // unknown id has already returned and leaves the selection as it was.
        ResetButton();
        actualSelected = chosen;
        chosen.Seleccionar(out string name);
        tittle?.Text = name;
        transparencia?.Value = chosen.transparencia;
        escala?.Value = chosen.escala;
    }

    public SettingButton? GetButton(string id) => Listed.FirstOrDefault(button => button.NameButton == id);

    public void ResetButton()
    {
        foreach (var button in Listed)
            button.Deseleccionar();
    }

    public void Transparencia(float value) => actualSelected?.Transparencia(value);

    public void Escala(float amount)
    {
        if (actualSelected is null)
            return;
        actualSelected.Escalar(amount, out var resized);
        // A larger size can push an edge off the screen, so the place is checked again.
        foreach (var root in resized)
            root.ScreenPosition = LimitarPosicion(root, root.ScreenPosition);
    }

    public void Guardar()
    {
        foreach (var button in Listed)
            button.Guardar();
    }

    public void Reset()
    {
        foreach (var button in Listed)
            button.Reset();
        if (actualSelected is null)
            return;
        transparencia?.Value = actualSelected.transparencia;
        escala?.Value = actualSelected.escala;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second pointer is ignored until the first is lifted.
        if (idPointer != NoPointer)
            return;
        idPointer = pointer.Id;
        if (actualSelected is not { rootBut: [var root, ..] })
            return;
        actualPos = root.ScreenPosition;
        startPos = pointer.Position;
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        // On a touch device a drag counts only with exactly one finger down.
        if (pointer.Id != idPointer || (World.Input.IsTouchDevice && World.Input.Touches.Count != 1))
            return;
        endPos = pointer.Position - startPos;
        if (actualSelected is not { rootBut: [var root, ..] } selected)
            return;
        // Counted from the press, not from the last frame: a root at (300, 200), pressed at (310,
        // 205) and dragged to (350, 225), goes to (340, 220).
        var to = LimitarPosicion(root, actualPos + endPos);
        root.ScreenPosition = to;
        selected.Mover(to);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == idPointer)
            idPointer = NoPointer;
    }

    /// <summary>The nearest place to <paramref name="pos"/> at which all of the control is on the screen.</summary>
    public Vector2 LimitarPosicion(Widget rect, Vector2 pos)
    {
        var half = rect.Size * canvas.Scale * 0.5f;
        var screen = World.Input.ScreenSize;
        // For a width of 200 at scale 1.5, half is 150, and X stays within 150 to 1770 on a screen
        // 1920 wide. The inner Max keeps the upper limit from falling below the lower when the
        // control is larger than the screen.
        return new Vector2(
            Maths.Clamp(pos.X, half.X, MathF.Max(half.X, screen.X - half.X)),
            Maths.Clamp(pos.Y, half.Y, MathF.Max(half.Y, screen.Y - half.Y))
        );
    }

    protected override void OnStart() => Cargar();

    private IEnumerable<SettingButton> Listed => buttons.OfType<SettingButton>();
}
