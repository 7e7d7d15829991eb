namespace Wayworn.Game;

/// <summary>The video page, the picture page, and the plain camera behind every page that has no world view.</summary>
internal static class MediaPagesView
{
    public static void Build(MainScene scene)
    {
        AddDefaultCamera(scene);
        AddVideoPage(scene);
        AddPicturePage(scene);
    }

    /// <summary>Fills a screen-sized object with a film player and its captions.</summary>
    public static FilmPlayer AddFilmPlayer(SceneObject screen, SoundSource? speaker)
    {
        SceneObject film = screen.AddChild("Film").Fill();
        Image shade = screen.AddChild("Caption shade").Bottom(400, 100).AsPicture("story/band", Palette.Ink);
        Label caption = screen.AddChild("Caption").Bottom(260, 170, 90)
            .AsText("", TextStyles.Prose.Centered() with { Size = 46, Italic = true }, Palette.LightPaper.WithAlpha(0));
        shade.Owner.Add(new AlphaFollower { Leader = caption, Follower = shade, Strength = () => 0.75f });
        return film.Add(new FilmPlayer { Speaker = speaker, Caption = caption });
    }

    private static void AddDefaultCamera(MainScene scene)
    {
        SceneObject view = scene.Hub.DefaultCamera = scene.AddWorldView("Default view");
        view.AddChild("Camera").Add<Camera>();
        scene.Hub.defaultCamSpriteRenderer = view.AddChild("Backdrop").Centered(Screen.Width, Screen.Height).AsFill(Color.Black);
    }

    private static void AddVideoPage(MainScene scene)
    {
        SceneObject page = scene.Hub.videoPage = scene.AddPage("Video page");
        page.AsBlocker();

        // The manager loads the next film while other pages show, so it can't live on this one.
        SceneObject manager = scene.Services.AddChild("Video");
        SoundSource speaker = manager.Add<SoundSource>();
        scene.Hub.videoManager = manager.Add(new VideoManager { videoPlayer = AddFilmPlayer(page, speaker), audioSource = speaker });

        SceneObject hint = page.AddChild("Skip hint").Bottom(84, 50, 310).AsPlate(Palette.Ink, Palette.Gold);
        hint.AddChild("Text").Fill().AsText("Tap again to skip", TextStyles.Caption with { LetterSpacing = 0.03f }, Palette.LightPaper);
        page.Add(new VideoSkipper { textCGroup = hint.Add<AlphaGroup>() });
    }

    private static void AddPicturePage(MainScene scene)
    {
        SceneObject page = scene.Hub.imagePage = scene.AddPage("Picture page");
        Image painting = page.AddChild("Painting").Fill().AsBlocker(Color.White);
        SceneObject band = page.AddChild("Band").Top(400, 40);
        band.AsPicture("story/band", Palette.LightPaper);
        scene.Hub.imgMgr = page.Add(new imageManager
        {
            img = painting,
            titleFadeCGroup = band.Add<AlphaGroup>(),
            title = AddCaption(page.AddChild("Title").Top(130, 135), TextStyles.Title with { Size = 88 }),
            tagLine = AddCaption(page.AddChild("Tagline").Top(70, 262), TextStyles.Caption with { Size = 44, Bold = false, Italic = true }),
        });

        SceneObject hint = page.AddChild("Hint").Bottom(84, 50, 320).AsPlate(Palette.Ink, Palette.Gold);
        hint.AddChild("Text").Fill().AsText("Tap to continue", TextStyles.Caption with { LetterSpacing = 0.03f }, Palette.LightPaper);
        hint.Add(new cGroupWaitThenFadeIn { waitTime = 4 });
    }

    private static Label AddCaption(SceneObject box, TextStyle style)
    {
        Label caption = box.AsText("", style);
        caption.Outline = Palette.LightPaper;
        return caption;
    }
}
