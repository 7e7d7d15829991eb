namespace Wayworn.Game;

// The road of a fight: preparation page, duel, victory, loot, and the next fight of a chain.
public sealed partial class GameController
{
    private readonly Queue<EnemyTemplateEnum> enemyTemplateEnumQueue = new();

    /// <summary>Chains a fight after the current one; it starts when the player leaves the loot page.</summary>
    public void addEnemyToQueue(EnemyTemplateEnum ete)
    {
        enemyTemplateEnumQueue.Enqueue(ete);
    }

    public void clearEnemyQueue()
    {
        enemyTemplateEnumQueue.Clear();
    }

    /// <summary>Builds the enemy and opens the page on which the player sizes it up.</summary>
    public void GenerateCombatScenario(EnemyTemplateEnum ete, bool canFlee, bool recordParent, bool isPage, int scenarioID)
    {
        enemyScript.generateNewEnemy(ete);
        changeActiveUIPage(PageEnum.CombatPrep, recordParent, isPage, scenarioID);
        combatPrep.combat_prep.setPrepVisual(canFlee);
        Sfx.Play(assetReference.sfx_CombatPrep_intro);
        retopScrollBars();
    }

    public void GenerateCombatScenario(EnemyTemplateEnum ete, bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        GenerateCombatScenario(ete, canFlee: false, recordParent, isPage, scenarioID);
    }

    public void GenerateActualCombat()
    {
        dragObj.SetActive(false);
        changeActiveUIPage(PageEnum.Combat);
        CombatScenarioScript.combatScienaro.resetCombatScenario();
        cmbTransition.startTransition();
    }

    /// <summary>The fade into the duel has reached black.</summary>
    public void processCombatEntryTransitionLanding()
    {
        clearAllMessagePane();
        GenerateActualCombat();
        transitionCombat.setInvis();
    }

    /// <summary>The victory panel has faded in.</summary>
    public void processVictoryTransitionLanding()
    {
        playerScript player = playerScript.player;
        player.dotModule.clearAllDOT();
        player.deltaStamina(player.maxStamina);
        if (AfterLife.afterLife.isUpgradeInUse(UpgradeEnum.Thanee_GoodPerk))
        {
            player.deltaHealth(player.maxHealth * UpgradeList.upgradeList.getUpgrade(UpgradeEnum.Thanee_GoodPerk).upgradeValue);
        }

        // Taken before the loot page, which may already build the next enemy of a chain.
        enemyTemplate beaten = enemyScript.enemy.getTemplate();
        AfterLife.afterLife.deltaKarma((int)(DataDictionary.combatKarmaMultiplier * beaten.karma));
        GenerateTransferPage(skipIfEmpty: true, false, false, -1);
        transitionVictory.initiateTransitionOut();
        if (beaten == DataDictionary.getEnemyTemplate(EnemyTemplateEnum.Boss_LakeGuardian))
        {
            postFinalBossTalk();
        }
    }

    /// <summary>Pays out the current enemy's money and opens the loot page on its items.</summary>
    public void GenerateTransferPage(bool skipIfEmpty, bool recordParent, bool isPage, int scenarioID)
    {
        enemyScript enemy = enemyScript.enemy;
        takeMoneyOf(enemy);
        openItemPage(PageEnum.Transfer, recordParent, isPage, scenarioID);
        InventoryVisualPopulateScript.updateShopInventory();
        refreshItemLists(CharacterEnum.Player, CharacterEnum.Enemy);
        if (skipIfEmpty && enemy.getInventory().isEmpty())
        {
            processBackButton();
        }
    }

    public void GenerateTransferPage(bool recordParent = false, bool isPage = false, int scenarioID = -1)
    {
        GenerateTransferPage(skipIfEmpty: false, recordParent, isPage, scenarioID);
    }

    private void takeMoneyOf(enemyScript enemy)
    {
        int money = enemy.curMoney;
        if (AfterLife.afterLife.isUpgradeInUse(UpgradeEnum.DragonsBlessing))
        {
            money = (int)(money * UpgradeList.upgradeList.getUpgrade(UpgradeEnum.DragonsBlessing).upgradeValue + money);
        }

        playerScript.player.deltaMoney(Math.Max(0, money));
        if (money > 0)
        {
            generateTemporaryMessage($"Gained {money} coins", isWSMsg: false, ignoreSound: true);
        }

        enemy.deltaMoney(-enemy.curMoney);
    }
}
