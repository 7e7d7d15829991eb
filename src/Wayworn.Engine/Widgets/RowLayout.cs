namespace Wayworn.Engine;

/// <summary>Sets the children side by side at full height. They keep their widths, unless they grow.</summary>
public sealed class RowLayout : Layout
{
    /// <summary>Shares the width out evenly.</summary>
    public bool EqualWidths { get; set; }

    protected override float ContentHeight(float innerWidth)
    {
        float spare = Spare(innerWidth, out float growth);
        float height = 0f;
        foreach (SceneObject child in Owner.ChildSpan)
        {
            // A child that only stretches has no height of its own to ask for.
            if (IsLaidOut(child) && (KeepsBreadth(child) || child.Get<IMeasured>() is not null))
            {
                height = MathF.Max(height, HeightOf(child, WidthOf(child, spare, growth)));
            }
        }

        return height;
    }

    protected override void PlaceChildren(Rect inner)
    {
        float spare = Spare(inner.Width, out float growth);
        float x = inner.Min.X + (growth > 0f ? 0f : spare * (int)Align / 2f);
        foreach (SceneObject child in Owner.ChildSpan)
        {
            if (IsLaidOut(child))
            {
                float width = WidthOf(child, spare, growth);
                float height = KeepsBreadth(child) ? HeightOf(child, width) : inner.Height;
                Place(child, new Rect(x, inner.Center.Y - height / 2, width, height));
                x += width + Spacing;
            }
        }
    }

    private float WeightOf(SceneObject child) => EqualWidths ? 1f : GrowOf(child);

    private float WidthOf(SceneObject child, float spare, float growth) => WeightOf(child) > 0f ? spare * WeightOf(child) / growth : child.Width;

    /// <summary>The width that the gaps and the fixed children leave.</summary>
    private float Spare(float innerWidth, out float growth)
    {
        float spare = innerWidth + Spacing;
        growth = 0f;
        foreach (SceneObject child in Owner.ChildSpan)
        {
            if (IsLaidOut(child))
            {
                growth += WeightOf(child);
                spare -= Spacing + (WeightOf(child) > 0f ? 0f : child.Width);
            }
        }

        return MathF.Max(0f, spare);
    }
}
