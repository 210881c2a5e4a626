/*
 * Builds the clip sheets for the kills from one table that pairs a hunter's blow with its victim's
 * death. Sheets goes through the table twice, first with the victim as the sheet's subject and the
 * hunter added beside it, then the other way round. Two blows outside the table follow, each with
 * a survivor who merely stands there. Armed puts the pick in the killer's hand wherever he
 * appears.
 */
namespace Quorvane.Dev;

/// <summary>
/// Each kill twice: as the victim lives it, with the hunter before them, and as an onlooker sees the hunter do it.
/// The house's hunters share their kills, so Hagwen stands for both.
/// </summary>
public sealed class KillShots : IClipSheets
{
    /// <summary>
    /// Reach is the distance between the two bodies along z. FromBehind makes the hunter face the
    /// victim's back: in the victim's sheet a reach of 0.8 then puts the hunter at z = -0.8 with no
    /// turn, instead of in front and turned by 180.
    /// </summary>
    private sealed record Kill(
        CharacterModel Hunter,
        BodyClip Blow,
        BodyClip Death,
        float Reach,
        bool FromBehind = false
    );

    /// <summary>
    /// The order matters, because DistinctBy keeps the first row for each clip. The ten rows name
    /// seven deaths and nine blows. The second row with Throttling is there for its death,
    /// ChokedClip, and adds no sheet for the blow.
    /// </summary>
    private static readonly Kill[] kills =
    [
        new(HagwenBody.Model, HunterKillClips.Throttling, VictimClips.ThrottledClip, 1.1f),
        new(HagwenBody.Model, HunterKillClips.Flattening, VictimClips.FlattenedClip, 1.1f),
        new(HagwenBody.Model, HunterKillClips.Wringing, VictimClips.NeckWrungClip, 0.8f, FromBehind: true),
        new(HagwenBody.Model, HunterKillClips.Throttling, VictimClips.ChokedClip, 1.1f),
        new(KillerBody.Model, KillerClips.Impale, VictimClips.ThrottledClip, 1.1f),
        new(KillerBody.Model, KillerClips.Hew, VictimClips.FlattenedClip, 1.1f),
        new(KillerBody.Model, KillerClips.Spike, VictimClips.NeckWrungClip, 0.8f, FromBehind: true),
        new(ClownBody.Model, ClownClips.Fling, VictimClips.ShakenClip, 1.05f),
        new(ClownBody.Model, ClownClips.Club, VictimClips.ClubbedClip, 1.0f),
        new(ClownBody.Model, ClownClips.Hug, VictimClips.CrushedClip, 0.75f, FromBehind: true),
    ];

    public IEnumerable<ClipSheet> Sheets()
    {
        // A victim's clip is shown once, with the first hunter that does it.
        foreach (var kill in kills.DistinctBy(kill => kill.Death))
            yield return new(
                kill.Death,
                _ =>
                    Armed(
                        ClipSheet.Actor(
                            kill.Hunter,
                            kill.Blow,
                            at: new(0, 0, kill.FromBehind ? -kill.Reach : kill.Reach),
                            yaw: kill.FromBehind ? 0 : 180
                        ),
                        kill.Hunter
                    )
            );
        // With the hunter as subject, the victim stands in front at the reach in either case, and
        // only the turn differs: 180 to face the hunter, 0 to show its back.
        foreach (var kill in kills.DistinctBy(kill => kill.Blow))
            yield return new(
                kill.Blow,
                actor =>
                {
                    Armed(actor, kill.Hunter);
                    ClipSheet.Actor(
                        Survivors.All[1],
                        kill.Death,
                        at: new(0, 0, kill.Reach),
                        yaw: kill.FromBehind ? 0 : 180
                    );
                },
                kill.Hunter
            );
        yield return new(
            ClownClips.Swing,
            _ => ClipSheet.Actor(Survivors.All[0], Standing, at: new(0, 0, 1.3f), yaw: 180)
        );
        yield return new(
            KillerClips.Sweep,
            actor =>
            {
                Armed(actor, KillerBody.Model);
                ClipSheet.Actor(Survivors.All[0], Standing, at: new(0, 0, 1.5f), yaw: 180);
            }
        );
    }

    /// <summary>
    /// A single key at rest holds the body still for the whole sheet.
    /// </summary>
    private static readonly BodyClip Standing = new BodyClip("standing by").Key(1, k => k.Rest());

    /// <summary>The killer never puts his pick down.</summary>
    private static Rig Armed(Rig rig, CharacterModel model)
    {
        // Other models pass through unchanged. The same rig is returned, so a call can wrap a new
        // actor or simply be made on an existing one.
        if (model == KillerBody.Model)
            rig.Attach(Socket.RightGrip).Child("pick").Add(new MeshRenderer { Mesh = KillerBody.Pick });
        return rig;
    }
}
