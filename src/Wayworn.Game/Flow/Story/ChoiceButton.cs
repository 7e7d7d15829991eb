namespace Wayworn.Game;

/// <summary>One of the two answers of the final choice.</summary>
public sealed class ChoiceButton : Component, IClickHandler
{
    public required ChoicePage cPage;
    public required bool isDestroy;

    public void OnClick(PointerEvent pointer)
    {
        Sfx.Play(Sfx.Assets.sfx_meditate);
        cPage.willDestroy = isDestroy;
        cPage.willPreserve = !isDestroy;
    }
}
