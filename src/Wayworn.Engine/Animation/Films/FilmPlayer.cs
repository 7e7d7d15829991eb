using Channel = Wayworn.Engine.FilmMotion.Channel;

namespace Wayworn.Engine;

/// <summary>Plays a <see cref="Engine.Film"/> in real time over its object's rectangle, which should be the screen's.</summary>
public sealed class FilmPlayer : Graphic
{
    private const float CaptionFade = 0.5f;

    /// <summary>Where the film's sounds go.</summary>
    public SoundSource? Speaker { get; init; }

    /// <summary>Shows the film's captions; its alpha is the player's to set.</summary>
    public Label? Caption { get; init; }

    /// <summary>Changing it stops the player.</summary>
    public Film? Film
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>Below 1, the film is dimmed towards black.</summary>
    public float Opacity { get; set; } = 1f;

    public bool IsPlaying { get; private set; }

    /// <summary>The second of the film that shows; null when nothing does.</summary>
    public float? Position { get; private set; }

    /// <summary>Starts from the beginning. A film that is missing or unreadable is logged, and doesn't play.</summary>
    public void Play()
    {
        try
        {
            _ = Film?.Read() ?? throw new InvalidDataException("There is no film to play.");
            Seek(0f);
            IsPlaying = true;
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>Keeps the present frame on screen.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Clears the screen, and cuts off the sounds of a film that was playing.</summary>
    public void Stop()
    {
        if (IsPlaying && Speaker is not null)
        {
            Speaker.Enabled = false;
            Speaker.Enabled = true;
        }

        IsPlaying = false;
        Position = null;
        Caption?.Alpha = 0f;
    }

    /// <summary>Shows the frame at that second, without the sounds on the way.</summary>
    public void Seek(float second)
    {
        Position = Math.Clamp(second, 0f, Film!.Length);
        ShowCaption(Position.Value);
    }

    protected internal override void OnFrame()
    {
        if (IsPlaying && Position is { } from)
        {
            float to = from + Time.UnscaledDelta;
            PlaySounds(from, to);
            Seek(to);
            IsPlaying = to < Film!.Length;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Position is not { } now)
        {
            return;
        }

        IReadOnlyList<FilmShot> shots = Film!.Shots;
        int index = ShotAt(now);
        FilmShot shot = shots[index];
        float dissolve = shot.Fade > 0f ? Maths.Smooth((now - shot.Start) / shot.Fade) : 1f;
        if (dissolve < 1f && index > 0)
        {
            DrawShot(painter, shots[index - 1], now, 1f);
        }

        DrawShot(painter, shot, now, dissolve);
        if (index + 1 < shots.Count)
        {
            // Drawn unseen, so that its pictures are painted by the time that it begins.
            DrawShot(painter, shots[index + 1], shots[index + 1].Start, 0f);
        }

        painter.Fill(painter.Box, Color.Black.WithAlpha(Maths.Clamp01(1f - Opacity)));
    }

    private static void DrawShot(Painter painter, FilmShot shot, float now, float alpha)
    {
        float time = now - shot.Start;
        Matrix3x2 screen = painter.Transform;
        float sharpness = painter.PixelScale * MathF.Max(1f, shot.Camera.LargestScale);
        alpha *= shot.Camera.At(Channel.Alpha, time);
        painter.Fill(painter.Box, shot.Ground.WithAlpha(alpha));
        foreach (FilmLayer layer in shot.Layers)
        {
            // One texture, as sharp as the closest view needs, serves through a whole zoom.
            float pixelsPerUnit = sharpness * (layer.Motion.LargestScale > 0f ? layer.Motion.LargestScale : 1f);
            Picture picture = layer.Picture;
            painter.Transform = PoseOf(layer, time) * ViewOf(shot.Camera, layer.Parallax, time) * screen;
            painter.Additive = layer.Glows;
            Color tint = layer.Tint.WithAlpha(alpha * Maths.Clamp01(layer.Motion.At(Channel.Alpha, time)));
            painter.Draw(picture, new Rect(Vector2.Zero, picture.Size), new Rect(-picture.Pivot, picture.Size), tint, pixelsPerUnit);
        }

        painter.Transform = screen;
        painter.Additive = false;
    }

    private static Matrix3x2 PoseOf(FilmLayer layer, float time)
    {
        FilmMotion motion = layer.Motion;
        float scale = motion.At(Channel.Scale, time);
        return Matrix3x2.CreateScale(scale, scale * motion.At(Channel.Stretch, time))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(motion.At(Channel.Turn, time)))
            * Matrix3x2.CreateTranslation(layer.Picture.Pivot - layer.Picture.Size / 2 + motion.OffsetAt(time));
    }

    private static Matrix3x2 ViewOf(FilmMotion camera, float parallax, float time) =>
        Matrix3x2.CreateTranslation(-camera.OffsetAt(time) * parallax)
        * Matrix3x2.CreateScale(1f + (camera.At(Channel.Scale, time) - 1f) * parallax)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-camera.At(Channel.Turn, time) * MathF.Min(parallax, 1f)));

    private int ShotAt(float second)
    {
        IReadOnlyList<FilmShot> shots = Film!.Shots;
        int index = 0;
        while (index + 1 < shots.Count && second >= shots[index + 1].Start)
        {
            index++;
        }

        return index;
    }

    private void PlaySounds(float from, float to)
    {
        for (int i = ShotAt(from); i <= ShotAt(to); i++)
        {
            FilmShot shot = Film!.Shots[i];
            foreach ((float time, AudioClip clip) in shot.Sounds)
            {
                if (shot.Start + time >= from && shot.Start + time < to)
                {
                    Speaker?.PlayOneShot(clip);
                }
            }
        }
    }

    private void ShowCaption(float now)
    {
        FilmShot shot = Film!.Shots[ShotAt(now)];
        float time = now - shot.Start;
        Caption?.Alpha = 0f;
        foreach ((float from, float to, string text) in shot.Captions)
        {
            if (Caption is not null && time > from && time < to)
            {
                Caption.Text = text;
                Caption.Alpha = Maths.Clamp01(MathF.Min(time - from, to - time) / CaptionFade);
            }
        }
    }
}
