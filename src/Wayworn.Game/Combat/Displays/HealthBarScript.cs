/*
 * Copies a fighter's poise, health and maximum health into three rows of images on enabling and at
 * each fixed step. The three setters share FillRow and keep no state of their own.
 */
namespace Wayworn.Game;

/// <summary>Health, its maximum and poise, each as a row of segments of ten points.</summary>
public sealed class HealthBarScript : Component
{
    public List<Image> armorBarRectImgList = [];
    public List<Image> healthBarRectImgList = [];
    public List<Image> emptyBarRectImgList = [];
    public int maxCountPerBar = 10;
    public bool isPlayer = true;
    public bool isEnemy;

    /// <summary>
    /// isPlayer decides the side, and isEnemy counts only when it is false. With neither set there
    /// is no fighter, and the rows are filled from 0.
    /// </summary>
    private CharacterScrpt? Character => isPlayer || isEnemy ? CombatScenarioScript.Fighter(isPlayer) : null;

    public void setCurArmorVisual() => FillRow(armorBarRectImgList, Character?.curArmor ?? 0);

    public void setCurHealthVisual() => FillRow(healthBarRectImgList, Character?.curHealth ?? 0f);

    public void setMaxHealthVisual() => FillRow(emptyBarRectImgList, Character?.maxHealth ?? 0f);

    protected override void OnEnabled() => OnFixedStep();

    protected override void OnFixedStep()
    {
        setCurArmorVisual();
        setCurHealthVisual();
        setMaxHealthVisual();
    }

    private void FillRow(List<Image> segments, float value)
    {
        for (int i = 0; i < segments.Count; i++)
        {
            // Not clamped here: 27 points give 2.7, 1.7, 0.7 and -0.3, so the third segment is the
            // partial one.
            segments[i].FillAmount = value / maxCountPerBar - i;
        }
    }
}
