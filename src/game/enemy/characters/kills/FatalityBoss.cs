namespace Quorvane.Game;

/// <summary>
/// The boss's kill. The victim's own view falls away from the body on a rig of its own; onlookers see the body left
/// headless and the head, with the hat, glasses and mask it wore, in the boss's grip until it drops.
/// </summary>
public sealed class FatalityBoss : SideKill
{
    public const int VictimAction = 59;
    public const string Empty = "empty";
    public const string Fall = "fall";

    private const float HeadDrops = 2.9f;

    /// <summary>Where on the boss the head is held.</summary>
    public SceneObject? posCloneHead;

    /// <summary>The falling view: its first child carries a machine with the states "empty" and "fall".</summary>
    public SceneObject? rootCamFatality;

    public int idAnimFatality = 4;

    public override KillTiming Timing =>
        new(idAnimFatality, VictimAction, 9, (22, 1), (-0.15f, 0.8f), 3, 4, LagLimit: 3.5f);

    // The view stays on the rig after the kill, until the revive takes it back.
    protected override Routine IVictimEnd(controlador victim)
    {
        if (rootCamFatality is not { Children: [var fall, ..] } || fall.Find<AnimationMachine>() is not { } rig)
        {
            yield return After.Seconds(Timing.After);
            yield break;
        }
        rig.Enabled = true;
        rig.Play(Empty);
        yield return After.Seconds(0.5f);
        rig.Play(Fall);
        var boss = AIController.Object;
        rootCamFatality.SetPose(boss.Position, boss.Rotation);
        View.ChangeParent(fall, 4);
        yield return After.Seconds(3.5f);
    }

    protected override void BeforeCloneKill(controlador victim) => Cry(victim);

    protected override Routine ICloneEnd(controlador victim)
    {
        yield return After.Seconds(0.7f);
        if (victim.Exists)
        {
            victim.SetMesh(MeshBody.Own);
            if (posCloneHead is not null && victim.headObj?.Instantiate(posCloneHead) is { } head)
            {
                (head.LocalPosition, head.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
                head.Find<HeadBehaviour>()?.Accion(HeadDrops, null, victim);
            }
            foreach (var worn in HeadBehaviour.Shown)
                victim.customize?.RecustomizeClone(worn, false);
        }
        yield return After.Seconds(3.3f);
    }
}
