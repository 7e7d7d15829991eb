namespace Wayworn.Game;

/// <summary>A line that appears at a free place over the water, and fades.</summary>
public class popText : Component
{
    private const float popText_fadeFixedTime = 0.7f;
    private const float popText_fadeVariableTime = 0.05f;
    private const int PlacementTries = 5;

    /// <summary>How long the present line lasts; a longer line lasts longer.</summary>
    public float fadeTime = 1;

    public Label text = null!;

    /// <summary>The area in whose middle <see cref="rectTransform"/> is anchored.</summary>
    public SceneObject parentRectTransform = null!;

    public SceneObject rectTransform = null!;

    private float timer;

    /// <summary>Shows a line clear of the others that are showing. If no place is found, the line is dropped.</summary>
    public void activateText(string line, ReadOnlySpan<popText> ftArr = default)
    {
        Vector2 reach = Vector2.Abs(parentRectTransform.Size - rectTransform.Size) / 2;
        for (int attempt = 0; attempt < PlacementTries; attempt++)
        {
            rectTransform.Position = new Vector2(Rng.Looks.Range(-reach.X, reach.X), Rng.Looks.Range(-reach.Y, reach.Y));
            if (!Overlaps(ftArr))
            {
                text.Text = line;
                timer = 0;
                fadeTime = popText_fadeFixedTime + popText_fadeVariableTime * line.Length;
                Owner.SetActive(true);
                return;
            }
        }
    }

    public void deactivateText()
    {
        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        text.Color = Color.Lerp(Color.Black, Color.Clear, timer / fadeTime);
        if (timer > fadeTime)
        {
            deactivateText();
        }
    }

    private bool Overlaps(ReadOnlySpan<popText> others)
    {
        Rect box = rectTransform.WorldRect;
        foreach (popText other in others)
        {
            if (other != this && other.Owner.IsActiveSelf && other.rectTransform.WorldRect.Overlaps(box))
            {
                return true;
            }
        }

        return false;
    }
}
