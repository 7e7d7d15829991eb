/*
 * Names the menu scene in a compile-time constant that other code can share.
 */
namespace Wayworn.Game;

public partial class SceneLoader : Component
{
    public const string name_menuScene = "Menu";
}
