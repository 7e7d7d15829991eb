/*
 * Builds two full-size covers and a blocker under the screen, and passes their alpha groups, the
 * wheel's image and the blocker object to the menu controller through its fields. Nothing is faded
 * or removed here. Later children lie over earlier ones, so the loading cover hides the logo cover
 * until it goes.
 */
namespace Wayworn.Game;

/// <summary>What covers the menu as it starts: the turning wheel, then the makers' mark.</summary>
internal static class IntroCoversView
{
    public static void Build(SceneObject screen, MenuController menu)
    {
        SceneObject logo = screen.AddChild("Logo cover").Fill().AsPaper();
        logo.AddChild("Seal").Centered(400, 400, y: -140).AsIcon("title/seal");
        logo.AddChild("Makers").Centered(900, 70, y: 150).AsText("THE WAYWORN TEAM", TextStyles.Caption with { Size = 46 });
        logo.AddChild("Presents").Centered(900, 60, y: 220).AsText("presents", TextStyles.Body.Centered() with { Italic = true }, Palette.FadedInk);
        menu.entryTransition = logo.Add<AlphaGroup>();

        SceneObject loading = screen.AddChild("Loading cover").Fill();
        loading.AsBlocker(Palette.Night);
        loading.AddChild("Petals").Centered(360, 360, y: -60).AsIcon("title/symbol#petals");
        // Size and offset match the petals', which keeps the two pictures concentric while only
        // this one gets the rotator.
        SceneObject wheel = loading.AddChild("Wheel").Centered(360, 360, y: -60);
        wheel.Add<logoRotator>();
        menu.entryTransition_YetToLoad_InnerWheel = wheel.AsIcon("title/symbol#swirl");
        menu.entryTransition_YetToLoad = loading.Add<AlphaGroup>();

        menu.sceneBlocker = screen.AddChild("Scene blocker").Fill().AsBlocker().Owner;
    }
}
