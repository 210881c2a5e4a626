/*
 * Feeds raw key, mouse and touch input to a player and checks the movement, view angles and sounds
 * that follow. Input goes either straight into the feed, where a key stays down until released, or
 * through a bot script. Time passes only as the match is stepped, so tests let a movement settle
 * before measuring it. The view tests set angles directly instead, by sending a target and then
 * locking one axis.
 */
namespace Quorvane.Game.Tests;

public sealed class MovementTests
{
    /// <summary>
    /// East and north are the distance expected in one second. Control cuts the walk to a quarter,
    /// and R with S gives a forward run, not a faster step back.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.None, 0, AvatarGaits.WalkSpeed)]
    [InlineData(Key.S, Key.None, 0, -AvatarGaits.BackSpeed)]
    [InlineData(Key.A, Key.None, -AvatarGaits.SideSpeed, 0)]
    [InlineData(Key.W, Key.Control, 0, AvatarGaits.WalkSpeed / 4)]
    [InlineData(Key.S, Key.R, 0, AvatarGaits.RunSpeed)]
    public void Keys_move_the_player_at_the_pace_of_the_gait(Key stick, Key button, float east, float north)
    {
        using var match = Match.Offline();
        match[0].Bot.Feed.KeyDown(stick);
        match[0].Bot.Feed.KeyDown(button);
        // Two seconds bring the player to a steady pace; over the following second the distance
        // covered equals the speed.
        match.Run(2);
        var from = match[0].Player.Object.Position;
        match.Run(1);

        Assert.True((match[0].Player.Object.Position - from).DistanceTo(new Vector3(east, 0, north)) < 0.06f);
    }

    [Fact]
    public void Steps_sound_by_the_ground_underfoot()
    {
        // The plate is 0.02 high and covers z = 4 to 12, so a five-second walk from z = 0 starts
        // on flagstones and ends on metal.
        using var match = Match.Offline(scene =>
            scene.Root.Solids("plate", Footings.Metal, new Bounds(new(-2, 0, 4), new(2, 0.02f, 12)))
        );
        List<SoundClip?> heard = [];
        match[0].World.Audio.Started += sound => heard.Add(sound.Clip);
        match[0].Play(bot => bot.Hold(Key.W, 5));

        Assert.Contains(heard[0], FootstepSounds.Flagstones.Steps);
        Assert.Contains(heard[^1], FootstepSounds.Plate.Steps);
        Assert.InRange(heard.Count, 7, 13);
    }

    [Fact]
    public void A_jump_leaves_the_ground_and_the_landing_gives_control_back()
    {
        using var match = Match.Offline();
        match[0].Play(bot => bot.Tap(Key.Space));
        match.RunUntil(() => match[0].Player.Object.Position.Y > 0.3f, within: 1);
        // haciendo1 comes on for the landing, after the player has risen, and must clear again
        // before control counts as returned.
        match.RunUntil(() => match[0].Player.haciendo1, within: 1);
        match.RunUntil(() => match[0].Player.IsReadyToAct && !match[0].Player.haciendo1, within: 1);
    }

    [Fact]
    public void Turning_on_the_spot_makes_the_feet_follow_and_a_drag_on_the_left_does_not_turn()
    {
        using var match = Match.Offline();
        var feed = match[0].Bot.Feed;
        feed.MoveMouseTo(new Vector2(500, 600));
        feed.KeyDown(Key.MouseLeft);
        match.Run(0.1f);
        feed.MoveMouseBy(new Vector2(60, 0));
        match.Run(0.1f);
        feed.KeyUp(Key.MouseLeft);
        match.Run(1);
        // The turn must be exactly zero: the drag may not leave even a small rotation behind.
        Assert.Equal(0, match[0].Player.Object.EulerAngles.Y);

        match[0].Begin(bot => bot.LookAt(new Vector3(10, 1.6f, -3)));
        // The feet follow only while the view is turning, so the script is left running and the
        // state is caught on the way.
        match.RunUntil(() => match[0].Player.estaRotando, within: 2);
        match.Finish();
    }

