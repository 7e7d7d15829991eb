/*
 * Splits the inner width into equal columns and hands each laid-out child the next cell, row by
 * row.
 */
namespace Wayworn.Engine;

/// <summary>Fills rows of equal cells from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required float CellHeight { get; init; }

    protected override float ContentHeight(float innerWidth)
    {
        int count = 0;
        foreach (SceneObject child in Owner.ChildSpan)
        {
            count += IsLaidOut(child) ? 1 : 0;
        }

        // The integer division rounds rows up: 5 children in 2 columns give 6 / 2 = 3. With no
        // children the sum is -Spacing, hence the floor at 0.
        return MathF.Max(0f, (count + Columns - 1) / Columns * (CellHeight + Spacing) - Spacing);
    }

    protected override void PlaceChildren(Rect inner)
    {
        // The added Spacing stands for the gap that the last column lacks: width 320, gap 10 and 3
        // columns give a pitch of 110 and cells of 100.
        var pitch = new Vector2((inner.Width + Spacing) / Columns, CellHeight + Spacing);
        int index = 0;
        foreach (SceneObject child in Owner.ChildSpan)
        {
            if (IsLaidOut(child))
            {
                Place(child, new Rect(inner.Min + pitch * new Vector2(index % Columns, index / Columns), pitch - new Vector2(Spacing)));
                index++;
            }
        }
    }
}
