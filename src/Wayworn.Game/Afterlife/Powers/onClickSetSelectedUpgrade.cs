/*
 * Ties a row to one Upgrade, which upgradeListPopulator assigns; while no power is selected, the
 * row counts as unselected.
 */
namespace Wayworn.Game;

/// <summary>A row of the power list.</summary>
public class onClickSetSelectedUpgrade : SelectableEntry
{
    public Upgrade currentUpgrade = null!;

    protected override bool IsSelected => AfterLife.afterLife.selectedUpgrade is { } selected && selected == currentUpgrade;

    protected override void Choose() => AfterLife.afterLife.selectUpgrade(currentUpgrade);
}