    [Fact]
    public void Two_fingers_walk_and_look_at_once()
    {
        using var match = Match.Offline();
        match[0].World.Input.IsTouchDevice = true;
        var feed = match[0].Bot.Feed;
        feed.TouchDown(0, new Vector2(250, 200));
        feed.TouchDown(1, new Vector2(750, 450));
        // Over 90 frames the first finger moves up by 450 to walk while the second moves right by
        // 180 to turn, and neither may cancel the other.
        for (int frame = 1; frame <= 90; frame++)
        {
            match.Step();
            feed.TouchMove(0, new Vector2(250, 200 + 5 * frame));
            feed.TouchMove(1, new Vector2(750 + 2 * frame, 450));
        }

        Assert.InRange(match[0].Player.Object.EulerAngles.Y, 20, 30);
        Assert.True(match[0].Player.Object.Position.Z > 1);
    }

    [Fact]
    public void Nothing_can_be_used_until_a_look_back_has_returned()
    {
        // The trigger surrounds the player's back at z = -1.5, so the look back does point into it
        // and only the look itself can prevent its use.
        using var match = Match.Offline(scene =>
            scene.Stage.Usable(
                scene.Root,
                "all round",
                new Vector3(0, 1.6f, -1.5f),
                Vector3.One * 2,
                new TriggersMultiplayer()
            )
        );
        var game = match[0].Game;
        match[0].Bot.Feed.KeyDown(Key.Q);
        match.Run(1);
        Assert.True(game.View.Eye.Forward.Z < -0.8f);
        Assert.False(game.Player.interactuar);

        match[0].Bot.Feed.KeyUp(Key.Q);
        match.Run(1);
        Assert.True(game.View.Eye.Forward.Z > 0.99f);
        Assert.False(game.lb.isExecute);
    }

    [Fact]
    public void The_yaw_lock_takes_the_short_way_across_north()
    {
        using var match = Match.Offline();
        match[0].Play(bot => bot.LookAt(new Vector3(3, 1.6f, 10)));
        var view = match[0].Game.View;
        view.SpeedAngleReset(1);
        // The speed is reset and the angles are sent before the yaw is locked, so that the lock
        // has its target.
        view.SendAngles(0, 340);
        view.AcoplarAnguloXY(Vector3.UnitY);

        for (int frame = 0; frame < 90; frame++)
        {
            match.Step();
            // From a little east of north to 340, which is -20, the short way passes through 0.
            // Staying above 0.9 keeps the facing within about 26 degrees of north, so a turn
            // through south fails at once.
            Assert.True(match[0].Player.Object.Forward.Z > 0.9f);
        }
        Assert.Equal(340, match[0].Player.Object.EulerAngles.Y, 0.5f);
    }

    /// <summary>
    /// Angles wrap before they are limited: 200 is the same as -160 and stops at -60, while 100
    /// stops at 70.
    /// </summary>
    [Theory]
    [InlineData(45, 45)]
    [InlineData(100, 70)]
    [InlineData(200, -60)]
    public void Angles_sent_to_the_view_are_kept_within_its_pitch_limits(float sent, float pitch)
    {
        using var match = Match.Offline();
        match.Run(0.5f);
        var view = match[0].Game.View;
        view.SpeedAngleReset(1);
        // The present yaw is sent back unchanged, so that only the pitch is put to the test.
        view.SendAngles(sent, view.angle.Y);
        view.AcoplarAnguloXY(Vector3.UnitX);
        match.Run(2);

        Assert.Equal((-60, 70), (view.limitUpDown.X, view.limitUpDown.Y));
        Assert.Equal(pitch, view.angle.X, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_menu_stops_time_only_offline(bool online)
    {
        using var match = new Match(new MatchOptions(Sandbox.Scene("sandbox", null)) { Online = online });
        match[0].Play(bot => bot.Tap(Key.Escape));
        float paused = match[0].World.Time.Now;
        match.Run(1);

        Assert.True(match[0].Game.ps.GamePaused);
        // Online the clock must go on and the audio keep playing while the menu is open; offline
        // both stop.
        Assert.Equal(online, match[0].World.Time.Now > paused);
        Assert.Equal(!online, match[0].World.Audio.Paused);
    }
}
