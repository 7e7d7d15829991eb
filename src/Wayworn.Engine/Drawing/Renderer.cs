namespace Wayworn.Engine;

/// <summary>Turns the stage into a <see cref="DrawList"/>: the cameras' views first, the canvases over them.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>The textures may fill this many viewports.</summary>
    private const int TextureBudget = 14;

    private readonly DrawList list = new();
    private readonly TextureCache textures;
    private readonly GlyphAtlas glyphs;
    private readonly Painter painter;

    public Renderer(IScreenDevice device)
    {
        textures = new TextureCache(device);
        glyphs = new GlyphAtlas(device);
        painter = new Painter(list, textures, glyphs);
    }

    /// <summary>Whether the last frame went without a picture that is still being painted.</summary>
    public bool LacksPictures => textures.LacksPictures;

    /// <summary>The bytes of the pictures' textures.</summary>
    public long TextureBytes => textures.Bytes;

    /// <summary>The largest rectangle of the screen's shape, on whole pixels, in the middle of a window.</summary>
    public static Rect ViewportIn(int width, int height)
    {
        var window = new Vector2(width, height);
        Vector2 size = Vector2.Round(Screen.Size * MathF.Min(width / Screen.Width, height / Screen.Height));
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>Draws with the textures that are at hand. The list is good until the next call.</summary>
    public DrawList Draw(Rect viewport)
    {
        textures.BeginFrame((long)(viewport.Width * viewport.Height) * 4 * TextureBudget);
        glyphs.BeginFrame();
        list.Begin(viewport);
        Vector2 scale = viewport.Size / Screen.Size;
        Matrix3x2 screenToPixels = Matrix3x2.CreateScale(MathF.Max(scale.X, scale.Y)) * Matrix3x2.CreateTranslation(viewport.Min);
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

    private void DrawTree(SceneObject node, in Rect parentBox, in Matrix3x2 parentTransform, float alpha)
    {
        alpha *= node.Get<AlphaGroup>() is { IsRunning: true } group ? group.Alpha : 1f;
        if (alpha <= 0f)
        {
            return;
        }

        Rect box = node.RectIn(parentBox);
        Matrix3x2 transform = node.MatrixIn(parentBox) * parentTransform;
        foreach (Component component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                DrawGraphic(graphic, box, transform, alpha);
            }
        }

        Rect outerClip = painter.Clip;
        if (node.Get<ClipBox>() is { IsRunning: true })
        {
            Rect pixels = box.Transformed(transform);
            painter.Clip = outerClip.Intersection(Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max)));
        }

        foreach (SceneObject child in painter.Clip.IsEmpty ? [] : node.ChildSpan)
        {
            if (Canvas.Holds(child))
            {
                DrawTree(child, box, transform, alpha);
            }
        }

        painter.Clip = outerClip;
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
