/*
 * Plays scripted kills in simulated matches and compares what the victim's client and the
 * onlookers show of them. With gives a hunter nothing but the named kills, Catch has one client
 * claim the enemy and then request the fatality state, and KillOf reads a kill back by its place
 * in the hunter's list. Timeline samples a kill once per step and notes when it began, released
 * the animation and ended. The claim has to reach the other clients before the request goes out,
 * so the tests wait for the owner first.
 */
namespace Quorvane.Game.Tests;

public sealed class KillSequenceTests
{
    /// <summary>
    /// Holds factories instead of kills, so that two hunters never share an instance. The key is
    /// the class name, which is also what the test data passes in; an unknown name throws when With
    /// looks it up.
    /// </summary>
    private static readonly Dictionary<string, Func<ScriptedKill>> kills = new()
    {
        [nameof(Fatality1)] = () => new Fatality1(),
        [nameof(Fatality2)] = () => new Fatality2(),
        [nameof(Fatality3)] = () => new Fatality3(),
        [nameof(Fatality4)] = () => new Fatality4(),
        [nameof(Fatality1Clown)] = () => new Fatality1Clown(),
        [nameof(Fatality2Clown)] = () => new Fatality2Clown(),
        [nameof(Fatality3Clown)] = () => new Fatality3Clown(),
        [nameof(FatalityBoss)] = () => new FatalityBoss(),
    };

    /// <summary>A hunter a few steps from the players, with the named kills and nothing to stop it from playing them.</summary>
    private static Action<Sandbox> With(params string[] names) =>
        scene =>
        {
            var hunter = Hunters.Hagwen.Put(scene.Stage, scene.Root.Child("lair", new(0, 0, 6)), new Round());
            // Put may have given the hunter kills of its own. Clearing them makes the order of the
            // names the order of the list, on which the index in KillOf relies.
            hunter.Kills.fatalities.Clear();
            foreach (string name in names)
            {
                var kill = hunter.Kill(name, kills[name]());
                // The victim's place is 1.2 in front of the kill's own object and turned about to
                // look back at it. The PosHelper added next must refer to this same point.
                kill.pointPlayer = kill.Object.Child("victim", new(0, 0, 1.2f), yaw: 180);
                kill.Object.Add(new PosHelper { point = kill.pointPlayer });
            }
        };

    /// <summary>
    /// The index follows the order of the names given to With. The cast throws if the entry is not
    /// a scripted kill.
    /// </summary>
    private static ScriptedKill KillOf(Client client, int index = 0) =>
        (ScriptedKill)client.Find<KillPlayer>().fatalities[index];

    /// <summary>When, on one client, the kill began, let the enemy's animation go, and ended.</summary>
    private sealed class Timeline(Client client, ScriptedKill kill)
    {
        /// <summary>
        /// Match seconds, each null until its moment has been seen and never overwritten
        /// afterwards.
        /// </summary>
        public double? Start,
            Reset,
            End;
        /// <summary>
        /// What the victim's copy was playing at the moment of Start, or -1 if there was no copy to
        /// look at.
        /// </summary>
        public int VictimAccion;

        /// <summary>
        /// Has to be called once a step in order of time, because a moment is recorded as the time
        /// of the first look that notices it. The times are therefore no finer than one step.
        /// </summary>
        public void Look(double now, controlador? victim)
        {
            int accion = kill.AIController.anim.Int(Anim.Accion);
            if (Start is null && kill.isExecuting && accion == kill.Timing.EnemyAccion)
                (Start, VictimAccion) = (now, victim?.Accion ?? -1);
            else if (Start is not null && Reset is null && accion == 0)
                Reset = now;
            // Stands apart from the chain above so that the release and the end can both be
            // recorded in a single look.
            if (Start is not null && End is null && !kill.isExecuting)
                End = now;
        }

        /// <summary>
        /// Serves as the failure message of the test; a moment that never came prints as nothing.
        /// </summary>
        public override string ToString() => $"{client}: {Start} {Reset} {End}";
    }

