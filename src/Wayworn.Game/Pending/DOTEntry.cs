namespace Wayworn.Game;

public partial class DOTEntry
{
}
