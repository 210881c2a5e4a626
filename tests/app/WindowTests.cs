/*
 * Plays one game process through a virtual screen with real keys and mouse, and judges it by what
 * it logs, draws and plays. The steps build on each other: the player walks, then turns, then
 * pauses, and the picture taken at the start is compared with one taken after the moves. Camera
 * asks the game for its position by pressing Tab and waiting for the answer in the log.
 */
using System.Globalization;

namespace Quorvane.App.Tests;

public sealed class WindowTests
{
    [Fact]
    public void Real_keys_and_mouse_walk_turn_and_pause_a_player_who_is_seen_and_heard()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool.");
        using var screen = new VirtualScreen();
        using var game = new RunningGame(
            $"--scene Level --dev --seed 1 --size {VirtualScreen.Width}x{VirtualScreen.Height}",
            ("DISPLAY", screen.Display)
        );
        game.WaitUntil("the player is up", () => game.Log.Any(line => line.Contains("is up")));
        screen.Do("search --name Quorvane windowfocus --sync");

        (Vector3 Position, float Yaw) Camera()
        {
            string[] Reports() => [.. game.Log.Where(line => line.Contains("camera at"))];
            // Counted before the key press, so that an older report is not taken for the answer.
            int before = Reports().Length;
            screen.Do("key Tab");
            game.WaitUntil("the camera is logged", () => Reports().Length > before);
            float Number(int word) => float.Parse(Reports()[^1].Split(' ')[word], CultureInfo.InvariantCulture);
            // Height is left at 0, so only movement over the ground counts.
            return (new Vector3(Number(3), 0, Number(5)), Number(7));
        }

        var start = Camera();
        var before = screen.Picture();
        var ahead = Quaternion.Euler(0, start.Yaw, 0) * Vector3.Forward;
        screen.Do("keydown w");
        // The dot product gives the distance covered along the first view direction; sideways
        // drift adds nothing.
        game.WaitUntil("W walks ahead", () => Vector3.Dot(Camera().Position - start.Position, ahead) > 1);
        screen.Do("keyup w");

        screen.Do("mousemove 400 120 mousedown 1");
        float firstYaw = Camera().Yaw;
        game.WaitUntil(
            "a drag to the right turns the view right",
            () =>
            {
                screen.Do("mousemove_relative 10 0");
                return Maths.DeltaAngle(firstYaw, Camera().Yaw) is > 15 and < 120;
            }
        );
        screen.Do("mouseup 1");

        var after = screen.Picture();
        Assert.True(after.Distinct().Count() > 500, "The picture is flat.");
        // More than a twentieth of the 230400 pixels, that is 11520, must have changed by over 12.
        Assert.True(
            Share(before.Zip(after, Vector3.Distance), change => change > 12) > 0.05f,
            "The picture stood still."
        );

        game.WaitUntil("something is heard", () => game.Sound().Any(sample => MathF.Abs(sample) > 0.01f));
        // Written as a negation so that NaN, for which every comparison is false, fails as well.
        Assert.DoesNotContain(game.Sound(), sample => !(MathF.Abs(sample) < 1));

        static bool IsRed(Vector3 pixel) => pixel.X > 70 && pixel.X > 3 * pixel.Y;
        // Cuts 22 rows of 160 pixels out of the picture, so over 1408 of 3520 must be red.
        static IEnumerable<Vector3> ResumeButton(Vector3[] picture) =>
            picture.Chunk(VirtualScreen.Width).ToArray()[244..266].SelectMany(row => row[220..380]);
        screen.Do("key Escape");
        game.WaitUntil("the pause menu shows", () => Share(ResumeButton(screen.Picture()), IsRed) > 0.4f);
        game.WaitUntil(
            "pausing silences the game",
            () => game.Sound().TakeLast(9600).All(sample => MathF.Abs(sample) < 1e-4f)
        );

        Assert.Equal(0, game.Stop());
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error"));
    }

    /// <summary>
    /// Average throws on an empty sequence, so there must be at least one item.
    /// </summary>
    private static float Share<T>(IEnumerable<T> items, Func<T, bool> counts) =>
        items.Average(item => counts(item) ? 1f : 0);
}
