namespace Wayworn.Game;

/// <summary>Draws the pause veil with a window wherever a hint has put a frame, so that what it points at stays readable.</summary>
internal sealed class WindowedVeil : Graphic
{
    /// <summary>Puts a window's edge under the line of its frame.</summary>
    private const float Inset = 9f;

    private readonly Image veil;

    /// <summary>A window opens and closes with the fade of its panel. Round controls get none.</summary>
    private readonly (SceneObject Frame, AlphaGroup Panel)[] windows;

    /// <param name="veil">The plain veil, which is no longer drawn, and whose colour this one takes.</param>
    /// <param name="hints">The layer of the hints, with all their panels built.</param>
    public WindowedVeil(Image veil, SceneObject hints)
    {
        this.veil = veil;
        veil.Enabled = false;
        windows =
        [
            .. hints.GetAllInChildren<HintPointer>(includeInactive: true)
                .Where(pointer => !pointer.IsRound)
                .Select(pointer => (pointer.Frame, pointer.Owner.Parent!.Get<AlphaGroup>()!)),
        ];
    }

    protected override void Draw(Painter painter)
    {
        if (veil.Alpha > 0.004f)
        {
            Cover(painter, Screen.Bounds, firstWindow: 0);
        }
    }

    private void Cover(Painter painter, Rect area, int firstWindow)
    {
        if (area.IsEmpty)
        {
            return;
        }

        for (int i = firstWindow; i < windows.Length; i++)
        {
            Rect window = windows[i].Frame.IsActive ? windows[i].Frame.WorldRect.Grown(-Inset).Intersection(area) : default;
            if (!window.IsEmpty)
            {
                Fill(painter, window, 1f - windows[i].Panel.Alpha);
                Cover(painter, Rect.Between(area.Min, new(area.Max.X, window.Min.Y)), i + 1);
                Cover(painter, Rect.Between(new(area.Min.X, window.Max.Y), area.Max), i + 1);
                Cover(painter, Rect.Between(new(area.Min.X, window.Min.Y), new(window.Min.X, window.Max.Y)), i + 1);
                Cover(painter, Rect.Between(new(window.Max.X, window.Min.Y), new(area.Max.X, window.Max.Y)), i + 1);
                return;
            }
        }

        Fill(painter, area, 1f);
    }

    private void Fill(Painter painter, Rect area, float strength)
    {
        painter.Fill(area with { Min = area.Min + painter.Box.Min }, veil.Color.WithAlpha(veil.Alpha * strength));
    }
}
