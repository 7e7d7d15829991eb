/*
 * Plays the reel stage, from the hooked bite to the loot page. BeginReel places a window on a bar
 * that runs from 0 to 1, StepReel moves the pointer and narrows the window each frame, and
 * StopReel tests one against the other when the button is pressed. A miss, or a window that has
 * shrunk to nothing, ends in LoseFish; after a success the next press runs Haul.
 */
namespace Wayworn.Game;

public partial class fishingManager
{
    private const float DifficultBaitSpeedUp = 1.75f;
    private const float MasterRodWindowFactor = 1.5f;
    private const float WidestHalfWindow = 0.3f;
    private const float MasterRodSecondFishChance = 0.25f;

    /// <summary>Where the pointer stands on the reel bar, from 0 to 1.</summary>
    public float curReelPingpong;

    public float curReelHighlightHalfWidth;
    public float curReelHighlightCenter;

    private void BeginReel(fishingEntry fish)
    {
        float half = fish.fish_reelhighlight_size * 0.5f;
        if (DataDictionary.rodTier(curRodID) < fish.minRodLevel)
        {
            half *= 0.5f;
        }

        if (curRodID == DataDictionary.MasterRodID)
        {
            // A highlight size of 0.3 gives a half width of 0.15, which this rod widens to 0.225.
            half = MathF.Min(WidestHalfWindow, half * MasterRodWindowFactor);
        }

        curReelHighlightHalfWidth = half;
        // Keeping the centre a half width from either end leaves the whole window on the bar.
        curReelHighlightCenter = Rng.Range(half, 1 - half);
        changeState(fishingStateEnum.Reel);
    }

    /// <summary>The pointer runs on the game's clock, so it does not start from the same place each time.</summary>
    private void StepReel(fishingEntry fish)
    {
        float phase = Time.Now * fish.fish_reelspeed * (RodMargin <= 0 ? DifficultBaitSpeedUp : 1);
        curReelPingpong = Maths.PingPong(phase, 1);
        // The rate applies to the full width, so each side loses half: a rate of 0.2 takes 0.1 off
        // in a second. Clamping at 0 makes the equality test below dependable.
        curReelHighlightHalfWidth = MathF.Max(0, curReelHighlightHalfWidth - Time.Delta * fish.fish_reelhighlight_shrinkRate * 0.5f);
        if (curReelHighlightHalfWidth == 0)
        {
            LoseFish();
        }
    }

    private void StopReel()
    {
        if (curReelPingpong >= curReelHighlightCenter - curReelHighlightHalfWidth
            && curReelPingpong <= curReelHighlightCenter + curReelHighlightHalfWidth)
        {
            Enter(fishingStateEnum.Reel_Sucess, Sounds.sfx_Fishing_Sucess);
        }
        else
        {
            LoseFish();
        }
    }

    private void LoseFish()
    {
        Enter(fishingStateEnum.Reel_Failed, Sounds.sfx_Fishing_Break);
    }

    /// <summary>The catch is handed over as loot, and Back from the loot page returns here.</summary>
    private void Haul(fishingEntry fish)
    {
        reset();
        enemyScript.generateNewEnemy(EnemyTemplateEnum.EmptyBag);
        Inventory bag = enemyScript.enemy.getInventory();
        bag.addItem(fish.fishItemID);
        if (curRodID == DataDictionary.MasterRodID && Rng.Range(0f, 1f) < MasterRodSecondFishChance)
        {
            bag.addItem(fish.fishItemID);
        }

        GameController.controller.GenerateTransferPage(recordParent: true, isPage: true, scenarioID: -1);
        AudioManager.manager.playSFXOneShot(Sounds.sfx_button);
    }
}
