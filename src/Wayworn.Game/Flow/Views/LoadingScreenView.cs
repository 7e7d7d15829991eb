/*
 * Builds the loading screen as a root object with its own canvas, and returns it to the caller
 * with its LoadingScreen attached.
 */
namespace Wayworn.Game;

/// <summary>The loading screen: the game's symbol, breathing in the night.</summary>
internal static class LoadingScreenView
{
    private const int AboveEverything = 1000;

    public static SceneObject Build()
    {
        SceneObject screen = new SceneObject("Loading screen").At(0, 0, Screen.Width, Screen.Height);
        screen.Add(new Canvas { Order = AboveEverything });
        screen.AsBlocker(Palette.Night);
        SceneObject symbol = screen.AddChild("Symbol").Centered(360, 360, y: -60);
        // The negative inset lets the glow reach 260 past each edge of the symbol, 360 + 2 x 260 =
        // 880 across.
        symbol.Add(new SymbolPulse { Glow = symbol.AddChild("Glow").Fill(-260).AsPicture("kit/glow", Palette.Gold) });
        symbol.AddChild("Face").Fill().AsIcon("title/symbol");
        screen.AddChild("Text").Centered(600, 60, y: 250).AsText("LOADING", TextStyles.Caption, Palette.FadedPaper);
        screen.Add(new LoadingScreen { Group = screen.Add<AlphaGroup>() });
        return screen;
    }
}
