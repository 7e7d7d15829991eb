namespace Wayworn.Engine;

/// <summary>Stacks the children downwards at full width. Labels and layouts get the height they need; others keep theirs.</summary>
public sealed class ColumnLayout : Layout
{
    protected override float ContentHeight(float innerWidth) => Measure(innerWidth, out _);

    protected override void PlaceChildren(Rect inner)
    {
        float spare = MathF.Max(0f, inner.Height - Measure(inner.Width, out float growth));
        float y = inner.Min.Y + (growth > 0f ? 0f : spare * (int)Align / 2f);
        foreach (SceneObject child in Owner.ChildSpan)
        {
            if (IsLaidOut(child))
            {
                float width = WidthOf(child, inner.Width);
                float height = GrowOf(child) > 0f ? spare * GrowOf(child) / growth : HeightOf(child, width);
                Place(child, new Rect(inner.Center.X - width / 2, y, width, height));
                y += height + Spacing;
            }
        }
    }

    private static float WidthOf(SceneObject child, float innerWidth) => KeepsBreadth(child) ? child.Width : innerWidth;

    /// <summary>The height of the gaps and of the children that do not grow.</summary>
    private float Measure(float innerWidth, out float growth)
    {
        float height = -Spacing;
        growth = 0f;
        foreach (SceneObject child in Owner.ChildSpan)
        {
            if (IsLaidOut(child))
            {
                growth += GrowOf(child);
                height += Spacing + (GrowOf(child) > 0f ? 0f : HeightOf(child, WidthOf(child, innerWidth)));
            }
        }

        return MathF.Max(0f, height);
    }
}
