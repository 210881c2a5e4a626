/*
 * Opens a match on the porch and hands over to the dormitory. OpenIn builds two ways to wait: the
 * players stand in a row before a camera and use start buttons, or they walk about and ring a
 * bell. Variant switches both off as they are built, and one is switched on at the start according
 * to the enemy. Both are given the same begin cues, which hide the waiting objects and run the
 * wake list that Waking.Beds returned.
 */
namespace Quorvane.Content;

/// <summary>How a match opens: the players gather in a waiting room, and wake in their beds when it starts.</summary>
public static class WaitingRoom
{
    public const string BellName = "shift bell";

    /// <summary>The hunter whose waiting room the players can walk about in.</summary>
    private const int Morvessa = 1;
    /// <summary>
    /// Ids of the two LevelGame variants, not of enemies: Morvessa and Walking are both 1 but
    /// belong to different numberings.
    /// </summary>
    private const int Standing = 0;
    private const int Walking = 1;
    /// <summary>
    /// Furnish registers its points under this name and SetPosRotPlayer asks for them by it, so
    /// both must use the same string.
    /// </summary>
    public const string Places = "porch";
    /// <summary>
    /// Seconds from the start of a multiplayer match until the players wake. The curtain's fade is
    /// 0.1 shorter, 0.6, so the screen is dark by then.
    /// </summary>
    private const float Blackout = 0.7f;

    private static readonly SoundClip toll = Synth.Clip(
        "shift bell",
        2.6f,
        s =>
            s.Add(s.Strike(Resonance.Bell, 520, decay: 2.2f))
                .Add(s.Strike(Resonance.Bell, 520, decay: 1.9f), 0.7f, at: 0.35f)
    );

    private static readonly Prop bell = Prop.Trinket(
        BellName,
        new(0.26f, 0.6f, 0.4f),
        mesh =>
        {
            mesh.Walnut.Box(new(0, 0.1f, 0.015f), new(0.14f, 0.42f, 0.03f));
            mesh.Iron.Tube(
                0.012f,
                [new(0, 0.05f, 0.02f), new(0, 0.27f, 0.1f), new(0, 0.27f, 0.22f), new(0, 0.16f, 0.22f)],
                0.05f
            );
            // Moves the origin to the bell's mouth. The crown, 0.2 up, then ends at 0.17, just
            // over the arm's tip at 0.16, so the two meet. The rope object in Furnish sits at the
            // same 0.22 from the wall.
            var hung = mesh.At(0, -0.03f, 0.22f);
            hung.Brass.Lathe(16, (0.1f, 0), (0.12f, 0), (0.095f, 0.04f), (0.07f, 0.12f), (0.055f, 0.18f), (0, 0.2f));
            hung.Iron.Ball(new(0, -0.01f, 0), 0.025f);
            hung.With(Materials.Fabric, 0xB8A078)
                .Rod(default, new(0, -0.28f, 0), 0.008f)
                .Ball(new(0, -0.29f, 0), 0.022f);
        }
    );

    public static void OpenIn(this Stage stage, Interior porch, Interior dormitory)
    {
        var root = stage.Root.Child("opening");
        var curtain = Curtain.Hang();
        var wake = stage.Beds(dormitory, curtain);
        var waiting = root.Child("waiting");
        var variants = root.Add<ManageLevelGame>();
        var (places, ringing, ringer) = Furnish(stage, porch);
        var notices = Notices(stage, waiting);

        // MatchStart is told before anything is hidden. Outside multiplayer the player wakes at
        // once; in multiplayer the bell tolls and the curtain closes first, and the wake is held
        // back until it has.
        var begin = root.Cues("begin")
            .Then(stage.MatchStart.Accion)
            .Then(() =>
            {
                waiting.Active = false;
                if (!stage.Game.IsMultiplayer)
                {
                    wake.Accion();
                    return;
                }
                ringer.Play();
                curtain.FadeTo(1, Blackout - 0.1f);
                wake.CallLater(wake.Accion, Blackout);
            });
        var reveal = root.Cues("reveal").Then(() => curtain.FadeTo(0, 1));

        // Hangs from root, not from waiting, so begin can hide waiting without switching off the
        // StartGame that leads to it.
        var standing = root.Child("standing");
        var start = stage.Register(standing, new StartGame { comenzarJuego = begin, FadeEvento = reveal });
        var row = waiting.Child("row");
        row.Add(
            new LobbyGame
            {
                camaraLobby = stage.Game.MainCamara,
                pointCamera = Viewpoint(porch),
                points = [.. places.Select(place => new PointLobby(place))],
                botones = [stage.Hud.Controls.Object],
            }
        );
        var buttons = StartButtons(notices, start);

        var ghost = stage.Usable(
            ringing,
            BellName,
            default,
            new(0.5f, 0.7f, 0.4f),
            new StartGameGhost { comenzarJuego = begin }
        );
        // Set after creation because the handler uses ghost itself. Outside multiplayer there is
        // nobody to wait for, so the bell is triggered straight away. Otherwise the player is put
        // on the porch before the curtain opens, which keeps the jump out of sight.
        ghost.FadeEvento = root.Cues("walk in")
            .Then(() =>
            {
                if (!stage.Game.IsMultiplayer)
                {
                    ghost.Interactuar();
                    return;
                }
                variants.SetPosRotPlayer(Places);
                reveal.Accion();
            });
        ghost.Object.UseMarker(new(0, 0.05f, 0.2f));
        var roaming = waiting.Child("roaming");
        roaming.Add(new LobbyGameGhost { botones = stage.Hud.Buttons });
        var advice = notices.Text(
            MatchTexts.RingTheBell,
            Anchoring.At(Anchor.Bottom, 0, 130, 800, 40),
            TextStyle.Message
        );

        variants.levels =
        [
            Variant(Standing, standing, row, buttons),
            Variant(Walking, ghost.Object, roaming, advice.Object),
        ];
        // Only one enemy gets the porch to walk about in; any other id falls to the standing row.
        root.Cues("choose", atStart: true)
            .Then(() => variants.SetLevel(stage.Game.EnemigoID == Morvessa ? Walking : Standing));
        waiting.Child("music").PlaysMusic(MatchMusic.Waiting, 0.4f);
        stage.Offline.DisableObj.Add(waiting);
    }

