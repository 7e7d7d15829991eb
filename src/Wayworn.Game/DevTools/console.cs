/*
 * The constructor fills a table from command word to action, and processConsole splits a typed
 * line, finds the action by the first word and runs it with the rest. Short actions stand in the
 * table itself; longer ones are methods that check their arguments, change the game and log the
 * outcome. Presets and some other commands build a new line and send it back through
 * processConsole. Parsing errors are not caught here: they reach the caller, and ConsolePanel logs
 * their message.
 */
using static Wayworn.Game.CombatScenarioScript;

namespace Wayworn.Game;

/// <summary>
/// The developer's console: one typed line, one change to the game. It answers in the log, and throws on bad arguments.
/// </summary>
public sealed partial class console : Component
{
    /// <summary>Whom "Fight" fights when it is given no name.</summary>
    public EnemyTemplateEnum fightEnemyEnum;

    /// <summary>The place of "Shop", "City" and "MoveToCity".</summary>
    public CityEnum cityEnum;
    /// <summary>
    /// The spot that "Fish" opens; that command reads no argument.
    /// </summary>
    public FishingSpotEnum fishingSpotEnum;

    /// <summary>The hint list that "TutMes" plays.</summary>
    public required TutorialMessageManager tutMes;

    /// <summary>What "Scenario" opens when it is given no page.</summary>
    public ScenarioEnum scenarioEnum;

    /// <summary>
    /// Words are matched in exact case, so "setLocation" works and "SetLocation" does not. The
    /// actions read the public fields only when they run, so the table can be built before those
    /// fields are set, and later changes to them take effect.
    /// </summary>
    private readonly Dictionary<string, (int Required, Action<string[]> Run)> commands;

    /// <summary>Each command has the number of arguments that it cannot do without, and is given the words after its own.</summary>
    public console() => commands = new()
    {
        ["Back"] = (0, _ => Hub.processBackButton()),
        ["ClearInv"] = (0, _ => Player.getInventory().removeAll()),
        ["ve"] = (0, _ => VideoManager.manager.videoPlayer.Stop()),
        ["Shop"] = (0, _ => Hub.GenerateShopPage(cityEnum, recordParent: true, isPage: true)),
        ["Bond"] = (0, _ => Hub.GenerateBondPage()),
        ["NewGame"] = (0, _ => Hub.newGame()),
        ["Save"] = (0, Save),
        ["Load"] = (0, Load),
        ["Preset1"] = (0, _ => Array.ForEach(["SetHealth 20", $"AddItem {ItemIds.IronSword} 2"], processConsole)),
        ["Preset2"] = (0, _ => processConsole("setLocation 19 38")),
        ["SetHealth"] =
            (1, words => Set("maxHealth set: ", float.Parse(words[0]), health => Player.maxHealth = Player.curHealth = health)),
        ["SetArmor"] = (1, words => Set("maxArmor set: ", int.Parse(words[0]), poise => Player.deltaArmor(poise - Player.curArmor))),
        ["SetEnemyArmor"] =
            (1, words => Set("enemy maxArmor set: ", int.Parse(words[0]), poise => Enemy.deltaArmor(poise - Enemy.curArmor))),
        ["DeltaHealth"] = (0, words => Set("delta health: ", words is [var amount, ..] ? float.Parse(amount) : 1f, Player.deltaHealth)),
        ["SetWeight"] = (1, words => Set("max weight set: ", int.Parse(words[0]), weight => Player.maxWeight = weight)),
        ["AddItem"] = (1, words => AddItem(int.Parse(words[0]), NumberOr(1, words[1..]))),
        ["RemoveItem"] = (1, words => RemoveItem(int.Parse(words[0]), NumberOr(1, words[1..]))),
        ["Fight"] = (0, words => Fight(words is [var name, ..] ? ParseEnum<EnemyTemplateEnum>(name) : fightEnemyEnum)),
        ["PlayerPoison"] = (0, _ => Poison(Player)),
        ["EnemyPoison"] = (0, _ => Poison(Enemy)),
        ["Attack"] = (0, words => Enemy.deltaHealth(-NumberOr(45, words))),
        ["Harm"] = (0, words => dealDamageToPlayer(NumberOr(1, words))),
        ["SelfDmg"] = (0, _ => dealDamageToPlayer(10)),
        ["Die"] = (0, _ => Hub.processDeath()),
        ["AddKarma"] = (1, words => Set("karma added: ", int.Parse(words[0]), AfterLife.afterLife.deltaKarma)),
        ["AddMoney"] = (1, words => Set("money added: ", int.Parse(words[0]), Player.deltaMoney)),
        ["setLocation"] = (2, words => MoveTo(int.Parse(words[0]), int.Parse(words[1]))),
        ["SequenceTutorialLake"] = (0, _ => Hub.processTutorialLakeSequence(recordParent: true, isPage: true, -1)),
        ["Scenario"] = (0, OpenScenario),
        ["City"] = (0, _ => Hub.GenerateCity(cityEnum)),
        ["MoveToCity"] = (0, _ => processConsole($"setLocation {Place.world_x} {Place.world_y}")),
        ["Fish"] = (0, _ => Hub.GenerateFishingPage(fishingSpotEnum)),
        ["TutorialSeq"] = (0, _ => processConsole("SequenceTutorialLake")),
        ["Video"] = (0, _ => Hub.GenerateVideoPage(AssetBundleEnum.Vid_SinkingSherpa, recordParent: true, isPage: true, -1)),
        ["NarMes"] = (0, _ => Hub.generateTemporaryMessage("TEST NARRATOR")),
        ["WSMes"] = (0, _ => Hub.generateTemporaryMessage("TEST WS MSG", isWSMsg: true)),
        ["TutMes"] = (0, _ => tutMes!.initiateMessageList()),
    };

