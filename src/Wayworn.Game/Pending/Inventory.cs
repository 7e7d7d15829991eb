namespace Wayworn.Game;

public partial class Inventory
{
    public Inventory(CharacterEnum owner) { }
}
