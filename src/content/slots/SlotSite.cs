namespace Quorvane.Content;

/// <summary>
/// Where a slot's user stands and what the hand has to meet, which its prop and its clip share. A slot's place is on
/// the floor under it, on the face of whatever it is fixed to, and looks out at the user.
/// </summary>
/// <param name="Height">Of the point that is worked on.</param>
/// <param name="Proud">How far that point stands out from the place.</param>
/// <param name="Distance">From the place to the user's feet.</param>
/// <param name="ToTheRight">How far to the user's right the point is.</param>
public sealed record SlotSite(float Height, float Proud, float Distance, float ToTheRight = 0.1f)
{
    /// <summary>The point in the place's space.</summary>
    public Vector3 Point => new(0, Height, Proud);

    /// <summary>A spot measured from the point, as a clip sees it: to the user's right, up, and back towards the user.</summary>
    public Vector3 Reach(float right = 0, float up = 0, float back = 0) =>
        new(ToTheRight + right, Height + up, Distance - Proud - back);

    public SceneObject StandPoint(SceneObject place, float nearer = 0) =>
        place.Child("stand", new(ToTheRight, 0, Distance - nearer), yaw: 180);

    /// <summary>Makes a slot usable here, with its stand point, its marker and the buttons it hides.</summary>
    public T Fit<T>(Stage stage, SceneObject place, string name, Vector3 size, T slot)
        where T : MissionObject
    {
        stage.Usable(place, name, Point, size, slot);
        slot.Object.Add(new PosHelper { point = StandPoint(place) });
        slot.icon = place.UseMarker(Point + Vector3.Forward * 0.12f);
        slot.botones = new(stage.Hud.Buttons);
        slot.CompleteEvt = slot.Object.Add(new Eventos());
        if (slot is ItemSlot item)
            item.startEvt = item.startEvtClone = slot.Object.Add(new Eventos());
        return slot;
    }
}
