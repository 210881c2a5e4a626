namespace Quorvane.Game.Tests;

/// <summary>
/// A player clicks through the menus into the level and leaves it one way, through keys and the mouse alone, with a
/// different hunter each time. The classes run side by side.
/// </summary>
public abstract class EndingTests(string route, int enemy)
{
    [Fact]
    public void One_player_plays_from_the_opening_screen_to_the_end()
    {
        List<string> told = [];
        var options = new MatchOptions(Level.Scene)
        {
            FromOpening = true,
            Enemy = enemy,
            Seed = 1,
        };

        var result = PlayCommand.Play(route, options, told.Add);

        Assert.True(result is { Won: true, Errors: 0 }, string.Join('\n', told));
    }
}

public sealed class CarEndingTests() : EndingTests("car", enemy: 3);

public sealed class AirShaftEndingTests() : EndingTests("mine", enemy: 1);

public sealed class TrainEndingTests() : EndingTests("train", enemy: 2);
