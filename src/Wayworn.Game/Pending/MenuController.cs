/*
 * Keeps a static flag, false at first, that outlives any one menu.
 */
namespace Wayworn.Game;

public partial class MenuController : Component
{
    public static bool CreditStyleEntry;
}
