namespace Wayworn.Game;

/// <summary>Eats a meal ration, if the player has one.</summary>
public sealed class EatFoodButton : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => ((UsableItem)DataDictionary.getItemByID(ItemIds.MealRation)).useItem();
}
