namespace Wayworn.Game;

/// <summary>
/// A list whose rows each hold a power or a shrine of the running game. A load or a new game replaces those records with
/// others, so the rows go with them: none is left to show, or hand back, a record that the game no longer has.
/// </summary>
public abstract class RecordRows : Component
{
    private GameController? hub;

    public void cleanStaleChildren()
    {
        Owner.DestroyChildren();
    }

    protected override void OnCreated()
    {
        hub = GameController.controller;
        hub.GameReplaced += cleanStaleChildren;
    }

    protected override void OnDestroyed()
    {
        if (hub is not null)
        {
            hub.GameReplaced -= cleanStaleChildren;
        }
    }
}
