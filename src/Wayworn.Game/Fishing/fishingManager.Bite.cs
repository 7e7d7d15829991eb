using static Wayworn.Game.fishingStateEnum;

namespace Wayworn.Game;

public partial class fishingManager
{
    /// <summary>The seconds from the cast until the water has settled and the wait proper begins.</summary>
    private const float SettleTime = 2.5f;

    private const float WaitWithNoFish = 8;
    private const float ReinforcedRodWaitChange = -0.33f;
    private const float slowPopText_GapPeriod_min = 0.4f;
    private const float slowPopText_GapPeriod_max = 1f;
    private const float fastPopText_GapPeriod_min = 0.25f;
    private const float fastPopText_GapPeriod_max = 0.6f;

    /// <summary>The floating lines, which are reused in turn and keep clear of one another.</summary>
    public popText[] popTextArr = [];

    /// <summary>The line that announces a bite, and a missed one.</summary>
    public popText popText_Immediate = null!;

    private Queue<popText> popTextPool = [];
    private float timer_popText;

    /// <summary>Shows a line on the pop text that was used longest ago.</summary>
    public void activatePopText(string s)
    {
        popText next = popTextPool.Dequeue();
        next.activateText(s, popTextArr);
        popTextPool.Enqueue(next);
    }

    private void CastLine()
    {
        curFishingEntry = DataDictionary.getFishingEntry(curSpot, curRodID, curBaitID);
        timer_popText = SettleTime;
        timer = SettleTime + (curFishingEntry is { } fish ? Rng.Range(fish.fish_casttime_min, fish.fish_casttime_max) : WaitWithNoFish);
        if (curRodID == DataDictionary.ReinforcedRodID)
        {
            timer += timer * ReinforcedRodWaitChange;
        }

        foreach (popText line in popTextPool)
        {
            line.deactivateText();
        }

        popText_Immediate.deactivateText();
        Enter(Cast, Sounds.sfx_Fishing_Cast);
        oldCastWrapper.activate();
    }

    /// <summary>The bait is spent at the bite, whatever comes of it.</summary>
    private void EndWait()
    {
        if (curFishingEntry is null)
        {
            changeState(Disinterest);
            timer = float.PositiveInfinity;
            return;
        }

        changeState(Hook);
        timer = curFishingEntry.fish_hooktime;
        popText_Immediate.activateText(LineForState(), popTextArr);
        playerScript.player.getInventory().removeItem(curBaitID);
    }

    private void MissBite()
    {
        changeState(HookLate);
        timer = float.PositiveInfinity;
        popText_Immediate.activateText(LineForState(), popTextArr);
    }

    private void StepPopTexts()
    {
        timer_popText = MathF.Max(0, timer_popText - Time.Delta);
        if (timer_popText == 0 && curState is Cast or Disinterest or Hook or HookLate)
        {
            activatePopText(LineForState());
            timer_popText = curState == Hook
                ? Rng.Looks.Range(fastPopText_GapPeriod_min, fastPopText_GapPeriod_max)
                : Rng.Looks.Range(slowPopText_GapPeriod_min, slowPopText_GapPeriod_max);
        }
    }

    private string LineForState()
    {
        return DataDictionary.randomFishingPopTextString(curState) ?? "";
    }
}
