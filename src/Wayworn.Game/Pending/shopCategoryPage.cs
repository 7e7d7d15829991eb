/*
 * Accepts a call to choose a shop page; the body is empty.
 */
namespace Wayworn.Game;

public partial class shopCategoryPage : Component
{
    public void setPage(shopCatPageEnum page) { }
}
