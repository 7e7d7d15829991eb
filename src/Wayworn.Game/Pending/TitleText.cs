/*
 * Accepts a call to display the title; the body is empty.
 */
namespace Wayworn.Game;

public partial class TitleText : Component
{
    public void intiateTitleDisplay() { }
}
