namespace Wayworn.Game;

/// <summary>The fade from an ending to the credits. It stays white until the scene has changed.</summary>
public sealed class creditTransition : ScreenFade
{
    public void initiateTransitionIn()
    {
        begin(cover(Color.White, GameController.processCreditTransitionLanding));
    }
}
