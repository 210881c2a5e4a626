namespace Quorvane.Content;

/// <summary>A cord or a hose that runs from this object to the right fist of whoever holds its end.</summary>
internal sealed class Tether(Mesh length, SceneObject end, Func<controlador?> holder) : Component
{
    private SceneObject[] pieces = [];
    private (Vector3 Position, Quaternion Rotation) rest;

    /// <summary>How far it rises from its source and hangs from the fist; at 0 it is taut.</summary>
    public float Slack { get; init; }

    /// <summary>The end stays in sight when nobody holds it.</summary>
    public bool EndRests { get; init; }

    protected override void OnStart()
    {
        rest = (end.Position, end.Rotation);
        pieces = [.. Enumerable.Range(0, Slack > 0 ? 12 : 1).Select(_ => Object.Child("length"))];
        foreach (var piece in pieces)
            piece.Add(new MeshRenderer { Mesh = length });
    }

    protected override void OnLateFrame()
    {
        var fist = holder()?.Hands.GetWeaponInHand(HandModel.Can)?.weapon.Parent;
        if (fist is null && !pieces[0].Active)
            return;
        pieces.SetActive(fist is not null);
        end.Active = EndRests || fist is not null;
        (end.Position, end.Rotation) = fist is null ? rest : (fist.Position, fist.Rotation);
        for (int i = 0; i < pieces.Length; i++)
        {
            var (from, to) = (Along((float)i / pieces.Length), Along((i + 1f) / pieces.Length));
            pieces[i].Position = from;
            pieces[i].Rotation = Quaternion.FromTo(Vector3.Forward, to - from);
            pieces[i].LocalScale = new(1, 1, from.DistanceTo(to) * 1.06f);
        }
    }

    private Vector3 Along(float t)
    {
        var (source, tip) = (Object.Position, end.Position);
        var (rise, hang) = (source + Vector3.Up * Slack, tip - end.Up * Slack);
        float u = 1 - t;
        return u * u * u * source + 3 * u * u * t * rise + 3 * u * t * t * hang + t * t * t * tip;
    }
}
