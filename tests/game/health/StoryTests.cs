/*
 * Checks what guides the player through the story: missions and their hints, the arrow and name
 * tags on the screen, and the notes that can be read. Most of the arrow tests share the
 * TwoMissions scene, get a target through Hint and then compare screen rectangles with the
 * projected target, the screen's edge or other controls. Markers are placed as the match runs or
 * the interface is laid out, so a test has to do one of these after moving a target or the view
 * and before it reads a position. Sizes in pixels are multiplied by the canvas scale to hold at
 * different resolutions.
 */
namespace Quorvane.Game.Tests;

public sealed class StoryTests
{
    /// <summary>
    /// The wording differs between languages, so the text a reader gets shows which one was used;
    /// index 2 is expected to give the third.
    /// </summary>
    private static readonly Phrase page = new("Run.", "Corre.", "Беги.", "Corra.");
    /// <summary>
    /// The same text in every language, which lets Shows find it by the English wording whatever
    /// language is set.
    /// </summary>
    private static readonly Phrase done = Phrase.Same("The way is open.");

    /// <summary>
    /// A mission step that takes hardly any time: it goes straight to stepping back, without the
    /// approach or wait of a longer action.
    /// </summary>
    private sealed class Lever : MissionObject
    {
        protected override float LagLimit => 0.9f;

        protected override Routine IAction(object[] datos) => IStepBack(pitch: 5);

        protected override Routine IActionClone(object[] datos) => IApproachClone();
    }

    /// <summary>
    /// Builds "gate", whose left step needs the key while its right one does not, and "far", a
    /// single place to arrive at. Their order matters: hints go to "gate" until it is done or until
    /// a test gives "far" priority. The far target is at eye height and 12.4 m away, which the
    /// arrow's distance label relies on.
    /// </summary>
    private static void TwoMissions(Sandbox scene)
    {
        var stage = scene.Stage;
        stage.Mission("gate", done).Step(Put("left", -2), ItemId.Key).Step(Put("right", 3));
        stage.Mission("far").Step("arrive", scene.Root.Child("far", new Vector3(0, 1.6f, -12.4f)));
        stage.PutItem(ItemId.Key, scene.Root.Child("shelf", new Vector3(0, 1, 4)));

        Lever Put(string name, float x)
        {
            var lever = stage.Usable(scene.Root, name, new Vector3(x, 1.4f, 3), new Vector3(0.4f), new Lever());
            // The stand is 0.8 m in front of the lever (2.2 against 3 along Z), on the side the
            // player comes from.
            lever.Object.Add(new PosHelper { point = scene.Root.Child("stand", new Vector3(x, 0, 2.2f)) });
            return lever;
        }
    }

    /// <summary>
    /// Raises the reward event with this client's id, as if its video had been watched, and reads
    /// where the arrow then points. It is not a mere query: it can switch the arrow on, so look at
    /// showPointer first if the earlier state matters. Null means that the arrow is not shown.
    /// </summary>
    private static SceneObject? Hint(Client client)
    {
        var hints = client.Game.pistas;
        ManageEvent.eventos.RewardWithID.Invoke(hints.rewardId);
        return hints.mision.pointer.showPointer ? hints.mision.pointer.target : null;
    }

    private static bool Shows(Client client, Phrase message) =>
        client.Game.papel.AllInChildren<Label>().Any(label => label.Text == message.Ing);

