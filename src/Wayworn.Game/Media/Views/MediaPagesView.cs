/*
 * Builds the objects of these pages in code and hands them to the scene's hub, through which the
 * rest of the game reaches them. Build runs once through three independent steps: camera, video
 * page, picture page. The video page is split in two, with the screen and skip hint on the page
 * and the VideoManager among the scene's services. AddFilmPlayer stands apart from Build's steps,
 * so that another screen can hold a film too.
 */
namespace Wayworn.Game;

/// <summary>The video page, the picture page, and the plain camera behind every page that has no world view.</summary>
internal static class MediaPagesView
{
    /// <summary>
    /// Shared by the skip hint and the tap prompt, so a change shows on both.
    /// </summary>
    private static readonly TextStyle HintStyle = TextStyles.Caption with { LetterSpacing = 0.03f };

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
        // The caption starts at alpha 0, and the band behind it takes its lead from the caption,
        // at a strength of 0.75.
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
        // The player and the manager share one speaker, so the volume set for a death pulse acts
        // on the film's own sound.
        scene.Hub.videoManager = manager.Add(new VideoManager { videoPlayer = AddFilmPlayer(page, speaker), audioSource = speaker });

        SceneObject hint = page.AddChild("Skip hint").Bottom(84, 50, 310).AsPlate(Palette.Ink, Palette.Gold);
        hint.AddChild("Text").Fill().AsText("Click again to skip", HintStyle, Palette.LightPaper);
        // The skipper sits on the page, not with the manager, so that enabling the page resets it.
        // Its alpha group is on the plate, which fades the text along with it.
        page.Add(new VideoSkipper { textCGroup = hint.Add<AlphaGroup>() });
    }

    private static void AddPicturePage(MainScene scene)
    {
        SceneObject page = scene.Hub.imagePage = scene.AddPage("Picture page");
        Image painting = page.AddChild("Painting").Fill().AsBlocker(Color.White);
        // The title and tagline are the band's siblings, not its children, so the band's alpha
        // group doesn't cover them.
        SceneObject band = page.AddChild("Band").Top(400, 40);
        band.AsPicture("story/band", Palette.LightPaper);
        scene.Hub.imgMgr = page.Add(new imageManager
        {
            img = painting,
            titleFadeCGroup = band.Add<AlphaGroup>(),
            title = AddCaption(page.AddChild("Title").Top(130, 135), TextStyles.Title with { Size = 88 }),
            tagLine = AddCaption(page.AddChild("Tagline").Top(70, 262), TextStyles.Caption with { Size = 44, Bold = false, Italic = true }),
        });

        AddTapPrompt(page.AddChild("Hint").Fill());
    }

    /// <summary>It comes up once the painting's title has been read, and swells away at the tap.</summary>
    private static void AddTapPrompt(SceneObject holder)
    {
        // The wait runs on the holder because Arrival starts inactive and couldn't time its own
        // appearance.
        holder.Add(new Util_ActivateChildrenAfterWait { waitTime = 4 });
        SceneObject arrival = holder.AddChild("Arrival").Fill().Inactive();
        arrival.Add(new Util_OpaqueAfterEnable { cGroup = arrival.Add<AlphaGroup>() });

        SceneObject prompt = arrival.AddChild("Prompt").Bottom(84, 50, 290).AsPlate(Palette.Ink, Palette.Gold);
        prompt.AddChild("Text").Fill(60, 0, 0, 0).AsText("Click to continue", HintStyle, Palette.LightPaper);
        SceneObject mark = prompt.AddChild("Mark").Centered(44, 44, x: -196);
        mark.AddChild("Dot").Fill(11).AsIcon("kit/disc", Palette.Gold);
        SceneObject ring = mark.AddChild("Ring").Fill(-4);
        ring.AsIcon("kit/ring", Palette.Gold);
        // The tap animation gets the prompt's own alpha group. Arrival's group belongs to the
        // fade-in, so the two don't overwrite each other's alpha.
        mark.Add(new Util_TapToConginueAnim
        {
            circleObj = ring.Add<AlphaGroup>(),
            parentObj = prompt,
            parentObjCanvasGroup = prompt.Add<AlphaGroup>(),
        });
    }

    private static Label AddCaption(SceneObject box, TextStyle style)
    {
        Label caption = box.AsText("", style);
        caption.Outline = Palette.LightPaper;
        return caption;
    }
}
