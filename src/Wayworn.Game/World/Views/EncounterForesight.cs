namespace Wayworn.Game;

/// <summary>
/// While the map shows, has the pages that a step may open painted before it is taken: the landscape and the foes of the
/// player's cell and of the cells beside it, as the page before a fight and the duel show them, and the page of a town on
/// one of them.
/// </summary>
public sealed class EncounterForesight : Component
{
    private (int X, int Y) cell = (-1, -1);

    public required PaintAhead Ahead { get; init; }

    protected override void OnLateFrame()
    {
        playerScript player = playerScript.player;
        if (!player.Exists() || (player.x, player.y) == cell)
        {
            return;
        }

        cell = (player.x, player.y);
        Ahead.Clear();
        Ahead.Pages.Clear();
        HashSet<Picture> backdrops = [];
        HashSet<EnemyTemplateEnum> foes = [];
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[cell, (cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)])
        {
            if (World.IsAccessible(x, y))
            {
                grid place = World.getGrid(x, y);
                backdrops.Add(Backdrops.At(x, y));
                foes.UnionWith(place.enemyTemplateEnums);
                if (place.isCity && Ahead.Pages.Count == 0)
                {
                    Ahead.Pages.Add(GameController.controller.cityPage);
                }
            }
        }

        foreach (Picture backdrop in backdrops)
        {
            Ahead.Add(backdrop);
            DuelBackdrop.PaintAhead(Ahead, backdrop);
        }

        foreach (EnemyTemplateEnum foe in foes)
        {
            EnemyPortrait.PaintAhead(Ahead, DataDictionary.getEnemyTemplate(foe));
        }
    }
}
