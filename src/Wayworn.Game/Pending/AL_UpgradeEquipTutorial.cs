/*
 * Keeps a shared tutorial reference that may be null; beginTutorial has an empty body.
 */
namespace Wayworn.Game;

public partial class AL_UpgradeEquipTutorial : Component
{
    public static AL_UpgradeEquipTutorial? tutorial;

    public void beginTutorial() { }
}
