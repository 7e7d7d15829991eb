namespace Wayworn.Game;

/// <summary>A ruler of ticks: one for each point of health, or for every fifth once they would crowd.</summary>
public sealed class newHpGridSetting : HealthRuler
{
    private const int MostSingleTicks = 45;

    /// <summary>Each makes a tick, anchored on the left, under the object that it is given.</summary>
    public Func<SceneObject, SceneObject> bar_single = null!;
    public Func<SceneObject, SceneObject> bar_five = null!;

    public override void setRulerSize()
    {
        Owner.DestroyChildren();
        float maxHealth = attachedCharacter!.maxHealth;
        for (int point = 1; point <= (int)maxHealth; point++)
        {
            if (point % 5 == 0 || (int)maxHealth <= MostSingleTicks)
            {
                SceneObject tick = (point % 5 == 0 ? bar_five : bar_single)(Owner);
                tick.Position = tick.Position with { X = containerRectTransform.Width / maxHealth * point };
            }
        }
    }
}
