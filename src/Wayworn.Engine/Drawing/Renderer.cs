namespace Wayworn.Engine;

/// <summary>Turns the stage into a <see cref="DrawList"/>: the cameras' views first, the canvases over them.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>The textures may fill this many viewports.</summary>
    private const int TextureBudget = 14;

    /// <summary>A list that scrolls has its pictures painted this share of its height beyond each edge.</summary>
    private const float ScrollLookAhead = 0.5f;

    private readonly DrawList list = new();
    private readonly TextureCache textures;
    private readonly GlyphAtlas glyphs;
    private readonly Painter painter;
    private Matrix3x2 screenToPixels;

    public Renderer(IScreenDevice device)
    {
        textures = new TextureCache(device);
        glyphs = new GlyphAtlas(device);
        painter = new Painter(list, textures, glyphs) { Rehearse = Rehearse };
    }

    /// <summary>Whether the last frame went without a picture that is still being painted.</summary>
    public bool LacksPictures => textures.LacksPictures;

    /// <summary>For the tests: the pictures that the last frame went without.</summary>
    internal IEnumerable<Picture> LackingForTests => textures.LackingForTests;

    /// <summary>For the tests: the lines of text that the last frame kept back at the edge of a list, by their index.</summary>
    internal IReadOnlyList<(TextLayout Text, int Line)> LinesHeldBackForTests => painter.LinesHeldBack;

    /// <summary>Whether the last frame waited, within its patience, for a picture that it lacked.</summary>
    public bool HasWaited { get; private set; }

    /// <summary>The largest rectangle of the screen's shape, on whole pixels, in the middle of a window.</summary>
    public static Rect ViewportIn(int width, int height)
    {
        var window = new Vector2(width, height);
        Vector2 size = Vector2.Round(Screen.Size * MathF.Min(width / Screen.Width, height / Screen.Height));
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>
    /// Draws; if a picture that shows has no texture yet, waits for it, for no longer than the patience, and draws
    /// again. The list is good until the next call.
    /// </summary>
    public DrawList Draw(Rect viewport, TimeSpan patience)
    {
        Draw(viewport);
        HasWaited = LacksPictures && patience > TimeSpan.Zero;
        if (HasWaited && textures.WaitForLacking(patience))
        {
            Draw(viewport);
        }

        return list;
    }

    /// <summary>Draws with the textures that are at hand. The list is good until the next call.</summary>
    public DrawList Draw(Rect viewport)
    {
        long window = (long)(viewport.Width * viewport.Height) * 4;
        textures.BeginFrame(window * TextureBudget, window);
        glyphs.BeginFrame();
        painter.LinesHeldBack.Clear();
        list.Begin(viewport);
        Vector2 scale = viewport.Size / Screen.Size;
        screenToPixels = Matrix3x2.CreateScale(MathF.Max(scale.X, scale.Y)) * Matrix3x2.CreateTranslation(viewport.Min);
        painter.Clip = viewport;
        foreach (Camera camera in Camera.Running)
        {
            DrawView(camera, screenToPixels);
        }

        painter.WorldTransform = screenToPixels;
        painter.LookAhead = 0f;
        foreach (Canvas canvas in Canvas.Running)
        {
            SceneObject parent = canvas.Owner.Parent!;
            painter.SnapsText = canvas.PixelPerfect;
            DrawTree(canvas.Owner, parent.LocalRect, parent.WorldMatrix * screenToPixels, AlphaGroup.AlphaAt(parent));
        }

        return list;
    }

    /// <summary>Draws with every picture at its proper size, however long painting takes.</summary>
    public DrawList DrawComplete(Rect viewport)
    {
        // A picture that is shown at several sizes is painted at one of them in each round.
        const int MostRounds = 6;
        Draw(viewport);
        for (int round = 0; round < MostRounds && textures.WaitForPainters(); round++)
        {
            Draw(viewport);
        }

        return list;
    }

    public void Dispose()
    {
        textures.Dispose();
        glyphs.Dispose();
    }

    private void DrawView(Camera camera, in Matrix3x2 screenToPixels)
    {
        painter.Transform = screenToPixels;
        painter.Alpha = 1f;
        painter.Additive = painter.SnapsText = false;
        painter.Fill(Screen.Bounds, camera.Background);
        painter.WorldTransform = camera.WorldToScreenMatrix * screenToPixels;
        painter.LookAhead = camera.LookAhead * painter.WorldTransform.M11;
        foreach (ViewItem item in camera.Collect())
        {
            DrawGraphic(item.Graphic, item.Box, item.ToWorld * painter.WorldTransform, item.Alpha);
        }
    }

    /// <summary>Paints the pictures of a hidden page of a canvas as though it were shown, and draws nothing.</summary>
    private void Rehearse(SceneObject page)
    {
        if (painter.IsRehearsing || page.IsActive || page.Parent is not { } parent)
        {
            return;
        }

        (Matrix3x2 transform, Rect box, float alpha, Rect clip) = (painter.Transform, painter.Box, painter.Alpha, painter.Clip);
        painter.IsRehearsing = true;
        painter.Clip = list.Viewport;
        DrawTree(page, parent.LocalRect, parent.WorldMatrix * screenToPixels, 1f);
        painter.IsRehearsing = false;
        (painter.Transform, painter.Box, painter.Alpha, painter.Clip) = (transform, box, alpha, clip);
    }

    /// <summary>Whether a component takes part in drawing: in a rehearsal, one that would if its page were shown.</summary>
    private bool Runs(Component? component) => component is not null && (painter.IsRehearsing ? component.Enabled : component.IsRunning);

    private bool Holds(SceneObject child) => painter.IsRehearsing ? child.IsActiveSelf && child.Get<Canvas>() is null : Canvas.Holds(child);

    private void DrawTree(SceneObject node, in Rect parentBox, in Matrix3x2 parentTransform, float alpha)
    {
        alpha *= node.Get<AlphaGroup>() is { } group && Runs(group) ? group.Alpha : 1f;
        if (alpha > 0f)
        {
            DrawNode(node, parentBox, parentTransform, alpha);
        }
        else if (!painter.IsRehearsing)
        {
            // A group that has faded out is about to fade in, or has just gone: its pictures are kept painted.
            painter.IsRehearsing = true;
            DrawNode(node, parentBox, parentTransform, 1f);
            painter.IsRehearsing = false;
        }
    }

    private void DrawNode(SceneObject node, in Rect parentBox, in Matrix3x2 parentTransform, float alpha)
    {
        Rect box = node.RectIn(parentBox);
        Matrix3x2 transform = node.MatrixIn(parentBox) * parentTransform;
        foreach (Component component in node.Components)
        {
            if (component is Graphic graphic && Runs(graphic))
            {
                DrawGraphic(graphic, box, transform, alpha);
            }
        }

        Rect outerClip = painter.Clip;
        float outerLookAhead = painter.LookAhead;
        Rect? outerLines = painter.LineClip;
        if (node.Get<ClipBox>() is { } clipBox && Runs(clipBox))
        {
            Rect pixels = box.Transformed(transform);
            painter.Clip = outerClip.Intersection(Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max)));
            painter.LineClip = clipBox.KeepsLinesWhole ? painter.Clip : outerLines;
            if (node.Get<ScrollView>() is { CanScroll: true } scroll && Runs(scroll))
            {
                // The rows just beyond the edge are painted before they scroll in.
                painter.LookAhead = MathF.Max(outerLookAhead, pixels.Height * ScrollLookAhead);
            }
        }

        foreach (SceneObject child in painter.Clip.IsEmpty ? [] : node.ChildSpan)
        {
            if (Holds(child))
            {
                DrawTree(child, box, transform, alpha);
            }
        }

        painter.Clip = outerClip;
        painter.LookAhead = outerLookAhead;
        painter.LineClip = outerLines;
    }

    private void DrawGraphic(Graphic graphic, in Rect box, in Matrix3x2 transform, float alpha)
    {
        painter.Box = box;
        painter.Transform = transform;
        painter.Alpha = alpha;
        painter.Additive = false;
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
