/*
 * Draws short border segments in cell units around the player's cell, and nothing at zero opacity.
 */
namespace Wayworn.Game;

/// <summary>Rules the borders of the cells around the player, fainter with distance.</summary>
internal sealed class GridLines : Graphic
{
    private const int Reach = 3;
    private const float Width = 0.016f;

    protected override void Draw(Painter painter)
    {
        if (Alpha <= 0)
        {
            return;
        }

        Vector2 cell = playerScript.player.GetPositionVector();
        // Borders lie at half cells, from -2.5 to 2.5. Ink fades to nothing 3.3 cells out: at
        // (0.5, 0) it is 0.75 × (1 - 0.5 / 3.3), about 0.64 of Alpha.
        for (float across = 0.5f - Reach; across < Reach; across++)
        {
            for (int along = -Reach; along <= Reach; along++)
            {
                Color ink = Color.WithAlpha(Alpha * 0.75f * Maths.Clamp01(1 - float.Hypot(across, along) / (Reach + 0.3f)));
                painter.Fill(Rect.Around(cell + new Vector2(across, along), new Vector2(Width, 1)), ink);
                painter.Fill(Rect.Around(cell + new Vector2(along, across), new Vector2(1, Width)), ink);
            }
        }
    }
}