    /// <summary>For the tests: the first words of the commands that the console knows.</summary>
    public IReadOnlyCollection<string> CommandWords => commands.Keys;

    /// <summary>
    /// Fetched at each use, so a command acts on the controller that is current when it runs.
    /// </summary>
    private static GameController Hub => GameController.controller;

    private static playerScript Player => playerScript.player;

    /// <summary>
    /// Throwing stops an enemy command before it changes anything, and gives the log a readable
    /// reason.
    /// </summary>
    private static enemyScript Enemy =>
        enemyScript.enemy.Exists() ? enemyScript.enemy : throw new InvalidOperationException("There is no enemy yet.");

    private CityTemplate Place => DataDictionary.getCityTemplate(cityEnum);

    /// <summary>Reads a member by its name, in any case, or by its number.</summary>
    public static T ParseEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>
    /// The split is at each single space, so doubled spaces make empty words: "AddItem 5  2" hands
    /// over an empty amount, which int.Parse rejects with an exception. A leading space makes the
    /// command word itself empty, and so unrecognized. Surplus words are passed on, and the actions
    /// ignore them.
    /// </summary>
    public void processConsole(string input)
    {
        string[] words = input.Split(' ');
        if (!commands.TryGetValue(words[0], out (int Required, Action<string[]> Run) command))
        {
            Log.Info("console unrecognized: " + input);
        }
        else if (words.Length <= command.Required)
        {
            // The count includes the command word, hence "less than or equal": "setLocation 19"
            // has two words and needs two arguments, so it stops here, while "setLocation 19 38"
            // has three and runs.
            Log.Info("no value presented: " + input);
        }
        else
        {
            command.Run(words[1..]);
        }
    }

    /// <summary>
    /// The fallback serves only when no word is given; a word that is not a whole number throws.
    /// "Attack" alone takes 45 from the enemy, "Attack 12" takes 12.
    /// </summary>
    private static int NumberOr(int fallback, string[] words) => words is [var number, ..] ? int.Parse(number) : fallback;

    /// <summary>
    /// Callers parse the value before this is entered, so a mistyped number changes nothing. The
    /// reply is logged only once the change has gone through, and shows the number typed, not the
    /// resulting state. For armor the two differ: with 12 now and 30 typed, deltaArmor receives 18
    /// and the log says 30.
    /// </summary>
    private static void Set<T>(string reply, T value, Action<T> apply)
    {
        apply(value);
        // Floats are cut to seven significant digits, so 12.345678 is logged as 12.34568.
        Log.Info(value is float number ? $"{reply}{number:G7}" : $"{reply}{value}");
    }

    private static void Poison(CharacterScrpt fighter) => fighter.dotModule.registerDOT(DOTEnum.HealthDownDOT, 10, 0.1f);

    private static void AddItem(int id, int amount)
    {
        // The item is looked up before the checks because both replies give its name.
        itemClass item = DataDictionary.getItemByID(id);
        // The request is taken whole or refused whole. The cheap range checks come first, so
        // canAdd is asked only about an amount from 1 to Inventory.MaxStack.
        if (id < 0 || amount is < 1 or > Inventory.MaxStack || !Player.getInventory().canAdd(item, amount))
        {
            Log.Info($"items not added: {amount} of {item.itemName}");
            return;
        }

        Player.getInventory().addItem(id, amount);
        Log.Info("items added: " + item.itemName);
    }

    private static void RemoveItem(int id, int amount)
    {
        itemClass item = DataDictionary.getItemByID(id);
        // Zero and negative amounts are refused before the inventory is asked. There is no upper
        // limit here; canRemove decides whether the amount can be taken.
        if (amount < 1 || !Player.getInventory().canRemove(id, amount))
        {
            Log.Info($"items not removed: {amount} of {item.itemName}");
            return;
        }

        Player.getInventory().removeItem(id, amount);
        Log.Info("items Removed: " + item.itemName);
    }

    private static void Fight(EnemyTemplateEnum foe)
    {
        // Some names are kept for enemies that were never given a record.
        if (!DataDictionary.enemyTemplateDict.ContainsKey(foe))
        {
            // A typed number that matches no member also ends here, since Enum.Parse accepts it
            // without complaint.
            Log.Info($"no enemy record: {foe}");
            return;
        }

        Hub.GenerateCombatScenario(foe, recordParent: true, isPage: true);
        Log.Info($"fighting enemy: {foe}");
    }

    private static void MoveTo(int x, int y)
    {
        Player.setPosition(x, y, immediate: true);
        // The accessibility test only picks the reply; setPosition has already been called by
        // then.
        Log.Info(World.IsAccessible(x, y) ? $"Location set : {x} - {y}" : $"Location cannot be entered : {x} - {y}");
    }

    private void OpenScenario(string[] words)
    {
        // A typed page number is used as it is; without one, the page is looked up from
        // scenarioEnum.
        int page = words is [var id, ..] ? int.Parse(id) : ScenarioDictionary.getScenarioID(scenarioEnum);
        Hub.generateScenarioMessage(page);
        // The reply names the scenario when the default was used, and the page number when one was
        // typed.
        Log.Info(words is [] ? $"Scenario set : {scenarioEnum}" : $"Scenario set : {page}");
    }
}
