using System.Text.RegularExpressions;

namespace Wayworn.Tests;

/// <summary>The page before a duel shows a fighter's figure beside its description, so the words must not contradict the drawing.</summary>
public class EnemyDescriptionTests
{
    private static readonly Regex Pronoun = new(@"\b(?:(?<man>he|him|his|himself)|(?<woman>she|her|hers|herself))\b", RegexOptions.IgnoreCase);

    /// <summary>
    /// The words for weapons, each with the drawings of every weapon that it fits, named as under weapons/ without "weapon_". A
    /// word that a description uses must fit one of the weapons that its figure holds.
    /// </summary>
    private static readonly (string Words, string[] Drawings)[] Weapons =
    [
        ("spears?", ["1h_Javelin", "1h_ShortSpear", "2h_InfantrySpear", "2h_Spearblade", "2h_Ji"]),
        ("axes?|hatchet", ["1h_Hatchet", "1h_Ono", "1h_BattleAxe", "2h_DoubleAxe"]),
        ("greataxe", ["2h_DoubleAxe"]),
        ("swords?", [
            "1h_UnkeptSword", "1h_ShortSword", "1h_IronSword", "1h_BroadSword", "1h_Jian", "1h_Dao", "1h_DaDao", "1h_AssasinsBlade",
            "1h_Shotel", "1h_Rapier", "1h_RoyalRapier", "1h_Daito", "s_BrokenSword", "s_Wakizashi", "2h_Bastardsword",
            "2h_Greatsword", "2h_Zweihander", "2h_Tachi", "2h_ZhanmaDao"]),
        ("sabres?", ["1h_Dao", "1h_DaDao"]),
        ("greatsword", ["2h_Greatsword"]),
        ("rapier", ["1h_Rapier", "1h_RoyalRapier"]),
        ("daggers?|knife|knives", ["s_IronDagger", "s_SteelDagger", "s_ParryDagger", "s_AssasinsDagger", "s_Kunai", "s_Tanto", "s_Katar"]),
        ("shields?", [
            "sh_PlankShield", "sh_SmallIronShield", "sh_WoodRoundShield", "sh_Buckler", "sh_OldKiteShield", "sh_LargeWoodenShield",
            "sh_FencerShield", "sh_KiteShield", "sh_LeatherSquareShield", "sh_TargetShield", "sh_LongShield", "sh_TowerShield",
            "sh_CrescentShield", "sh_TemperedKite", "sh_SpikedTower", "sh_GuardianShield"]),
        ("targe", ["sh_Buckler"]),
        ("roundshield", ["sh_LargeWoodenShield"]),
        ("maces?", ["1h_Chui", "1h_Mace", "1h_Morningstar"]),
        ("morningstar", ["1h_Morningstar"]),
        ("mauls?|hammers?|sledgehammer", ["1h_SledgeHammer", "1h_StoneClub"]),
        ("clubs?", ["s_Warclub", "2h_Tetsubo", "2h_Kanabo", "1h_Macuahuitl", "1h_Morningstar"]),
        ("cudgel", ["s_Baton", "s_Warclub"]),
        ("halberd", ["2h_Halberd"]),
        ("poleaxe", ["2h_Polearm"]),
        ("glaive", ["2h_RustedHalberd"]),
        ("ji", ["2h_Ji"]),
        ("sickles?", ["s_Sickle", "s_Kama"]),
        ("hooks?", ["s_HookBlade"]),
        ("prong", ["s_Jitte", "s_Sai"]),
        ("whip", ["1h_HardWhip"]),
        ("staff", ["2h_Bo", "2h_IronWoodBo"]),
        ("cane", ["1h_BambooStick"]),
        ("oar", ["2h_Eku"]),
        ("spade", ["2h_MonksSpade"]),
    ];

    /// <summary>Weapons that a description names and its fighter does not hold: what he lacks, fears or beats.</summary>
    private static readonly string[] NotInHand =
    [
        "No shield in these hills", "go through a raised shield", "too narrow for a sword", "thrown away his shield",
        "reach around a shield", "broken every shield", "wielding a dagger and shield",
    ];