    /// <summary>Where the players stand, the lamp over them, and the bell on the wall with its rope and its toll.</summary>
    private static (SceneObject[] Places, SceneObject Rope, SoundSource Toll) Furnish(Stage stage, Interior porch)
    {
        // Two places at depth 3.2 and two outside them at 3.45. The turn changes by 12 degrees for
        // each metre from the middle at 3.5: x = 3.95 gives 185.4 and x = 2.15 gives 163.8.
        SceneObject[] places =
        [
            .. new[] { 3.95f, 3.05f, 4.85f, 2.15f }.Select(
                (x, i) => porch.Mark("place", x, i < 2 ? 3.2f : 3.45f, 180 + (x - 3.5f) * 12)
            ),
        ];
        stage.Points(Places, cinematic: 0, places);
        porch
            .Mark("lamp", 3.2f, 1.3f, up: 2.1f)
            .Shine(new Glow(default, Glow.Warm, 1.5f, 6, LightSets.Both) { Halo = 0 });
        var rope = porch.Put(bell, Side.South, 4.55f, up: 1.6f).Object.Child("rope", new(0, 0, 0.22f));
        // Must keep quiet until begin calls Play, so it neither loops nor plays when enabled.
        var ringer = rope.Emits(toll, volume: 0.8f, reach: 12);
        (ringer.Loop, ringer.PlayOnEnable) = (false, false);
        return (places, rope, ringer);
    }

    private static LevelGame Variant(int id, params SceneObject[] parts)
    {
        // The parts go dark here, once, and the signal only lights them, so nothing shows before
        // its variant is chosen.
        parts.SetActive(false);
        return new LevelGame(id, new Signal(() => parts.SetActive(true)));
    }

    private static SceneObject Viewpoint(Interior porch)
    {
        // Stands on the x = 3.5 around which Furnish spreads the places, so moving one means
        // moving the other.
        var view = porch.Mark("waiting camera", 3.5f, 0.9f, up: 1.4f);
        view.LookAt(porch.Point(3.5f, 3.3f, 1.1f));
        return view;
    }

    /// <summary>The room's name and head count, and the messages about who comes and goes.</summary>
    private static Canvas Notices(Stage stage, SceneObject waiting)
    {
        var status = stage.Game.gameStatus;
        (status.msmEnter, status.msmExit, status.finish) = (MatchTexts.Joined, MatchTexts.Left, MatchTexts.GotOut);
        (status.waitForPlayers, status.closeRoom) = (MatchTexts.Waiting, MatchTexts.RoomClosed);

        var canvas = Canvas.OnScreen("waiting room", depth: 5, waiting);
        var board = canvas.Plate("board", Anchoring.At(Anchor.Top, 0, -18, 500, 74));
        board.Text(MatchTexts.Room, Anchoring.At(Anchor.TopLeft, 26, -10, 300, 22), TextStyle.Quiet, Anchor.Left);
        var name = board.Text("room name", Anchoring.At(Anchor.BottomLeft, 26, 12, 360, 30), align: Anchor.Left);
        name.IsLiteral = true;
        board.Text(MatchTexts.Players, Anchoring.At(Anchor.TopRight, -26, -10, 120, 22), TextStyle.Quiet, Anchor.Right);
        board.Add(
            new PlayerCount(board.Text("count", Anchoring.At(Anchor.BottomRight, -56, 12, 40, 30), align: Anchor.Right))
        );
        var size = board.Text("size", Anchoring.At(Anchor.BottomRight, -26, 12, 28, 30), align: Anchor.Right);
        // Filled in at the start and not refreshed here, unlike the head count, which has a
        // component of its own. Without a network room the name is empty and the size shows only
        // its slash; with room for four it reads "/ 4".
        waiting
            .Cues("fill in", atStart: true)
            .Then(() =>
                (name.Text, size.Text) = (
                    canvas.World.Network.Room?.Name ?? "",
                    $"/ {canvas.World.Network.Room?.MaxPlayers}"
                )
            );
        return canvas;
    }

    /// <summary>Starting closes the room, so somebody who is still alone is asked twice.</summary>
    private static SceneObject StartButtons(Canvas canvas, StartGame start)
    {
        var holder = canvas.Child("start", Anchoring.At(Anchor.BottomRight, -36, 36, 340, 48));
        // Stands between the main button and the start. Ready goes on to start, while NotReady
        // only reveals the second button, which calls start directly without another check.
        var check = holder.Add(new CheckReady { Ready = holder.Object.Cues("ready").Then(start.Interactuar) });
        holder.Button(MatchTexts.StartNow, check.Interactuar, Anchoring.Fill(), main: true).WithKey(Key.Space);
        var alone = holder.Button(MatchTexts.StartAlone, start.Interactuar, Anchoring.Row(48, down: -58)).Hidden();
        check.NotReady = holder.Object.Cues("alone").Then(() => alone.Active = true);
        return holder.Object;
    }
}