    /// <summary>
    /// Leaves the kill requested but not yet finished, or even begun, on the clients, so callers
    /// still have to step the match.
    /// </summary>
    private static void Catch(Match match, int victim, int kill)
    {
        match[victim].Find<AIController>().PlayerFound("", local: false);
        // The request goes out only when all clients agree on the owner; otherwise a slower one
        // could hear of the kill before it knows whom the enemy has caught.
        match.RunUntil(() => match.All(client => client.Find<AIController>().owner == match[victim].Nickname));
        match[victim].Find<AIController>().Request(StateNames.Fatality, local: false, forceEnter: false, kill);
    }

    [Theory]
    [InlineData(nameof(Fatality1))]
    [InlineData(nameof(Fatality2))]
    [InlineData(nameof(Fatality3))]
    [InlineData(nameof(Fatality4))]
    [InlineData(nameof(Fatality1Clown))]
    [InlineData(nameof(Fatality2Clown))]
    [InlineData(nameof(Fatality3Clown))]
    [InlineData(nameof(FatalityBoss))]
    public void A_kill_keeps_its_timeline_on_the_victims_client_and_an_onlookers(string name)
    {
        using var match = Match.Online(2, lag: 0.05f, With(name));
        Catch(match, victim: 1, kill: 1);
        var watched = match.Select(client => new Timeline(client, KillOf(client))).ToArray();
        // Fourteen seconds must outlast the hold and what follows it, or End stays null and the
        // test fails. The first look comes before the first step, so a start right after the
        // request is not missed.
        for (double deadline = match.Seconds + 14; match.Seconds < deadline; match.Step())
        for (int i = 0; i < match.Count; i++)
            watched[i].Look(match.Seconds, match[i].CopyOf(match[1]));

        var timing = KillOf(match[1]).Timing;
        // Both ends of a span are read once per step, so a few frames of slack are needed.
        const double frames = 3 * Match.FrameTime;
        foreach (var line in watched)
        {
            Assert.True(line.End is not null, $"{line}");
            // Each client is measured from its own Start, so the lag between the clients does not
            // enter into the spans.
            Assert.Equal(timing.Hold, line.Reset!.Value - line.Start!.Value, frames);
            // After runs from the release of the animation, not from the start, hence the sum.
            Assert.Equal(timing.Hold + timing.After, line.End!.Value - line.Start.Value, frames);
        }
        // Client 0 is the onlooker, so this checks the pose it shows on its copy of the victim,
        // not what the victim's own client plays.
        Assert.Equal(timing.VictimAccion, watched[0].VictimAccion);
        Assert.True(match[1].Game.ph.muerto);
        Assert.False(match[0].Game.ph.muerto);
        Assert.All(match, client => Assert.False(client.Find<KillPlayer>().isKillingPlayer));
        Assert.All(match, client => Assert.Equal(StateNames.Idle, client.Find<AIController>().actualState?.nameState));
    }

    /// <summary>
    /// The lags of a pair lie on either side of the limit for that kill. For Fatality1 a message
    /// 3.3 seconds late still plays and one 3.7 seconds late does not.
    /// </summary>
    [Theory]
    [InlineData(nameof(Fatality1), 3.3f, true)]
    [InlineData(nameof(Fatality1), 3.7f, false)]
    [InlineData(nameof(Fatality2), 2.3f, true)]
    [InlineData(nameof(Fatality2), 2.7f, false)]
    [InlineData(nameof(Fatality3Clown), 1.8f, true)]
    [InlineData(nameof(Fatality3Clown), 2.2f, false)]
    public void An_onlooker_who_hears_of_a_kill_too_late_shows_nothing_of_it(string name, float lag, bool plays)
    {
        using var match = Match.Online(2, lag: 0.05f, With(name));
        match[1].Find<AIController>().PlayerFound("", local: false);
        match.RunUntil(() => match[0].Find<AIController>().owner == match[1].Nickname);
        // The lag goes up only once the onlooker knows the owner, so the claim arrives promptly
        // and the kill alone is late.
        match[0].Line.Quality = new(Lag: lag);
        match[1].Find<AIController>().Request(StateNames.Fatality, local: false, forceEnter: false, 1);
        var late = KillOf(match[0]);
        bool played = false;
        // The onlooker enters the fatality state in both cases; what differs is whether anything
        // is played there. The request needs the full lag to arrive, hence the limit of a second
        // more.
        match.RunUntil(() => late.AIController.SelectedState is Fatality, within: lag + 1);
        // Watches for a whole second and keeps any sighting, since a kill that showed for a few
        // frames would also count as played.
        for (double deadline = match.Seconds + 1; match.Seconds < deadline; match.Step())
            played |= late.isExecuting || match[0].CopyOf(match[1])!.Accion == late.Timing.VictimAccion;

        Assert.Equal(plays, played);
        if (!plays)
            Assert.Equal(0, match[0].CopyOf(match[1])!.Accion);
        // The kill is still running for the victim, so an onlooker who shows nothing does so
        // although it is not yet over.
        Assert.True(KillOf(match[1]).isExecuting);
    }

