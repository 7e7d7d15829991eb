namespace Wayworn.Game;

/// <summary>The world page's way to the water. It shows on a fishing spot, once the player has learned to fish.</summary>
public class FishBtn : Readout<bool>, IClickHandler
{
    public Image btnImg = null!;
    public SceneObject btnText = null!;

    private static grid Cell => World.getGrid(playerScript.player.x, playerScript.player.y);

    public void OnClick(PointerEvent pointer)
    {
        GameController.controller.GenerateFishingPage(Cell.fishingSpot, recordParent: true, isPage: true, scenarioID: -1);
    }

    protected override bool Read() => ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Fishing_Unlocked) && Cell.isFishingSpot;

    protected override void Show(bool canFish)
    {
        btnImg.Enabled = canFish;
        btnText.SetActive(canFish);
    }
}
