using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>Keeps the missions. It sends nothing: every client replays the same uses and so hears of the same steps.</summary>
public sealed class ManageMision : GameComponent
{
    private const float MessageSeconds = 4;

    public readonly List<TypeMision> typeMision = [];
    public required pointer pointer;

    public void CatchMisionComplete(string idMision, string idSubMision)
    {
        if (GetTypeMision(idMision) is not { } mission)
            return;
        mission.SubMisionComplete(idSubMision);
        if (!mission.IsComplete())
            return;
        mission.Complete.Invoke();
        Game.ShowText(mission.msm, MessageSeconds);
    }

    /// <summary>Reopens a step. What its completion set off stays as it is.</summary>
    public void RervetMision(string idMision, string idSubMision) =>
        GetTypeMision(idMision)?.SubMisionIncomplete(idSubMision);

    public bool ThisMisionIsComplete(string idMision) => GetTypeMision(idMision)?.IsComplete() ?? false;

    public TypeMision? GetTypeMision(string id) => typeMision.Find(mission => mission.MisionID == id);

    public bool MisionPriorityExits([NotNullWhen(true)] out TypeMision? mision) =>
        (mision = typeMision.Find(mission => mission.prioridad && !mission.IsComplete())) is not null;

    /// <summary>The place that a mission needs the player next.</summary>
    public SceneObject? GetPos(string idMision, out bool misionComplete)
    {
        misionComplete = ThisMisionIsComplete(idMision);
        return GetTypeMision(idMision)?.GetPosToGo();
    }

    /// <summary>Points the arrow at that place. A finished mission leaves the arrow as it is.</summary>
    public void ShowPosition(string idMision, out bool availablePos, out bool isComplete)
    {
        var place = GetPos(idMision, out isComplete);
        availablePos = place is not null;
        if (availablePos)
        {
            pointer.PointerTarget(place);
            pointer.StartTargetPointer();
        }
        else if (!isComplete)
            pointer.StopTargetPointer();
    }

    protected override void OnEnable()
    {
        Listen(Events.MisionComplete, CatchMisionComplete);
        Listen(Events.MisionIncomplete, RervetMision);
    }
}
