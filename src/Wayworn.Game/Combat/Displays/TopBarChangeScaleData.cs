/*
 * Compares the player's figures with those of the frame before and keeps a scale for each, which
 * other components read through the static scaleData and ScaleOf. A changed figure jumps to
 * changeSize and then eases back to 1.
 */
namespace Wayworn.Game;

/// <summary>Swells a figure of the top bar when it changes. One serves every page's bar, so a swell outlasts a change of page.</summary>
public sealed class TopBarChangeScaleData : Component
{
    /// <summary>
    /// Sizes both arrays, so Karma must stay the last member of TopBarItem.
    /// </summary>
    private const int ItemCount = (int)TopBarItem.Karma + 1;

    public static TopBarChangeScaleData scaleData = null!;

    public float speed = 2f;
    public float changeSize = 1.5f;

    private readonly float[] scales = [.. Enumerable.Repeat(1f, ItemCount)];
    private readonly (float, float)?[] lastSeen = new (float, float)?[ItemCount];

    public float ScaleOf(TopBarItem item) => scales[(int)item];

    protected override void OnCreated()
    {
        // The newest instance wins: the older one's whole object is destroyed before the reference
        // moves on.
        if (scaleData.Exists() && scaleData != this)
        {
            scaleData.Owner.Destroy();
        }

        scaleData = this;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < ItemCount && playerScript.player.Exists(); i++)
        {
            (float, float) now = Watched((TopBarItem)i, playerScript.player);
            // The first reading has nothing to compare with, so it causes no swell.
            scales[i] = lastSeen[i] is { } before && before != now ? changeSize : Maths.Lerp(scales[i], 1f, Time.Delta * speed);
            lastSeen[i] = now;
        }
    }

    /// <summary>
    /// A pair lets a change in either number count. Stamina watches only its maximum, so spending
    /// stamina causes no swell.
    /// </summary>
    private static (float, float) Watched(TopBarItem item, playerScript player)
    {
        return item switch
        {
            TopBarItem.Health => (player.curHealth, player.maxHealth),
            TopBarItem.Stamina => (player.maxStamina, 0f),
            TopBarItem.Poise => (player.curArmor, 0f),
            TopBarItem.Money => (player.curMoney, 0f),
            TopBarItem.Weight => (player.curWeight, player.maxWeight),
            _ => (AfterLife.afterLife.karma, 0f),
        };
    }
}
