namespace Quorvane.Game;

/// <summary>The copy of a victim's head that the boss holds up, dressed as the victim was, until it lets it drop.</summary>
public sealed class HeadBehaviour : GameComponent
{
    /// <summary>What is worn on a head, and so moves from the body to the copy.</summary>
    public static readonly typeCustomize[] Shown = [typeCustomize.hat, typeCustomize.glass, typeCustomize.mask];

    /// <summary>The cosmetics modelled on this head, hidden until the victim is known to wear them.</summary>
    public readonly List<CustomObjs> customObjs = [];

    /// <summary>What falls free.</summary>
    public SceneObject? head;

    /// <summary>Runs as it falls.</summary>
    public Eventos? evento;

    /// <summary>Lets it fall after some seconds, and dresses it as <paramref name="control"/>'s head was.</summary>
    public void Accion(float time, SceneObject? parent, controlador? control)
    {
        CallLater(Execute, time);
        if (control is null)
            return;
        foreach (var type in Shown)
            RecustomizeClone(type, true, control);
    }

    public void RecustomizeClone(typeCustomize type, bool active, controlador? control)
    {
        if (control?.customize is not { } worn)
            return;
        foreach (int id in worn.ClonList)
            if (GetCustomObj(id) is { } cosmetic && cosmetic.typeCustom == type)
                cosmetic.ApplyObj(active);
    }

    public CustomObjs? GetCustomObj(int idObj) => customObjs.Find(cosmetic => cosmetic.idObj == idObj);

    public void Execute()
    {
        head?.SetParent(null);
        evento?.Accion();
    }
}
