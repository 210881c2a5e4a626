/*
 * Takes one census of the game's content and expects its four lists of gaps to be empty.
 */
namespace Quorvane.Game.Tests;

public sealed class CensusTests
{
    [Fact]
    public void Every_component_state_text_and_usable_thing_of_the_game_is_met_in_some_layout()
    {
        var census = Census.Take();
        Assert.Empty(census.Unplaced);
        Assert.Empty(census.MissingStates);
        Assert.Empty(census.MissingTexts);
        Assert.Empty(census.Unreachable);
    }
}
