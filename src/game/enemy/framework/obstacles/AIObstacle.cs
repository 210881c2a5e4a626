namespace Quorvane.Game;

public enum TypeObstacle
{
    obstaculo,
    puerta,
    narrow,
    climb,
    jumpDown,
}

public enum TypeInteraction
{
    Obstacle,
    HidePlace,
}

/// <summary>The floor before an obstacle: a character that steps on it on its way through begins the traversal.</summary>
public sealed class GroundObstacle : Component
{
    public TypeInteraction typeInteraction;
    public string[] ids = [];
}

/// <summary>Marks a door or a barrier for the characters. Their paths run straight through it.</summary>
public sealed class AIObstacle : GameComponent
{
    public TypeObstacle typeObstacle;

    /// <summary>Shared with the door, and listed by the floor markers.</summary>
    public required string id;
    public SceneObject? forwardPos;
    public SceneObject? backwardPos;

    /// <summary>Whether the approach point follows the character sideways, up to <see cref="LimitSidePos"/>.</summary>
    public bool dinamico;
    public float LimitSidePos;
    public float fuerzaAnim = 1;

    /// <summary>Seconds from the start of the traversal's animation to its end.</summary>
    public float duration;
    public Door? door;

    /// <summary>It stands open.</summary>
    public bool ignoreObstacle;
    public bool npcIsInteracting;

    public PosHelperNpc posHelperNpc => field ??= Object.Get<PosHelperNpc>();

    public SceneObject? GetPos(SceneObject target)
    {
        var point = Metodos.GetAngleForwardBackward(target.Position, Object, out _) == 1 ? forwardPos : backwardPos;
        if (point is not null && dinamico && LimitSidePos != 0)
        {
            float aside = Math.Clamp(Object.ToLocal(target.Position).X, -LimitSidePos, LimitSidePos);
            point.LocalPosition = point.LocalPosition with { X = aside };
        }
        return point;
    }

    public void Posicionar(SceneObject npc)
    {
        posHelperNpc.point = GetPos(npc);
        if (posHelperNpc.point is null)
            Log.Warning("there is not point");
        else
            posHelperNpc.PosicionarNpc(npc);
    }

    public void IgnorarObstaculo(object[] parametros)
    {
        if (parametros is [bool ignore, string doorId] && doorId == id)
            ignoreObstacle = ignore;
    }

    protected override void OnEnable() => Listen(Events.IgnoreObstacle, IgnorarObstaculo);

    protected override void OnStart() => ignoreObstacle |= door is { isOpen: true };
}
