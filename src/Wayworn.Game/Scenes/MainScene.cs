namespace Wayworn.Game;

/// <summary>
/// Puts the main scene together. Each subsystem's view builder takes this, makes its objects under the parents here, and
/// fills its fields of the <see cref="Hub"/>. Nothing wakes until all builders have run, so their order decides only what
/// lies on top within a layer.
/// </summary>
public sealed class MainScene
{
    private int layerCount;

    private MainScene()
    {
        Services = Stage.Root.AddChild("Services");
        Hub = Services.AddChild("Hub").Add<GameController>();
        WorldViews = Stage.Root.AddChild("World views");

        SceneObject mainCanvas = Stage.Root.AddChild("Main canvas");
        mainCanvas.Add(new MainCanvas { cGroup = mainCanvas.Add<AlphaGroup>() });
        Hub.UIPagesObj = Pages = AddLayer("Pages", mainCanvas);
        TopBar = AddLayer("Top bar", mainCanvas);
        ScenarioPane = AddLayer("Scenario pane");
        Dialogs = AddLayer("Dialogs");
        PauseVeil = AddLayer("Pause veil");
        Hints = AddLayer("Hints");
        Messages = AddLayer("Messages");
        Fades = AddLayer("Fades");
        Console = AddLayer("Console");
    }

    public GameController Hub { get; }

    /// <summary>The parent of components that have no looks and always run.</summary>
    public SceneObject Services { get; }

    /// <summary>The parent of the world views. It has no size, and all canvases lie over what the cameras show.</summary>
    public SceneObject WorldViews { get; }

    /// <summary>The lowest layer of the screen; the others follow in order. Each page switch hides all its children.</summary>
    public SceneObject Pages { get; }

    /// <summary>It fades with the pages when a duel opens.</summary>
    public SceneObject TopBar { get; }

    public SceneObject ScenarioPane { get; }

    public SceneObject Dialogs { get; }

    /// <summary>Holds the veil and the input blocker. What lies above it can still be clicked while play is blocked.</summary>
    public SceneObject PauseVeil { get; }

    public SceneObject Hints { get; }

    public SceneObject Messages { get; }

    public SceneObject Fades { get; }

    public SceneObject Console { get; }

    public static void Build()
    {
        MainScene scene = new();
        scene.AddViews();
        scene.AddServices();
    }

    /// <summary>A hidden panel over the whole screen, for the hub to show.</summary>
    public SceneObject AddPage(string name)
    {
        return Pages.AddChild(name).Fill().Inactive();
    }

    /// <summary>A hidden world view, for the hub to show. Give it a child with a <see cref="Camera"/>.</summary>
    public SceneObject AddWorldView(string name)
    {
        return WorldViews.AddChild(name).Inactive();
    }

    private void AddViews()
    {
        MediaPagesView.Build(this);
        StoryPagesView.Build(this);

        // World and map
        Services.AddChild("World state").Add<WorldStateMonitor>();
        BoardView.Build(this);
        WorldPage.Build(this);
        MinimapView.Build(this);

        ScenarioPaneView.Build(this);
        JournalView.Build(this);

        // Items, shops and cities
        TradeViews.Build(this);

        // Duels and the top bar
        DuelViews.Build(this);

        // Afterlife and fishing
        AfterlifeView.Build(this);
        FishingView.Build(this);

        // Lessons and developer tools
        LessonsView.Build(this);
        ConsoleView.Build(this);

        RatingPromptView.Build(this);
        MessagePanelView.Build(this);
        FadesView.Build(this);
    }

    /// <summary>The hub starts the game as it wakes, so all that it uses wakes before it, and the cover, which reads its page, after.</summary>
    private void AddServices()
    {
        Hub.settingMgr = Services.AddChild("Settings").Add<SettingManager>();
        Services.AddChild("Pointer").Add<EventSystemSetterScript>();
        Stage.CreateFirst(
            Services.AddChild("Story").Add<StaticDataLoader>(),
            Hub.settingMgr,
            Stage.Spawn<AudioManager>("Sound"),
            Services.AddChild("Bundles").Add<AssetBundleManager>(),
            Services.AddChild("Pause").Add<TimescaleManager>(),
            Messages.GetInChildren<TemporaryMessage>()!,
            Hub,
            FadesView.AddSceneCover(this));
    }

    private SceneObject AddLayer(string name, SceneObject? parent = null)
    {
        // Ten apart, so that a view can slip a canvas of its own between two layers.
        Canvas canvas = Canvas.Create(name, order: 10 * layerCount++, parent);
        Hub.PixelPerfectCanvasList.Add(canvas);
        return canvas.Owner;
    }
}
