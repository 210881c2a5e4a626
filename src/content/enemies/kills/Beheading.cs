using Quorvane.Game;

namespace Quorvane.Content;

/// <summary>
/// The boss's kill: it pulls the victim's head off. The victim sees the world drop away from the boss's hand and
/// come to rest on the floor; onlookers see the head in its fist, with whatever the victim wore on it.
/// </summary>
public static class Beheading
{
    /// <summary>Where the wrenched head is in the boss's clip as the fall begins, and where it comes to rest.</summary>
    private static readonly Clip held = new Clip("empty")
        .Move(Clip.Itself, (0, 0.3f, 2.15f, 0.65f))
        .Turn(Clip.Itself, (0, 10, 180, 0));

    private static readonly Clip fall = new Clip("fall")
        .Move(
            Clip.Itself,
            (0, 0.3f, 2.15f, 0.65f),
            (0.25f, 0.42f, 1.9f, 0.8f),
            (0.75f, 0.55f, 0.14f, 1.15f),
            (0.95f, 0.62f, 0.32f, 1.25f),
            (1.2f, 0.7f, 0.12f, 1.35f),
            (1.6f, 0.72f, 0.11f, 1.38f)
        )
        .Turn(
            Clip.Itself,
            (0, 10, 180, 0),
            (0.5f, 70, 230, 60),
            (0.75f, -20, 250, 95),
            (1.2f, -12, 215, 82),
            (1.6f, -14, 212, 80)
        );

    public static MachineDefinition FallingView { get; } = MachineDefinition.Of("falling view", held, fall);

    /// <summary>Gives a character the boss's kill, holding the head in its right fist.</summary>
    public static FatalityBoss Beheads(this Character boss, float reach, int accion, params float[] struggles)
    {
        SeveredHeads.Prepare();
        var kill = boss.KillsWith(new FatalityBoss { idAnimFatality = accion }, TypeFatality.forward, reach, struggles);
        // Held by the hair: the crown in the fist, the rest hanging below it along the grip.
        kill.posCloneHead = boss.Rig.Attach(Socket.RightGrip).Child("held head", new(0, -0.3f, 0.04f));
        // In the scene rather than on the boss, so that the view stays where the head fell when the boss walks on.
        kill.rootCamFatality = boss.Stage.Root.Child($"{boss.Body.Name}'s falling view");
        var view = kill.rootCamFatality.Child("view");
        view.Add(new AnimationMachine(FallingView) { Enabled = false });
        return kill;
    }
}
