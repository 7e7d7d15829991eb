/*
 * Paints the movable story pieces around the player from the present state of the world. Each Draw
 * reads the codes of the cells near the player, and DrawOn picks a picture from the code, the
 * scenario flags and whether the grid is accessible. Only the pictures are kept between draws, so
 * a changed flag shows the next time Draw runs.
 */
namespace Wayworn.Game;

/// <summary>Draws what the story puts on the board and takes away: the barriers on closed fences, two boulders and a camp.</summary>
internal sealed class StoryProps : Graphic
{
    /// <summary>How many cells from the player can be in view.</summary>
    private const int Reach = 8;

    private readonly Picture barrier = Motif.Load("site-barrier");
    private readonly Picture rockfall = Motif.Load("site-rockfall");
    private readonly Picture boulder = Motif.Load("site-boulder");
    private readonly Picture armyCamp = Motif.Load("site-army-camp");

    protected override void Draw(Painter painter)
    {
        playerScript player = playerScript.player;
        if (!player.Exists())
        {
            return;
        }

        // Covers 17 by 17 cells. With the player at x = 3, x runs from -5 to 11, and IsInside must
        // reject the negative ones before they index the matrix.
        for (int y = player.y - Reach; y <= player.y + Reach; y++)
        {
            for (int x = player.x - Reach; x <= player.x + Reach; x++)
            {
                if (World.IsInside(x, y))
                {
                    DrawOn(painter, WorldMatrix.Codes[y][x], new Vector2(x, y));
                }
            }
        }
    }

    private static void Stand(Painter painter, Picture picture, Vector2 foot, float scale = 1) =>
        painter.Draw(picture, new Stamp(picture, foot, scale).Extent, Color.White);

    private void DrawOn(Painter painter, string code, Vector2 cell)
    {
        // The order matters: the first three codes never get a barrier, and "#8" without an
        // encamped army goes on to the accessibility test below.
        switch (code)
        {
            case "^" or "~" or "iY":
                break;
            case "#2":
                bool bridged = ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q1_Short_Cut_Compelted);
                Stand(painter, boulder, cell + (bridged ? new Vector2(0, 0.2f) : new Vector2(0.5f, 0.85f)));
                break;
            case "60":
                Stand(painter, boulder, cell + (World.getGrid(code).accessible ? new Vector2(0, 0.2f) : new Vector2(0.45f, -0.65f)));
                break;
            case "#8" when PlaceTests.IsArmyEncamped():
                Stand(painter, armyCamp, cell + new Vector2(-0.15f, 0.15f), 0.85f);
                break;
            case var _ when !World.getGrid(code).accessible:
                Stand(painter, code == "qi" ? rockfall : barrier, cell + new Vector2(0, 0.2f));
                break;
        }
    }
}
