namespace Wayworn.Game;

/// <summary>The three dice of a rebirth: Will sets health, Body stamina and Wealth money. Faces run from 0 (worst) to 4.</summary>
public class RebornDiceRoll : Component
{
    public const int diceRollMaxVal = 4;
    public const int cost_reroll = 30;
    public const int cost_rerollSingle = 50;
    public const int cost_improveSingle = 100;

    private const int AverageFace = 2;
    private const int DeepKarmaDebt = -100;

    public static readonly string[] diceRollString = ["V.POOR", "POOR", "AVERAGE", "GOOD", "V.GOOD"];

    /// <summary>The small, middle and large amounts of money that karma can buy.</summary>
    public static readonly float[] addWealthValAmt = [10, 100, 1000];

    // The chance of each face, by the kind of birthplace: villages raise sturdy children, cities rich ones.
    public static readonly Dictionary<ClusterEnum, float[]> diceroll_Health_Chances = new()
    {
        [ClusterEnum.City] = [0.2f, 0.3f, 0.2f, 0.2f, 0.1f],
        [ClusterEnum.Village] = [0.1f, 0.2f, 0.3f, 0.2f, 0.2f],
    };

    public static readonly Dictionary<ClusterEnum, float[]> diceroll_Stamina_Chances = new()
    {
        [ClusterEnum.City] = [0.2f, 0.2f, 0.3f, 0.2f, 0.1f],
        [ClusterEnum.Village] = [0.1f, 0.1f, 0.1f, 0.4f, 0.3f],
    };

    public static readonly Dictionary<ClusterEnum, float[]> diceroll_Wealth_Chances = new()
    {
        [ClusterEnum.City] = [0.1f, 0.1f, 0.2f, 0.3f, 0.3f],
        [ClusterEnum.Village] = [0.2f, 0.3f, 0.3f, 0.1f, 0.1f],
    };

    public static RebornDiceRoll rebornDiceRoll = null!;

    private int diceroll_Health;
    private int diceroll_Stamina;
    private int diceroll_Wealth;

    /// <summary>Replaces the dice. The afterlife must exist first.</summary>
    public static void generateNewDiceroll()
    {
        if (rebornDiceRoll.Exists())
        {
            rebornDiceRoll.Owner.Destroy();
        }

        Log.Info("GeneratinRebornDiceRoll");
        rebornDiceRoll = Stage.Spawn<RebornDiceRoll>("RebornDiceRollObj");
        rebornDiceRoll.reset();
    }

    /// <summary>Turns every die to its middle face, and forgets the money that was bought.</summary>
    public void reset()
    {
        diceroll_Health = AverageFace;
        diceroll_Stamina = AverageFace;
        diceroll_Wealth = AverageFace;
        AfterLife.afterLife.extraMoney = 0;
    }

    public void saveGame(GameData gd)
    {
        gd.AL_Dice_WillIdx = diceroll_Health;
        gd.AL_Dice_BodyIdx = diceroll_Stamina;
        gd.AL_Dice_WealthIdx = diceroll_Wealth;
    }

    public void loadGame(GameData gd)
    {
        diceroll_Health = Math.Clamp(gd.AL_Dice_WillIdx, 0, diceRollMaxVal);
        diceroll_Stamina = Math.Clamp(gd.AL_Dice_BodyIdx, 0, diceRollMaxVal);
        diceroll_Wealth = Math.Clamp(gd.AL_Dice_WealthIdx, 0, diceRollMaxVal);
    }

    public void rollHealth() => diceroll_Health = Reroll(diceroll_Health, diceroll_Health_Chances);

    public void rollStamina() => diceroll_Stamina = Reroll(diceroll_Stamina, diceroll_Stamina_Chances);

    public void rollWealth() => diceroll_Wealth = Reroll(diceroll_Wealth, diceroll_Wealth_Chances);

    public void rollAll()
    {
        rollHealth();
        rollStamina();
        rollWealth();
    }

    public void incrementHealth() => diceroll_Health = Math.Min(diceroll_Health + 1, diceRollMaxVal);

    public void incrementStamina() => diceroll_Stamina = Math.Min(diceroll_Stamina + 1, diceRollMaxVal);

    public void incrementWealth() => diceroll_Wealth = Math.Min(diceroll_Wealth + 1, diceRollMaxVal);

    public bool healthAtMax() => diceroll_Health >= diceRollMaxVal;

    public bool staminaAtMax() => diceroll_Stamina >= diceRollMaxVal;

    public bool wealthAtMax() => diceroll_Wealth >= diceRollMaxVal;

    public int getDiceRoll_Health() => FaceThatCounts(diceroll_Health);

    public int getDiceRoll_Stamina() => FaceThatCounts(diceroll_Stamina);

    public int getDiceRoll_Wealth() => FaceThatCounts(diceroll_Wealth);

    public string getHealthText()
    {
        int face = getDiceRoll_Health();
        return $"{diceRollString[face]}\n(HP{DataDictionary.getRebirthDiceHealthDelta(face):+0;-0})";
    }

    public string getStaminaText()
    {
        int face = getDiceRoll_Stamina();
        return $"{diceRollString[face]}\n(STM{DataDictionary.getRebirthDiceStaminaDelta(face):+0;-0})";
    }

    public string getWealthText()
    {
        int face = getDiceRoll_Wealth();
        return $"{diceRollString[face]}\n(x {DataDictionary.getRebirthDiceWealthDelta(face):G7})";
    }

    public static float getAddWealthAmtSmall() => addWealthValAmt[0];

    public static float getAddWealthAmtMid() => addWealthValAmt[1];

    public static float getAddWealthAmtLarge() => addWealthValAmt[2];

    /// <summary>The karma price of the largest of the flagged amounts of money. A better wealth die makes money cheaper.</summary>
    public int getWealthValAddCost(bool isSmall, bool isMid, bool isLarge)
    {
        float amount = isLarge ? getAddWealthAmtLarge() : isMid ? getAddWealthAmtMid() : isSmall ? getAddWealthAmtSmall() : 0;
        return (int)MathF.Ceiling(amount / DataDictionary.getRebirthDiceWealthDelta(getDiceRoll_Wealth()));
    }

    /// <summary>The face for a draw from 0 to 998. A draw that lands on the current face takes the next one up.</summary>
    internal static int FaceForDraw(int draw, int currentFace, float[] chances)
    {
        int runningTotal = 0;
        for (int face = 0; face < chances.Length; face++)
        {
            runningTotal += (int)(chances[face] * 1000);
            if (runningTotal >= draw && face != currentFace)
            {
                return face;
            }
        }

        return currentFace;
    }

    private static int Reroll(int currentFace, Dictionary<ClusterEnum, float[]> chancesByKind)
    {
        ClusterEnum kind = AfterLife.afterLife.selectedCluster?.clusterType ?? ClusterEnum.Village;
        return FaceForDraw(Rng.Range(0, 999), currentFace, chancesByKind[kind]);
    }

    /// <summary>A karma debt overrules the dice.</summary>
    private static int FaceThatCounts(int storedFace)
    {
        return AfterLife.afterLife.karma switch
        {
            < DeepKarmaDebt => 0,
            < 0 => 1,
            _ => storedFace,
        };
    }
}
