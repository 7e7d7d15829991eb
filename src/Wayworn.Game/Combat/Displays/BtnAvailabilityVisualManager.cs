namespace Wayworn.Game;

/// <summary>Dims the duel buttons that cannot be used now. Each image goes with the button at its place in the list before it.</summary>
public sealed class BtnAvailabilityVisualManager : Component
{
    public List<Interface_CombatBtnWithAvailability> CombatButtonAvai_Interface_List = [];
    public List<Image> CombatButtonAvai_Image_List = [];
    public List<combatItemBtn> itemBtn = [];
    public List<Image> itemImg = [];
    public float availableVisual_Alpha;
    public float unavailableVisual_Alpha;

    protected override void OnLateFrame()
    {
        for (int i = 0; i < CombatButtonAvai_Interface_List.Count; i++)
        {
            Show(CombatButtonAvai_Image_List[i], CombatButtonAvai_Interface_List[i].getIsBtnAvailable());
        }

        for (int i = 0; i < itemBtn.Count; i++)
        {
            Show(itemImg[i], !itemBtn[i].shouldGreyOut());
        }
    }

    private void Show(Image image, bool available) => image.Alpha = available ? availableVisual_Alpha : unavailableVisual_Alpha;
}
