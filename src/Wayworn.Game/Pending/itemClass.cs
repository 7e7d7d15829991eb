/*
 * Carries a flag that marks an item as special, false until set.
 */
namespace Wayworn.Game;

public partial class itemClass
{
    public bool isSpecial;
}
