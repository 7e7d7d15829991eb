/*
 * Holds the shared preparation page, null until assigned; setPrepVisual has an empty body.
 */
namespace Wayworn.Game;

public partial class combatPrep : Component
{
    public static combatPrep combat_prep = null!;
    public void setPrepVisual(bool canFlee) { }
}
