/*
 * Accepts a call to fill the upgrade list; the body is empty.
 */
namespace Wayworn.Game;

public partial class upgradeListPopulator : Component
{
    public void populateUpgradeList() { }
}
