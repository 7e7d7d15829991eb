namespace Wayworn.Game;

/// <summary>Warns a player with two empty hands, in a town and before a fight.</summary>
public sealed class Warning_unarmed : Lesson
{
    public required TutorialMessageManager messageMgr;

    protected override void OnFrame()
    {
        messageMgr.Hold(!Hub.anyMessageActive() && Page is PageEnum.City or PageEnum.CombatPrep
            && IsBare(GearSpotEnum.LEFT) && IsBare(GearSpotEnum.RIGHT));
    }

    private static bool IsBare(GearSpotEnum hand) => Player.getGear().getEquippedCombatItem(hand)?.itemID == ItemIds.Fist;
}
