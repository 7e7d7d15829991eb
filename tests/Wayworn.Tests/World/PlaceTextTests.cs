/*
 * Exercises WorldCheck.SharedDescriptions, first on the game's own places and then on five
 * hand-made ones whose expected report is known.
 */
namespace Wayworn.Tests;

/// <summary>What the map's paragraph says as the player steps from place to place.</summary>
public sealed class PlaceTextTests
{
    [Fact]
    public void PlacesOfDifferentNamesNeverShareADescription_AsTheStoryBeginsOrEnds()
    {
        using GameDriver game = GameDriver.Empty();
        Assert.Empty(WorldCheck.SharedDescriptions());
        Assert.NotEqual(World.grid_Lakeshore.gridDescription, World.grid_centralCanyonGround_Finale.gridDescription);
    }

    [Fact]
    public void TheCheckNamesTwoTitlesOverOneParagraph_ButNotOnePlaceOverSeveralCells()
    {
        var places = new Dictionary<string, grid>
        {
            ["t4"] = new() { title = "Eternal Loch", gridDescription = "The Loch lies still." },
            ["'L"] = new() { title = "Silent shore", gridDescription = "The Loch lies still. " },
            ["cf"] = new() { title = "Silent passage", gridDescription = "The canyon narrows." },
            ["*1"] = new() { title = "Silent passage", gridDescription = "The canyon narrows." },
            ["t3"] = new() { title = "Inner canyon path", gridDescription = "The canyon narrows, and bends." },
        };

        // The two Loch texts differ only by a trailing space and still count as one paragraph. The
        // report lists 'L before t4, although t4 was added first. The cells cf and *1 pass because
        // their title is the same too, and t3 passes because its text goes on.
        Assert.Equal(["The places 'L (Silent shore), t4 (Eternal Loch) share one description."], WorldCheck.SharedDescriptions(places));
    }
}
