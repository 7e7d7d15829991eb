/*
 * Hides all sections at creation, then on the first run picks the active ones, shuffles them and
 * notes the time. Each fixed step brightens those whose turn has come, until the last is revealed
 * and isDone is set. The map camera waits for isDone, read through mmsa, before it ends its
 * opening.
 */
namespace Wayworn.Game;

/// <summary>Fades the explored sections of the minimap in, one after another in a random order.</summary>
public sealed class Minimap_SectionAppear : Component
{
    private const float Revealed = 0.95f;

    public static Minimap_SectionAppear mmsa = null!;

    /// <summary>One group for each section, shown or not.</summary>
    public required AlphaGroup[] spriteNestedList;
    public float timeGap = 0.1f;
    public float speed = 3;
    public float startDelay = 0.4f;
    public bool isDone;

    private AlphaGroup[] revealOrder = [];
    private float startTime;

    public void Shuffle()
    {
        for (int i = 0; i < revealOrder.Length; i++)
        {
            int other = Rng.Looks.Range(0, revealOrder.Length);
            (revealOrder[i], revealOrder[other]) = (revealOrder[other], revealOrder[i]);
        }
    }

    // The sections must not flash up in the frame between their arrival and the first step.
    protected override void OnCreated() => Array.ForEach(spriteNestedList, section => section.Alpha = 0);

    /// <summary>
    /// A newer picture replaces the one before it, whose owner is destroyed. Inactive sections get
    /// full alpha at once, as they are left out of the reveal. With no active section there is
    /// nothing to wait for, so isDone is set here.
    /// </summary>
    protected override void OnFirstRun()
    {
        if (mmsa.Exists() && mmsa != this)
        {
            mmsa.Owner.Destroy();
        }

        mmsa = this;
        startTime = Time.Now;
        Array.ForEach(spriteNestedList, section => section.Alpha = section.Owner.IsActive ? 0 : 1);
        revealOrder = Array.FindAll(spriteNestedList, section => section.Owner.IsActive);
        Shuffle();
        isDone = revealOrder.Length == 0;
    }

    protected override void OnFixedStep()
    {
        if (isDone)
        {
            return;
        }

        for (int place = 0; place < revealOrder.Length; place++)
        {
            // With the default values, the section at place 3 starts 0.4 + 0.1 * 3 = 0.7 seconds
            // after startTime.
            float elapsed = Time.Now - (startTime + startDelay + timeGap * place);
            if (elapsed > 0)
            {
                Brighten(revealOrder[place], elapsed, withSound: place == 0);
            }
        }

        // The last in the order starts last, so it stands for them all. The index is valid because
        // an empty order has already set isDone.
        isDone = revealOrder[^1].Alpha >= Revealed;
    }

    private void Brighten(AlphaGroup section, float elapsed, bool withSound)
    {
        // Alpha is zero only before the first brightening, so the sound plays once.
        if (withSound && section.Alpha == 0)
        {
            AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_MiniMapSectionAppear);
        }

        // Each step starts from the current alpha with a growing share, so the fade speeds up. The
        // jump to 1 at Revealed gives it a definite end.
        float alpha = Maths.Lerp(section.Alpha, 1, speed * elapsed);
        section.Alpha = alpha >= Revealed ? 1 : alpha;
    }
}
