/*
 * Starts the real program with arguments or surroundings it cannot work with, and checks that it
 * ends by itself with a nonzero exit code and one log line naming the trouble. Each test prepares
 * its own process and hands it to AssertRefused, which waits for the exit before it reads the log.
 */
namespace Quorvane.App.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--scene nowhere", "'nowhere' is not one of")]
    [InlineData("--size 12x9", "'12x9' is not a size")]
    [InlineData("--server a/b", "'a/b' is not a host")]
    [InlineData("--server localhost --host", "not both")]
    public void A_bad_argument_ends_the_game_with_one_line(string arguments, string complaint)
    {
        using var game = new RunningGame(arguments);
        AssertRefused(game, complaint);
    }

    [Fact]
    public void Without_a_display_the_game_ends_with_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var game = new RunningGame("");
        AssertRefused(game, "no display");
    }

    [Fact]
    public void With_too_old_an_OpenGL_the_game_ends_with_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and Mesa.");
        using var screen = new VirtualScreen();
        using var game = new RunningGame("", ("DISPLAY", screen.Display), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused(game, "OpenGL 3.3");
    }

    private static void AssertRefused(RunningGame game, string complaint)
    {
        Assert.NotEqual(0, game.WaitForExit());
        // Assert.Single demands exactly one log line and returns it, so a second message fails the
        // test too.
        Assert.Contains(complaint, Assert.Single(game.Log));
    }
}