    [Fact]
    public void The_victim_s_objective_arrow_and_team_mate_s_name_go_out_for_the_kill_and_its_death_and_come_back_with_the_revive()
    {
        // Client 1 is the victim, and the arrays below list client 0 before client 1.
        using var match = Match.Online(2, lag: 0.05f, With(nameof(Fatality1)));
        // The name hung beside the button that gets the victim up, as if it were the button's.
        ScreenMarker[] arrows =
        [
            .. match.Select(client => client.Game.pistas.mision.pointer),
            .. match.Select(client => Assert.Single(client.Game.pointerM.pointers)),
        ];
        // Reads whether the drawn child is really active, parents included. The four values are
        // the objective arrows of clients 0 and 1, then the name markers of clients 0 and 1, so a
        // hidden pair for client 1 reads true, false, true, false.
        bool[] Shown() => [.. arrows.Select(arrow => arrow.Object.Children[0].ActiveInHierarchy)];
        foreach (var (client, arrow) in match.Zip(arrows.OfType<pointer>()))
        {
            // Gives the arrow a distant target, 30 ahead of the hunter's parent, so that it has
            // something to point at throughout.
            arrow.PointerTarget(client.Find<KillPlayer>().Object.Parent!.Child("far", new(0, 1.5f, 30)));
            arrow.StartTargetPointer();
        }
        match.Run(0.5f);
        Assert.Equal([true, true, true, true], Shown());

        Catch(match, victim: 1, kill: 1);
        match.RunUntil(() => KillOf(match[1]).isExecuting && match[1].Game.ph.muerto, within: 5);
        match.Run(0.2f);
        Assert.Equal([true, false, true, false], Shown());
        // The kill is over here but the victim is still dead, so the markers must stay hidden for
        // the death alone.
        match.RunUntil(() => !KillOf(match[1]).isExecuting, within: 15);
        match.Run(2);
        Assert.Equal([true, false, true, false], Shown());

        match[1].Begin(bot => bot.Revive());
        match.RunUntil(() => !match[1].Game.ph.muerto, within: 20);
        match.Run(0.2f);
        Assert.Equal([true, true, true, true], Shown());
        // The arrow is still meant to be shown on both clients, so hiding it did not cancel the
        // request to show it.
        Assert.All(arrows.OfType<pointer>(), arrow => Assert.True(arrow.showPointer));
    }

    [Fact]
    public void An_unknown_kill_plays_the_first_one()
    {
        // Fatality3 is listed ahead of Fatality2, so the fallback is seen to go by place in the
        // list and not by the number in the name.
        using var match = Match.Online(2, lag: 0.05f, With(nameof(Fatality3), nameof(Fatality2)));
        Catch(match, victim: 1, kill: 99);
        match.Run(1);
        Assert.All(match, client => Assert.True(KillOf(client).isExecuting));
        Assert.All(match, client => Assert.False(KillOf(client, 1).isExecuting));
    }

    [Fact]
    public void A_victim_who_leaves_mid_kill_leaves_the_hunter_free_everywhere()
    {
        using var match = Match.Online(3, lag: 0.05f, With(nameof(Fatality1)));
        Catch(match, victim: 2, kill: 1);
        // Long enough for the kill to be running on all three clients, which the next check
        // confirms before the victim leaves.
        match.Run(1.5f);
        Assert.All(match, client => Assert.True(KillOf(client).isExecuting));
        match.Drop(match[2]);
        match.Run(1);
        Assert.All(match.Take(2), client => Assert.False(client.Find<KillPlayer>().isKillingPlayer));
        // Any state but the fatality will do, because a freed hunter may already have gone on to
        // something else.
        Assert.All(
            match.Take(2),
            client => Assert.NotEqual(StateNames.Fatality, client.Find<AIController>().actualState?.nameState)
        );
    }

