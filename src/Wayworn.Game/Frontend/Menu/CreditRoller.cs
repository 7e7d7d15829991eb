namespace Wayworn.Game;

/// <summary>Rolls the credits from top to bottom, faster while the pointer is held, and then ends them; Escape ends them at once.</summary>
public sealed class CreditRoller : Component, IPressReader
{
    private const float HurryFactor = 5;

    public required AlphaGroup parentCGroup;
    public required ScrollView scroll;

    /// <summary>The length of the roll, in seconds.</summary>
    public float scrollTimer = 60;

    private float timer;

    protected override void OnEnabled()
    {
        timer = 0;
        scroll.Value = 1;
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Escape))
        {
            MenuController.controller.exitCredit();
        }

        if (parentCGroup.Alpha <= 0.95f)
        {
            return;
        }

        timer = MathF.Min(scrollTimer, timer + Time.Delta * (Input.PointerHeld ? HurryFactor : 1));
        scroll.Value = 1 - timer / scrollTimer;
        if (timer == scrollTimer)
        {
            MenuController.controller.exitCredit();
        }
    }
}
