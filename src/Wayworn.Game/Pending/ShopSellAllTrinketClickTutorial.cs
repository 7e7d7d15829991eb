/*
 * Holds a shared tutorial, null until assigned; the trinket check and the click handler have empty
 * bodies.
 */
namespace Wayworn.Game;

public partial class ShopSellAllTrinketClickTutorial : Component
{
    public static ShopSellAllTrinketClickTutorial tutorial = null!;
    public void CheckIfAnyTrinketAvailable() { }
    public void SellAllTrinketClicked() { }
}