    /// <summary>
    /// Abeam is exactly to the player's right, neither ahead nor behind. The back kill accepts it
    /// and the forward kill refuses it, which puts the border case with behind.
    /// </summary>
    [Theory]
    [InlineData(TypeFatality.forward, "ahead", true)]
    [InlineData(TypeFatality.middle, "ahead", true)]
    [InlineData(TypeFatality.back, "ahead", false)]
    [InlineData(TypeFatality.forward, "behind", false)]
    [InlineData(TypeFatality.middle, "behind", false)]
    [InlineData(TypeFatality.back, "behind", true)]
    [InlineData(TypeFatality.back, "abeam", true)]
    [InlineData(TypeFatality.forward, "abeam", false)]
    [InlineData(TypeFatality.left, "ahead", false)]
    [InlineData(TypeFatality.right, "behind", false)]
    public void A_kill_plays_only_from_its_side_and_abeam_counts_as_behind(TypeFatality type, string where, bool plays)
    {
        using var match = Match.Offline(With(nameof(Fatality3)));
        var kill = (Fatality3)KillOf(match[0]);
        kill.typeFatality = type;
        var player = match[0].Game.jugador;
        // A bare object supplies the position, so the answer depends on where it stands and the
        // real hunter need not be moved.
        var npc = kill.Object.Child("where the hunter stands");
        npc.Position =
            player.Position
            + where switch
            {
                "ahead" => player.Forward * 2,
                "behind" => player.Forward * -2,
                _ => player.Right * 2,
            };
        Assert.Equal(plays, kill.CanPlayFatality(npc, player));
    }

    [Fact]
    public void The_boss_takes_the_head_onlookers_see_it_held_in_what_it_wore_and_the_victims_view_falls()
    {
        using var match = Match.Online(
            2,
            lag: 0.05f,
            scene =>
            {
                var hunter = Hunters.Hagwen.Put(scene.Stage, scene.Root.Child("lair", new(0, 0, 6)), new Round());
                hunter.Kills.fatalities.Clear();
                hunter.Beheads(reach: 1.1f, accion: HunterKillClips.Throttle);
            }
        );
        const int Hat = 1;
        var victim = match[0].CopyOf(match[1])!;
        // The hat goes on the onlooker's copy of the victim alone, and that client's world is
        // entered for the call because it comes from the test and not from a step.
        using (match[0].World.Enter())
            victim.customize!.RpcCust(false, [Hat]);
        Catch(match, victim: 1, kill: 1);
        var held = match[0].Find<FatalityBoss>().posCloneHead!;
        // The severed head turns up as a child of the hand's holding point, so a first child there
        // marks the beheading.
        match.RunUntil(() => held.Children.Count > 0, within: 6);

        var head = held.Children[0].Get<HeadBehaviour>();
        Assert.Same(victim.mallas.Single(body => body.id == MeshBody.Own).malla, victim.cuerpo!.Mesh);
        // The hat has to leave the body and appear on the head, while everything the victim did
        // not wear stays off the head.
        Assert.False(victim.customize!.GetCustomObj(Hat)!.objsCustom[0].Active);
        Assert.True(head.GetCustomObj(Hat)!.objsCustom[0].Active);
        Assert.All(head.customObjs.Where(worn => worn.idObj != Hat), worn => Assert.False(worn.objsCustom[0].Active));
        match.Run(3);
        // Three seconds on, the head hangs from nothing: it has been let go.
        Assert.Null(head.head!.Parent);

        var view = match[1].Game.View;
        Assert.True(view.changeParent);
        // Checked on the victim's client, where the main camera now hangs below the kill's own
        // camera root and moves with it.
        Assert.Same(match[1].Find<FatalityBoss>().rootCamFatality!.Children[0], match[1].Game.MainCamara.Parent);
    }
}
