namespace Wayworn.Game;

/// <summary>Shows the charge bars of those of a fighter's hands that are in use.</summary>
public abstract class ChargeBarToggle : FighterDisplay
{
    public SceneObject leftBars = null!;
    public SceneObject leftBarSpec = null!;
    public SceneObject rightBars = null!;
    public SceneObject rightBarSpec = null!;

    protected override void OnFrame()
    {
        Gear gear = Character.getGear();
        leftBars.SetActive(gear.isActive(GearSpotEnum.LEFT));
        leftBarSpec.SetActive(gear.isActive(GearSpotEnum.LEFT));
        rightBars.SetActive(gear.isActive(GearSpotEnum.RIGHT));
        rightBarSpec.SetActive(gear.isActive(GearSpotEnum.RIGHT));
    }
}
