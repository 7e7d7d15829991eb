/*
 * Accepts a request to update the upgrade tree; the body is empty.
 */
namespace Wayworn.Game;

public partial class AfterLife
{
    public void updateUpgradeListAvailabilityTree(bool ignorePopulatorUpdate) { }
}
