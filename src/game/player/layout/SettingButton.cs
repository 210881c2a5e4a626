namespace Quorvane.Game;

/// <summary>
/// One on-screen control that the player may move, size and fade. Its layout is kept in the stored preferences under
/// keys made from the name of its first root object. Every operation does nothing here; each kind says what it does.
/// </summary>
public abstract class SettingButton : Component
{
    // The suffixes of the stored keys.
    public const string TransparencyKey = "T";
    public const string ScaleKey = "E";
    public const string XKey = "PX";
    public const string YKey = "PY";

    /// <summary>What is moved and sized together; the first is the one whose place is kept.</summary>
    public Widget[] rootBut = [];

    /// <summary>What fades with the control besides its roots.</summary>
    public Widget[] childBut = [];

    /// <summary>The id by which the editor selects it.</summary>
    public string NameButton = "";

    /// <summary>Its name as the player reads it.</summary>
    public Phrase traductor = Phrase.None;

    /// <summary>How much larger than its template it is: 0 is the template's size.</summary>
    public float escala;

    public float transparencia = 1;
    public readonly Signal Seleccionado = new();
    public readonly Signal Deseleccionado = new();

    /// <summary>The name of the stored keys.</summary>
    public string KeyName => rootBut.Length > 0 ? rootBut[0].Object.Name : Object.Name;

    public virtual void Cargar() { }

    public virtual void Seleccionar(out string name) => name = "";

    public virtual void Deseleccionar() { }

    public virtual void Mover(Vector2 newPos) { }

    public virtual void Escalar(float amount, out List<Widget> resized) => resized = [];

    public virtual void Transparencia(float amount) { }

    public virtual void Guardar() { }

    public virtual void Reset() { }
}
