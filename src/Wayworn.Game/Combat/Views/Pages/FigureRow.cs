namespace Wayworn.Game;

/// <summary>Spreads the top bar's figures with even gaps between them, and sets them all smaller when they grow long.</summary>
internal sealed class FigureRow : Component
{
    /// <summary>From a figure's left edge, past its icon, to its text.</summary>
    public const float TextLeft = 54f;

    private const float TextRight = 8f;
    private const float LargestSize = 36f;
    private const float LeastGap = 14f;
    private const float Start = 22f;

    /// <summary>Short of the arrow at the bar's right end.</summary>
    private const float End = Screen.Width - 54f;

    private readonly List<Label> figures = [];
    private float arrangedWidth;

    /// <summary>The label's parent, which also holds the icon, is what gets placed.</summary>
    public void Add(Label figure) => figures.Add(figure);

    protected override void OnLayout()
    {
        if (TotalWidth() == arrangedWidth)
        {
            return;
        }

        float gap = GapAt(LargestSize);
        for (float size = LargestSize - 2f; gap < LeastGap && size >= TextStyles.Smallest; size -= 2f)
        {
            gap = GapAt(size);
        }

        float x = Start;
        foreach (Label figure in figures)
        {
            figure.Owner.Parent!.At(x, 0f, WidthOf(figure), Kit.TopBarHeight - 4f);
            x += WidthOf(figure) + gap;
        }

        arrangedWidth = TotalWidth();
    }

    private static float WidthOf(Label figure) => TextLeft + MathF.Ceiling(figure.Layout.Size.X) + TextRight;

    /// <summary>Sets every figure at that size, and returns the gap that is then left between two.</summary>
    private float GapAt(float size)
    {
        foreach (Label figure in figures)
        {
            figure.FontSize = size;
        }

        return (End - Start - TotalWidth()) / (figures.Count - 1);
    }

    private float TotalWidth()
    {
        float total = 0f;
        foreach (Label figure in figures)
        {
            total += WidthOf(figure);
        }

        return total;
    }
}
