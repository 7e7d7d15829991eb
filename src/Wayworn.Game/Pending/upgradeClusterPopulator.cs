/*
 * Accepts a call to fill the cluster list; the body is empty.
 */
namespace Wayworn.Game;

public partial class upgradeClusterPopulator : Component
{
    public void populateUpgradeClusterList() { }
}
