/*
 * Checks small scene helpers one at a time: angle wrapping, delayed event lists, the settings
 * store, on-screen messages, eases and animated textures. Apart from the angle cases, each test
 * starts an offline match, finds the component in its first client and calls it directly.
 * Simulated time is then run to just before and just after a moment that matters, so the durations
 * in the calls and in Run have to be changed together.
 */
namespace Quorvane.Game.Tests;

public sealed class SceneToolTests
{
    /// <summary>
    /// The result is the same direction, at most 180 from the target: 350 with target 10 becomes
    /// -10, which is 20 away. Exactly half a turn keeps its sign, so 180 and -180 both stay. In the
    /// last case neighbouring floats lie millions apart, so taking off 360 at a time would change
    /// nothing and a loop doing so would not end.
    /// </summary>
    [Theory]
    [InlineData(350, 10, -10)]
    [InlineData(-170, 180, 190)]
    [InlineData(180, 0, 180)]
    [InlineData(-180, 0, -180)]
    [InlineData(540, 0, 180)]
    [InlineData(360f * (1L << 40), 10, 0)]
    public void An_angle_is_brought_within_half_a_turn_of_its_target(float angle, float target, float expected) =>
        Assert.Equal(expected, Metodos.FixAngle(angle, target));

    [Fact]
    public void A_cancelled_list_stays_silent_and_can_be_run_afresh()
    {
        List<string> fired = [];
        using var match = Match.Offline(scene =>
            scene
                .Root.Child("list")
                .Add(new Eventos())
                .Then(() => fired.Add("now"))
                .Then(() => fired.Add("later"), after: 2)
        );
        var list = match[0].Find<Eventos>("list");

        list.Accion();
        Assert.Equal(["now"], fired);
        match.Run(1);
        list.Detener();
        list.Accion();
        // The clock now stands at 2.5 s. The cancelled run's "later" would have come at 2 s, and
        // the second run, begun at 1 s, is due at 3 s, so neither may show yet.
        match.Run(1.5f);
        Assert.Equal(["now", "now"], fired);
        match.Run(1);
        Assert.Equal(["now", "now", "later"], fired);
    }

    [Fact]
    public void The_store_keeps_only_declared_keys_of_the_right_type_and_one_selection_a_slot()
    {
        using var match = Match.Offline();
        var store = match[0].Find<SaveLoad>();
        store.SaveData("unknown", 1);
        store.SaveData(Settings.Name, 5);
        store.SaveData(Settings.RegionChoice, 3);
        store.SetObject("hats", "cap", TypeData.NotHashtable, 1, "hat");
        store.SetObject("hats", "helmet", TypeData.NotHashtable, 2, "hat");

        // The undeclared key and the name given as a number both read back as null; only the
        // region, declared and given as an int, is kept.
        Assert.Equal(
            new object?[] { null, null, 3 },
            new[] { "unknown", Settings.Name, Settings.RegionChoice }.Select(key => store.GetData(key))
        );
        Assert.Equal(2, store.GetCustomize("hats")!.extraId);
        store.SetObject("hats", "", TypeData.NotHashtable, 0, "hat");
        Assert.Null(store.GetCustomize("hats"));
    }

    [Fact]
    public void A_message_shows_once_and_for_its_time()
    {
        using var match = Match.Offline();
        var game = match[0].Game;
        game.ShowText("locked", 3);
        game.ShowText("locked", 3);
        game.ShowText("", 3);
        match.Run(2.9f);
        // Three calls have left a single child: repeating a text that is still showing does not
        // stack another.
        Assert.Single(game.papel.Children);
        match.Run(0.2f);
        Assert.Empty(game.papel.Children);
    }

    [Fact]
    public void Eases_end_exactly_on_their_targets()
    {
        using var match = Match.Offline(scene =>
        {
            var veil = scene.Stage.Hud.Canvas.Child("veil", Anchoring.Fill());
            veil.Add(new SetFade { fade = veil.Add(new Picture()) });
            scene.Root.Child("crate").Add<SetScale>();
        });
        var (fade, scale) = (match[0].Find<SetFade>("veil"), match[0].Find<SetScale>("crate"));
        fade.FadeTo(0, 0.5f);
        scale.SetTimeToReach(0.21f);
        scale.StartReachScale(3);

        match.Run(0.25f);
        Assert.Equal(0.5f, fade.fade!.Alpha, 0.05f);
        match.Run(0.3f);
        // Compared without tolerance: 0.55 s is past both durations, so each value must have
        // landed on its target, and a fully faded picture is also disabled.
        Assert.Equal((0, false, new Vector3(3)), (fade.fade.Alpha, fade.fade.Enabled, scale.obj.LocalScale));
    }

    [Fact]
    public void A_sheet_is_leafed_through_top_row_first_sixty_times_a_second_only_while_it_is_in_view()
    {
        using var match = Match.Offline(scene =>
        {
            var sheet = scene.Root.Child("sheet");
            // Kept inactive until the handlers below are attached, so that the first "visible" is
            // not missed.
            sheet.Active = false;
            sheet.Add(new MeshRenderer { Mesh = Mesh.Box(Vector3.One, Material.Plain) });
            sheet.Add(new AnimatedTextureUVs { uvAnimationTilex = 4, uvAnimationTileY = 2 });
        });
        var world = match[0].World;
        var eye = world.Graphics.Camera!.Object;
        var sheet = match[0].Find<AnimatedTextureUVs>();
        var renderer = sheet.Object.Get<Renderer>();
        var shown = new List<string>();
        sheet.BecameVisible.Add(() => shown.Add("visible"));
        sheet.BecameInvisible.Add(() => shown.Add("invisible"));

        (sheet.Object.Position, sheet.Object.Active) = (eye.Position + eye.Forward * 3, true);
        for (int frame = 0; frame < 10; frame++)
        {
            match.Step();
            int cell = (int)(world.Time.Now * 60) % 8;
            Assert.Equal(new Vector2(0.25f, 0.5f), renderer.UvScale);
            // The top row has the higher v, so cells 0 to 3 use 0.5 and cells 4 to 7 use 0. At 0.1
            // s the cell is 6, giving an offset of (0.5, 0).
            Assert.Equal(new Vector2(cell % 4 * 0.25f, cell < 4 ? 0.5f : 0), renderer.UvOffset);
        }

        sheet.Object.Position = eye.Position - eye.Forward * 3;
        match.Step();
        var left = renderer.UvOffset;
        // A tenth of a second is 6 cells, not a multiple of 8, so a sheet still running would show
        // another offset.
        match.Run(0.1f);
        Assert.Equal(left, renderer.UvOffset);
        Assert.Equal(["visible", "invisible"], shown);
    }
}
