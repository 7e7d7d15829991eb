namespace Wayworn.Game;

/// <summary>Saves the game so that it resumes in the afterlife.</summary>
public class AfterLifeSaveBtn : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        GameController.controller.saveGame(isDead: true, CityEnum.None);
    }
}
