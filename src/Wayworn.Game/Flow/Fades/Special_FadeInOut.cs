namespace Wayworn.Game;

/// <summary>A cover of its image's own colour, which a cutscene raises and lifts.</summary>
public sealed class Special_FadeInOut : ScreenFade
{
    /// <summary>The seconds for which a cutscene leaves the screen covered.</summary>
    public float waitTime;

    public void beginFadeIN()
    {
        begin(cover(transitionBG.Color, landing: () => { }));
    }

    /// <summary>Lifts the cover from however far it has come.</summary>
    public void beginFadeOut()
    {
        begin(uncover(transitionBG.Color));
    }
}