    private static IEnumerable<(EnemyTemplateEnum Id, enemyTemplate Foe)> Fighters =>
        DataDictionary.enemyTemplateDict.Where(row => EnemyCheck.IsFighter(row.Key)).Select(row => (row.Key, row.Value));

    /// <summary>A beard or a moustache, on the face or on its mask, makes a man, and a woman's face and hair a woman.</summary>
    [Fact]
    public void ADescriptionCallsAFigureThatIsPlainlyAManOrAWomanSo()
    {
        AssetReference art = AssetReference.assetReference;
        EnemyBodySet[] men =
        [
            art.Body_Bandit_Commander, art.Body_Bandit_NW_helm, art.Body_Barbarian, art.Body_ChineseBandit, art.Body_ChineseSoldier,
            art.Body_FancyMan, art.Body_Indian, art.Body_IndianBandit, art.Body_Leather, art.Body_Leather_Greater, art.Body_Mercenary,
            art.Body_Persian, art.Body_Samurai, art.Body_ShaolinFancy, art.Body_SoftLeather, art.Body_SoftLeather_Greater,
        ];
        var wrong = Fighters
            .Where(fighter => men.Contains(fighter.Foe.bodySet) || fighter.Foe.bodySet == art.Body_FancyWoman)
            .Where(fighter => Pronoun.Match(fighter.Foe.enemyScriptDescription) is { Success: true } first
                && first.Groups["man"].Success != men.Contains(fighter.Foe.bodySet))
            .Select(fighter => $"{fighter.Id} ({fighter.Foe.bodySet.Name})");

        Assert.Empty(wrong);
    }

    /// <summary>
    /// A description tells of one fighter, who is he or she in every sentence of it. "Him" is left out: the object of a
    /// sentence may be someone else, as the mark whom the arena's assassin is after. The first pickpocket's text is the game's
    /// oldest, kept word for word though it slips from "his line of work" to "her dagger".
    /// </summary>
    [Fact]
    public void ADescriptionCallsItsFighterHeOrSheThroughout()
    {
        var subject = new Regex(@"\b(?:(?<man>he|his|himself)|(?<woman>she|her|hers|herself))\b", RegexOptions.IgnoreCase);
        var mixed = Fighters
            .Where(fighter => fighter.Foe.enemyScriptDescription != EnemyDescriptions.Pickpocket)
            .Where(fighter => subject.Matches(fighter.Foe.enemyScriptDescription) is var words
                && words.Any(word => word.Groups["man"].Success) && words.Any(word => word.Groups["woman"].Success))
            .Select(fighter => $"{fighter.Id}: {fighter.Foe.enemyScriptDescription}");

        Assert.Empty(mixed);
    }

    [Fact]
    public void AWeaponThatADescriptionNamesIsInTheFiguresHands()
    {
        Assert.All(Weapons.SelectMany(kind => kind.Drawings), drawing => Assert.True(SvgPicture.Exists($"weapons/weapon_{drawing}"), drawing));
        var wrong = new List<string>();
        foreach ((EnemyTemplateEnum id, enemyTemplate foe) in Fighters)
        {
            string[] held = [.. EnemyFigure.WeaponsOf(foe).Select(model => model.PicturePath.Split("weapon_")[^1])];
            string text = NotInHand.Aggregate(foe.enemyScriptDescription, (words, phrase) => words.Replace(phrase, ""));
            foreach ((string words, string[] drawings) in Weapons)
            {
                Match named = Regex.Match(text, $@"\b(?:{words})\b", RegexOptions.IgnoreCase);
                if (named.Success && !drawings.Intersect(held).Any())
                {
                    wrong.Add($"{id} names a {named.Value} but holds {string.Join(", ", held)}");
                }
            }
        }

        Assert.Empty(wrong);
    }
}
