/*
 * Checks that film and picture pages give way to the world page when they end, are skipped or
 * cannot load, and that the asset cache frees only what is no longer wanted. The page tests open a
 * page through the hub of a game past its tutorial, let time pass, and read the hub's current page
 * state. The cache test works on the shared manager directly and steps the game to let loads and
 * frees happen.
 */
namespace Wayworn.Tests;

public sealed class MediaPageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private GameController Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneTapShowsTheHint_AndASecondSkipsTheFilm()
    {
        Hub.GenerateVideoPage(Film.Parse("long", "shot 60"), true, true, -1);
        game.Wait(2);
        game.Tap(Screen.Size / 2);
        game.Wait(1);
        Assert.True(game.Sees("Click again to skip"));
        // Three seconds after the first tap the hint has lapsed, so the next tap only brings it
        // back and the film stays. The tap two steps after that finds the hint showing and skips.
        game.Wait(2);
        game.Tap(Screen.Size / 2);
        game.Step(2);
        Assert.Equal(PageEnum.video, Hub.currentPageState);

        game.Tap(Screen.Size / 2);

        Assert.Equal(PageEnum.World, Hub.currentPageState);
    }

    [Theory]
    [InlineData("no film")]
    [InlineData("a missing file")]
    [InlineData("a failed bundle")]
    [InlineData("a skip before it begins")]
    public void AFilmThatCannotPlayCountsAsEnded(string trouble)
    {
        // "no film" falls to the last arm and prepares nothing. The skip case prepares a film that
        // can play, so there it is the skip alone that ends the page.
        Action prepare = trouble switch
        {
            "a missing file" => () => Hub.PrepareVideo(Film.Load("bundles/nowhere")),
            "a failed bundle" => () => Hub.PrepareVideo(AssetBundleEnum.Img_Null),
            "a skip before it begins" => () => Hub.PrepareVideo(Film.Parse("long", "shot 60")),
            _ => () => { }
            ,
        };
        prepare();
        Hub.QuickPlayVideo(true, true, -1);
        if (trouble == "a skip before it begins")
        {
            // No step has run since QuickPlayVideo, so the skip arrives before the film's first
            // frame.
            Hub.videoManager.skipVideo();
        }

        game.WaitUntil(() => Hub.currentPageState == PageEnum.World, seconds: 1);
    }

    [Fact]
    public void APictureStaysForItsTime_AndOneThatCannotLoadIsPassedOver()
    {
        Hub.generateImagePage(Picture.Load("title/peaks"), true, true, -1);
        game.Wait(15);
        Assert.Equal(PageEnum.Image, Hub.currentPageState);
        game.Wait(2.5f);
        Assert.Equal(PageEnum.World, Hub.currentPageState);

        Hub.generateImagePage(AssetBundleEnum.Img_Null, true, true, -1);
        game.Wait(2);
        Assert.Equal((PageEnum.World, false), (Hub.currentPageState, game.IsFading));
        // Being back on the world page is not enough: the failed picture must also leave no fade
        // running and no parent page on the stack.
        Assert.Empty(Hub.parentStackIsPage);
    }

    [Fact]
    public void TheCacheKeepsWhatIsWanted_AndFreesTheRestInTheNextFrame()
    {
        const AssetBundleEnum Island = AssetBundleEnum.Map_Island;
        AssetBundleManager cache = AssetBundleManager.manager;
        SceneObject board = Stage.Root.AddChild("Board").Inactive();
        cache.loadAsset(Island, true, board, false);
        cache.loadAsset(Island, true, board, false);
        Assert.Null(cache.getAsset(Island));
        game.Step(2);
        SceneObject module = Assert.Single(board.Children);

        // The unload only marks the asset, and the load in the same frame takes the mark back, so
        // the same module survives the step.
        cache.unloadAsset(Island);
        cache.loadAsset(Island, true, board, false);
        game.Step();
        Assert.Same(module, cache.getAsset(Island));

        // Loads are not counted: two loads, an unload, a load and this unload would leave a count
        // of 1, yet the module must go.
        cache.unloadAsset(Island);
        game.Step();
        Assert.False(cache.isAssetLoaded(Island) || module.Exists());
    }
}