    [Fact]
    public void Hints_lead_through_a_mission_that_ends_alike_for_everybody()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, TwoMissions);
        match.Run(1);
        var (first, second) = (match[0], match[1]);
        var key = first.Find<ItemPickup>();
        // The left lever cannot be used without the key, so the key itself is the first target.
        Assert.Same(key.Object, Hint(first));
        first.Play(bot => bot.Take(ItemId.Key));
        match.Run(1);
        // Reaching the target switches the arrow off, and a new hint has to be asked for.
        Assert.False(first.Game.pistas.mision.pointer.showPointer);
        // The same mission sends the two players different ways: the holder of the key to the
        // lever that needs it, the other to the one that does not.
        Assert.Equal(("left", "right"), (Hint(first)?.Name, Hint(second)?.Name));

        first.Play(bot => bot.Use("left"));
        match.Run(1.5f);
        // Only the first player's target is done, so the second one's arrow must stay on.
        Assert.Equal([false, true], match.Select(client => client.Game.pistas.mision.pointer.showPointer));
        Assert.DoesNotContain(match, client => Shows(client, done));

        second.Play(bot => bot.Use("right"));
        match.Run(1.5f);
        Assert.All(match, client => Assert.True(Shows(client, done) && Hint(client)?.Name == "far"));
        Assert.Empty(SharedState.Differences(match));

        var missions = first.Game.pistas.mision;
        // Undoes the right step so that the hint has to lead back to it. The difference found
        // afterwards also proves that the comparison can fail, which gives the empty result above
        // its worth.
        ManageEvent.eventos.MisionIncomplete.Invoke("gate", missions.typeMision[0].subMisiones[1].idSubMision);
        first.Game.pistas.SetMisionPriority("gate");
        Assert.Equal("right", Hint(first)?.Name);
        Assert.NotEmpty(SharedState.Differences(match));
    }

    [Fact]
    public void The_hint_button_pays_with_an_arrow_once_the_video_has_been_watched()
    {
        using var match = Match.Offline(TwoMissions);
        var arrow = match[0].Game.pistas.mision.pointer;
        match.Run(3);
        match[0].Play(bot => bot.Tap(Key.H));
        // Two seconds after the key the video is still on, so an arrow at this point would have
        // come without being earned.
        match.Run(2);
        Assert.False(arrow.showPointer);
        match.RunUntil(() => arrow.showPointer, 30);
        Assert.Same(match[0].Find<ItemPickup>().Object, arrow.target);
        // Time must be running at its normal rate again once the video is over.
        Assert.Equal(1, match[0].World.Time.Scale);
    }

    [Fact]
    public void The_arrow_stands_over_a_target_in_view_and_at_the_edge_for_one_that_is_not()
    {
        using var match = Match.Offline(TwoMissions);
        var player = match[0];
        // Without this the hint would go to the key, which belongs to the mission that comes
        // first.
        player.Game.pistas.SetMisionPriority("far");
        var (far, arrow) = (Hint(player)!, player.Game.pistas.mision.pointer);
        var (image, screen) = (arrow.Object.Children[0].Get<Widget>(), player.World.Input.ScreenSize);

        // From the start this look leaves the target out of view on the right, so the arrow's
        // centre has to stop half its size short of that edge.
        player.Play(bot => bot.LookAt(new Vector3(9, 1.6f, -3)));
        Assert.Equal(screen.X - arrow.halfSize, image.ScreenPosition.X, 0.5f);
        // The image's own right axis is the way the arrow points: here it must lie along the
        // screen's X axis, and further down, over a visible target, along negative Y.
        Assert.True(image.Object.Right.X > 0.95f);
        // At the side it keeps above the look-back button, and so does its distance.
        var lookBack = player.Find<Picture>(Boton.LookBack).Object.Get<Widget>().ScreenRect;
        Assert.All(
            [image.ScreenRect, arrow.texto.Widget.ScreenRect],
            part => Assert.Equal(0, part.Intersect(lookBack).Width * part.Intersect(lookBack).Height)
        );

        player.Play(bot => bot.LookAt(far.Position, tolerance: 0.3f));
        Assert.True(Vector2.Distance(screen / 2, image.ScreenPosition) < 25);
        Assert.True(image.Object.Right.Y < -0.99f);
        // The label gives whole metres, so 12.4 m reads as 12m.
        Assert.Equal(("12m", true), (arrow.texto.Text, arrow.texto.IsLive));
    }

    [Fact]
    public void Within_reach_of_its_target_the_arrow_points_down_at_it_and_leaves_it_in_sight()
    {
        using var match = Match.Offline(TwoMissions);
        var player = match[0];
        var key = player.Find<ItemPickup>().Object;
        var arrow = player.Game.pistas.mision.pointer;
        Assert.Same(key, Hint(player));
        player.Play(async bot =>
        {
            // Stopping 1.2 m short with the eye about 0.6 m above the key gives a distance near
            // 1.34 m, inside the range asserted below.
            await bot.WalkTo(key.Position with { Y = 0, Z = key.Position.Z - 1.2f });
            await bot.LookAt(key.Position, tolerance: 0.3f);
        });
        match.Run(0.1f);

        var (image, lens) = (arrow.Object.Children[0].Get<Widget>(), arrow.cam);
        Assert.InRange(lens.Object.Position.DistanceTo(key.Position), 1.1f, 1.8f);
        Assert.True(image.Object.ActiveInHierarchy && arrow.texto.IsLive);
        var seen = lens.WorldToScreen(key.Position);
        var spot = new Vector2(seen.X, seen.Y);
        foreach (var part in (Rect[])[image.ScreenRect, arrow.texto.Widget.ScreenRect])
        {
            // Screen Y grows upwards, so the lower edge of both the arrow and its label must be at
            // least 10 scaled pixels above the key's projected point.
            Assert.True(part.Min.Y > spot.Y + 10 * arrow.canvas.Scale, $"{part} lies over the key at {spot}.");
            Assert.InRange(part.Centre.X, spot.X - 5, spot.X + 5);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_arrow_over_a_target_at_the_side_of_the_view_shows_whole_with_its_distance(int side)
    {
        using var match = Match.Offline(TwoMissions);
        var player = match[0];
        player.Game.pistas.SetMisionPriority("far");
        var (far, arrow) = (Hint(player)!, player.Game.pistas.mision.pointer);
        var (image, screen, lens) = (arrow.Object.Children[0].Get<Widget>(), player.World.Input.ScreenSize, arrow.cam);

        // Turned until the target is a degree inside one side of the view.
        float half = MathF.Atan(MathF.Tan(lens.FieldOfView / 2 * Maths.ToRadians) * lens.Aspect);
        // Maths.ToRadians alone is one degree in radians, and the sign of side chooses the edge.
        float turn = side * (half - Maths.ToRadians);
        var eye = lens.Object.Position;
        var (ahead, (cos, sin)) = (far.Position - eye, (MathF.Cos(turn), MathF.Sin(turn)));
        // Turns the direction to the target about the vertical axis and keeps its height, so the
        // target moves sideways in the view.
        var look = new Vector3(ahead.X * cos - ahead.Z * sin, ahead.Y, ahead.X * sin + ahead.Z * cos);
        player.Play(bot => bot.LookAt(eye + look, tolerance: 0.2f));
        match.Run(0.1f);
        float across = lens.WorldToViewport(far.Position).X;
        // Checks the set-up and not the arrow: the target must be in view but within 3 percent of
        // an edge, or the asserts that follow would test an easy case.
        Assert.True(across is > 0 and < 0.03f or > 0.97f and < 1, $"The target is at {across} across the view.");

        Assert.True(image.Object.ActiveInHierarchy && arrow.texto.IsLive);
        var whole = Rect.Between(Vector2.Zero, screen);
        foreach (var part in (Rect[])[image.ScreenRect, arrow.texto.Widget.ScreenRect])
            Assert.True(whole.Intersect(part).Size == part.Size, $"{part} is cut by the edge of {screen}.");
        // The arrow may be pushed inwards to show whole, but it must stay near its target.
        Assert.True(MathF.Abs(image.ScreenPosition.X - lens.WorldToScreen(far.Position).X) < 60 * arrow.canvas.Scale);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1170, 540, true)]
    [InlineData(2340, 1080, true)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, true)]
    [InlineData(1280, 1024, true)]
    [InlineData(800, 600, true)]
    [InlineData(1920, 1080, true)]
    public void The_arrow_at_the_screen_s_edge_keeps_clear_of_every_control(int width, int height, bool touch)
    {
        using var match = new Match(
            new MatchOptions(Sandbox.Scene("sandbox", TwoMissions))
            {
                Prepare = client =>
                    (client.World.Input.IsTouchDevice, client.World.Input.ScreenSize) = (touch, new(width, height)),
            }
        );
        var player = match[0];
        match.Run(1);
        player.Game.pistas.SetMisionPriority("far");
        var (far, arrow) = (Hint(player)!, player.Game.pistas.mision.pointer);
        var image = arrow.Object.Children[0].Get<Widget>();
        var lens = player.Game.View.Eye;
        var scenes = player.World.Scenes;
        // Collected once, before the arrow is moved about. The arrow's own canvas is left out,
        // since it would collide with itself, and so are hidden widgets and areas of a tenth of
        // the screen or more, such as 92160 square pixels at 1280 by 720.
        Rect[] controls =
        [
            .. scenes
                .All<Control>()
                .Select(control => control.Widget)
                .Concat(scenes.All<Slot>().Select(cell => cell.Object.Get<Widget>()))
                .Where(widget => widget.Canvas != arrow.canvas && IsSeen(widget.Object))
                .Select(widget => widget.ScreenRect)
                // Not the half of the screen that works the stick.
                .Where(rect => rect.Width * rect.Height < width * height / 10),
        ];
        // Guards against a filter that leaves too little to compare, with which the loops would
        // pass without testing much.
        Assert.True(controls.Length > 15);

        // Goes round in 36 headings with five heights each, 180 directions in all.
        for (int heading = 0; heading < 360; heading += 10)
            foreach (float rise in (float[])[-2, -0.8f, 0, 0.8f, 2])
            {
                // A unit vector along the ground plus a rise, so a rise of 2 is steep, about 63
                // degrees up. It is not normalised again, so steep targets are further away than 8
                // m.
                var way = Quaternion.Euler(0, heading, 0) * lens.Forward.Flat.Normalized + Vector3.Up * rise;
                far.Position = lens.Position + way * 8;
                // One frame is enough for the arrow to take its new place, and without it the
                // check would read the previous direction's.
                match.Run(1 / 60f);
                var seen = player.World.Graphics.Camera!.WorldToViewport(far.Position);
                // A target in view has the arrow over it and not at the edge, so it is skipped.
                // The depth has to be tested too, because a point behind the camera can also
                // project to between 0 and 1.
                if (seen.Z > 0 && seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
                    continue;
                foreach (var part in (Rect[])[Turned(image), arrow.texto.Widget.ScreenRect])
                foreach (var control in controls)
                {
                    // Their halos and the shade behind the distance reach several pixels beyond.
                    var gap = Vector2.Max(part.Min - control.Max, control.Min - part.Max);
                    Assert.True(
                        MathF.Max(gap.X, gap.Y) >= 10 * arrow.canvas.Scale,
                        $"At {heading} degrees and {rise} up the arrow's {part} touches a control at {control}."
                    );
                }
            }

        // The bag's spare row is faded out while it is empty.
        static bool IsSeen(SceneObject node) =>
            node.ActiveInHierarchy
            && (node.Find<WidgetGroup>() is not { Alpha: 0 })
            && (node.Parent is null || IsSeen(node.Parent));

        // Gives the upright box around the rotated image, since its plain rectangle is that of the
        // unturned one. Half sizes of 30 by 10 turned by 90 degrees become 10 by 30; the absolute
        // values make it work for any quadrant.
        static Rect Turned(Widget widget)
        {
            var (centre, half) = (widget.ScreenPosition, widget.ScreenRect.Size / 2);
            float angle = widget.Object.LocalEulerAngles.Z * Maths.ToRadians;
            var (cos, sin) = (MathF.Abs(MathF.Cos(angle)), MathF.Abs(MathF.Sin(angle)));
            var reach = new Vector2(half.X * cos + half.Y * sin, half.X * sin + half.Y * cos);
            return Rect.Between(centre - reach, centre + reach);
        }
    }

    [Fact]
    public void The_signpost_at_the_screen_s_edge_keeps_clear_of_the_hint_s_arrow_beside_it()
    {
        using var match = Match.Offline(TwoMissions);
        var player = match[0];
        match.Run(1);
        player.Game.pistas.SetMisionPriority("far");
        var (far, hint) = (Hint(player)!, player.Game.pistas.mision.pointer);
        var signpost = player.Find<newPointer>();
        var beside = far.Parent!.Child("beside the far one", far.LocalPosition);
        signpost.PointerTarget(beside);
        signpost.StartTargetPointer();
        var lens = player.Game.View.Eye;

        // Headings to both sides and straight behind, all meant to push both markers to the edge
        // of the screen.
        foreach (int heading in (int[])[70, 110, 180, 250, 290])
        {
            var way = Quaternion.Euler(0, heading, 0) * lens.Forward.Flat.Normalized;
            far.Position = lens.Position + way * 8;
            // Further off and slightly higher than the hint's target but in nearly the same
            // direction, so that both markers want the same stretch of the edge.
            beside.Position = lens.Position + way * 14 + Vector3.Up * 0.3f;
            match.Run(0.1f);
            // Comes before the comparison because a hidden marker could not be seen to overlap
            // anything.
            Assert.All((pointer[])[hint, signpost], arrow => Assert.True(arrow.Object.Children[0].ActiveInHierarchy));
            Rect[] Parts(pointer arrow) =>
                [arrow.Object.Children[0].Get<Widget>().ScreenRect, arrow.texto.Widget.ScreenRect];
            Assert.All(
                Parts(hint),
                part =>
                    Assert.All(
                        Parts(signpost),
                        other => Assert.True(part.Intersect(other).Width <= 0 || part.Intersect(other).Height <= 0)
                    )
            );
        }
    }

    [Fact]
    public void For_a_target_on_another_storey_the_arrow_leads_by_the_stairs_and_following_it_gets_there()
    {
        // Filled in by the factory when the match builds the scene, so it may be used only after
        // the constructor has returned. It gives the test access to the rooms of the very level
        // being played.
        Level level = null!;
        using var match = new Match(new MatchOptions(new SceneDefinition(Level.SceneName, () => level = new Level())));
        var player = match[0];
        // Enemies could stop or kill the player on the way, which would have nothing to do with
        // the arrow.
        player.Find<ManageAI>().enemies.Clear();
        var arrow = player.Game.pistas.mision.pointer;
        var kitchen = level.House.Kitchen.Mark("goal", 5, 3, up: 1);
        player.Player.Teleport(level.House.UpperCorridor.Point(3, 1.5f), Quaternion.Identity);
        arrow.PointerTarget(kitchen);
        arrow.StartTargetPointer();
        match.Run(0.2f);

        // Straight at the kitchen the arrow would point into the floor.
        var feet = player.Player.BodyPosition;
        // The arrow must aim at a place on the player's own storey, 0 to 2 m above the feet, and
        // well away from the kitchen itself.
        Assert.InRange(arrow.aimedAt.Y - feet.Y, 0, 2);
        Assert.True(arrow.aimedAt.DistanceTo(kitchen.Position) > 3);
        // Walks from one aimed point to the next until the feet are on the ground floor. The limit
        // of twelve legs ends the loop if the arrow leads in circles, and the height assert then
        // fails.
        for (int leg = 0; leg < 12 && player.Player.BodyPosition.Y > 0.3f; leg++)
            player.Play(async bot =>
            {
                // The aimed point floats above the floor, so it is lowered before walking there;
                // the short wait lets the arrow choose its next point.
                await bot.WalkTo(arrow.aimedAt + Vector3.Down * 1.2f, within: 0.5f);
                await bot.Wait(0.5f);
            });
        Assert.Equal(0, player.Player.BodyPosition.Y, 0.3f);
        // On the target's own storey no detour is left, and the arrow aims exactly at it.
        Assert.Equal(kitchen.Position, arrow.aimedAt);
    }

    [Fact]
    public void A_team_mate_carries_a_name_while_in_view_and_in_the_room()
    {
        using var match = Match.Online(players: 2);
        match.Run(1);
        // With two players there must be exactly one tag, the one for the other player.
        var tag = Assert.Single(match[0].Game.pointerM.pointers);
        Assert.False(tag.texto.IsLive);
        match[0].Play(bot => bot.LookAt(new Vector3(Sandbox.Spacing, 1.6f, 0)));
        // The tag shows the nickname without its last three characters.
        Assert.Equal((true, match[1].Nickname[..^3]), (tag.texto.IsLive, tag.texto.PlainText));

        match.Drop(match[1]);
        // The tag does not have to go at once: up to 30 seconds are allowed for the lost player to
        // be noticed.
        match.RunUntil(() => !tag.Exists, 30);
    }

    [Fact]
    public void A_name_floats_just_over_a_team_mate_at_arm_s_length_and_across_the_room()
    {
        using var match = Match.Online(players: 2);
        match.Run(1);
        var tag = Assert.Single(match[0].Game.pointerM.pointers);
        var moving = tag.Object.Children[0].Get<Widget>();
        // One place close to the team-mate and one far off, because a lift that is right at one
        // distance can be wrong at the other.
        foreach (var stand in (Vector3[])[new(0, 0, 0), new(0, 0, -7)])
        {
            match[0].Play(bot => bot.WalkTo(stand, run: false));
            match[0].Play(bot => bot.LookAt(tag.target!.Position, tolerance: 0.3f));
            match.Run(0.2f);
            var over = tag.cam.WorldToScreen(tag.target!.Position);
            // Measured on the screen from the projected target to the moving child, so it can be
            // held to the same 1 to 30 scaled pixels at both distances.
            float lift = moving.ScreenPosition.Y - over.Y;
            // Close up, a lift in metres carried the name up among the microphone and chat buttons.
            Assert.True(tag.texto.IsLive);
            Assert.InRange(lift, 1, 30 * tag.canvas.Scale);
        }
    }

    [Fact]
    public void The_arrow_at_the_screen_s_edge_keeps_clear_of_a_team_mate_s_name_there()
    {
        using var match = Match.Online(players: 2);
        match.Run(1);
        var player = match[0];
        var tag = Assert.Single(player.Game.pointerM.pointers);
        var arrow = player.Game.pistas.mision.pointer;
        var lens = player.Game.View.Eye;
        var mate = tag.target!.Position - lens.Position;
        var beyond = tag.target.Parent!.Child("beyond the team-mate", Vector3.Zero);
        arrow.PointerTarget(beyond);
        arrow.StartTargetPointer();
        int overlapping = 0;
        // Looking this many degrees to the left of the team-mate puts the name towards the right
        // edge. Several angles are tried because the width of the view decides which of them bring
        // name and arrow together.
        foreach (float away in (float[])[30, 34, 38, 42])
        {
            // The team-mate near the right edge, and the target just beyond it at the height of the name.
            player.Play(bot =>
                bot.LookAt(
                    lens.Position + Quaternion.Euler(0, -away, 0) * mate - Vector3.Up * mate.Length() * 0.3f,
                    tolerance: 0.3f
                )
            );
            // Another 25 degrees to the right, which makes 55 to 67 from the middle of the view,
            // and slightly raised to meet the name's height.
            beyond.Position = lens.Position + Quaternion.Euler(0, 25, 0) * mate + Vector3.Up * 0.35f;
            match.Run(0.1f);
            // Where the name or the arrow is not on show there is nothing to compare. The count
            // after the loop requires at least two of the four angles to have been real tests, so
            // skipping cannot make it pass.
            if (!tag.texto.IsLive || !arrow.Object.Children[0].ActiveInHierarchy)
                continue;
            overlapping++;
            var name = tag.texto.Widget.ScreenRect;
            foreach (
                var part in (Rect[])[arrow.Object.Children[0].Get<Widget>().ScreenRect, arrow.texto.Widget.ScreenRect]
            )
                Assert.True(
                    part.Intersect(name).Width <= 0 || part.Intersect(name).Height <= 0,
                    $"Turned {away} degrees the arrow's {part} lies on the name at {name}."
                );
        }
        Assert.True(overlapping >= 2);
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(1024, 768)]
    public void A_picture_of_another_size_than_the_screen_shows_the_name_and_the_arrow_where_they_belong(
        int width,
        int height
    )
    {
        using var match = Match.Online(players: 2);
        match.Run(1);
        var player = match[0];
        var tag = Assert.Single(player.Game.pointerM.pointers);
        var arrow = player.Game.pistas.mision.pointer;
        arrow.PointerTarget(tag.target);
        arrow.StartTargetPointer();
        // With the team-mate well to the left of the middle and above it.
        var lens = player.Game.View.Eye;
        var beside = tag.target!.Position - lens.Position;
        player.Play(bot => bot.LookAt(lens.Position + Quaternion.Euler(12, 20, 0) * beside, tolerance: 0.3f));
        match.Run(0.2f);
        Assert.True(tag.texto.IsLive);

        // What a picture of that size does before it draws.
        player.World.Input.ScreenSize = new(width, height);
        // Only the layout runs here and no game step, so the markers must find their places for
        // the new size from the layout alone. Running the match first would hide a marker that
        // lags behind.
        player.World.Interface.Layout();
        var over = tag.cam.WorldToScreen(tag.target!.Position).AsVector2();
        // The arrow stands on the point a fifth of a metre above, where that is higher than the tag's few pixels.
        var raised = tag.cam.WorldToScreen(tag.target.Position + tag.cam.Object.Up * 0.2f).AsVector2();
        foreach (var marker in (ScreenMarker[])[tag, arrow])
        {
            var at = marker.Object.Children[0].Get<Widget>().ScreenPosition;
            Assert.Equal(over.X, at.X, 1f);
            // The tag gets 30 scaled pixels, the arrow whichever is more of that and its raised
            // point plus one pixel for rounding. At a scale of 0.5 with the point 40 pixels up,
            // that is 15 for the tag and 41 for the arrow.
            float highest = MathF.Max(30 * tag.canvas.Scale, marker == arrow ? raised.Y - over.Y + 1 : 0);
            Assert.InRange(at.Y - over.Y, 1, highest);
        }
    }

    [Fact]
    public void A_note_holds_its_reader_until_it_is_put_down_or_death_closes_it_and_the_dialog()
    {
        using var match = Match.Offline(scene =>
            scene.Stage.Note(scene.Root.Child("desk", new Vector3(0, 0.8f, 2)), page)
        );
        var (player, game, note) = (match[0], match[0].Game, match[0].Find<Notes>());
        // Selects the third language, so the text read below must be the Russian one.
        game.ps.idioma!.Value = 2;
        player.Play(async bot => Assert.Equal(page.Rus, await bot.Read(note)));
        match.Run(0.5f);
        // Putting the note down has to undo everything that opening it did: the sheet, the pause
        // and the block on input.
        Assert.False(game.nm.isOpen || game.ps.GamePaused || game.inputMobile.block);

        // Opened a second time and left open, so that the held key and then death both meet a
        // reader.
        player.Play(bot => bot.Use(note.Object));
        var spot = player.Player.Object.Position;
        player.Play(bot => bot.Hold(Key.S, 1));
        Assert.True(game.nm.isOpen && player.Player.Object.Position.DistanceTo(spot) < 0.05f);

        List<string> closed = [];
        // Records what is closed, so the assert can demand exactly one event with the dialog's own
        // id.
        ManageEvent.eventos.CloseDialog.Add(closed.Add);
        game.dialog.OpenDialog("Well?", "caretaker", 0);
        game.ph.DamagePlayer(100);
        Assert.Equal(["caretaker"], closed);
        Assert.False(game.nm.isOpen || game.ps.GamePaused || game.dialog.panelRoot.Active);
        // Unlike after an ordinary reading, input stays blocked, because the player is now dead.
        Assert.True(game.inputMobile.block);
    }

    [Fact]
    public void A_reader_who_tries_every_way_out_puts_the_note_down_and_does_not_pick_it_up_again()
    {
        // Between a desk and a wall, steps to and fro leave the note in view for the use key that follows them.
        using var match = Match.Offline(scene =>
        {
            // The desk begins at Z = 0.4 and the wall ends at -0.4, which leaves a gap of 0.8 m to
            // stand in.
            scene.Root.Solids("desk", Footings.Wood, new Bounds(new(-0.8f, 0, 0.4f), new(0.8f, 0.78f, 1.2f)));
            scene.Root.Solids("wall", Footings.Stone, new Bounds(new(-0.8f, 0, -1), new(0.8f, 2, -0.4f)));
            scene.Stage.Note(scene.Root.Child("desk top", new Vector3(0, 0.8f, 0.8f)), page);
        });
        var (player, game, note) = (match[0], match[0].Game, match[0].Find<Notes>());
        // Starts as false, so a script that never gets as far as its last line fails the test.
        bool freed = false;
        player.Play(async bot =>
        {
            await bot.Use(note.Object);
            // The sheet must be open before the way out is tried, or the bot would count as free
            // without having been held.
            await bot.Until(() => game.nm.isOpen);
            freed = await bot.GetFree();
        });
        Assert.True(freed);
        Assert.False(game.nm.isOpen || game.ps.GamePaused || game.inputMobile.block);
    }

    [Fact]
    public void Every_note_of_the_level_fits_the_sheet_in_every_language()
    {
        using var match = new Match(new MatchOptions(Level.Scene));
        var reader = match[0].Game.nm;
        // The sheet is opened first so that the texts are measured on it as a reader would have
        // it.
        reader.NoteStatus(true);
        var pages = match[0].World.Scenes.All<Notas>().ToArray();
        Assert.NotEmpty(pages);
        // Pairs each note with each language index, since a translation can run longer than the
        // text it came from.
        foreach (
            string text in pages.SelectMany(note => Enumerable.Range(0, Phrase.Languages).Select(i => note.notas[i]))
        )
        {
            reader.SetText(text);
            // The text is passed as the message, so a failure shows which page is too long.
            Assert.False(reader.papel.IsClipped, text);
        }
    }
}
