using static Wayworn.Game.CityEnum;
using static Wayworn.Game.EnemyTemplateEnum;
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The cultist camp, where the player may recover their memory.
public static partial class ScenarioDictionary
{
    private static Dictionary<int, Func<bool>> CultistsTests() => new()
    {
        // The gate.
        [126] = () => Is(Tutorial_CultistEstablished) && Not(Q3_Cultist_Subdued),
        [127] = () => Not(Tutorial_CultistEstablished, Q3_Cultist_Subdued),
        [176] = () => Is(Tutorial_CultistEstablished),
        [177] = () => Not(Tutorial_CultistEstablished),
        [403] = () => Not(Tutorial_CultistEstablished),

        // Whether the memory can still be recovered.
        [128] = () => Not(Gene_Lost),
        [129] = () => Is(Gene_Lost),

        // The water spirit speaks as the page opens.
        [172] = () => { Sequence(game => game.processMemoryRecov1()); return true; }, // on meeting the cultists
        [130] = () => { Sequence(game => game.processMemoryRecov5()); return true; }, // after the memory returns
    };

    private static Dictionary<int, Action> CultistsActions() => new()
    {
        // Leaving.
        [99] = () => Map(Cultist_Camp),
        [260] = () => Map(Cultist_Camp),

        // Fighting through the camp.
        [165] = () => Fight(backTo: 285, UpperCanyon_CultistWarrior, UpperCanyon_CultistPriest, UpperCanyon_CultistWarrior),
        [258] = () => Fight(backTo: 1120, UpperCanyon_CultistWarrior, UpperCanyon_CultistPriest, UpperCanyon_CultistWarrior),
        [101] = () => Fight(backTo: 607, UpperCanyon_CultistPriest, UpperCanyon_CultistWarrior, UpperCanyon_CultistWarrior),
        [259] = () => Fight(backTo: 1122, UpperCanyon_CultistPriest, UpperCanyon_CultistWarrior, UpperCanyon_CultistWarrior),
        [171] = () => Fight(backTo: 608, UpperCanyon_CultistWarrior, UpperCanyon_CultistWarrior, UpperCanyon_CultistEnforcer),
        [172] = () => Fight(backTo: 609, UpperCanyon_CultistEnforcer, UpperCanyon_CultistEnforcer),
        [170] = () => Karma(+200),
        [173] = () => Set(Q3_Cultist_Subdued), // the camp is put down

        // Recovering the memory.
        [100] = () => SymbolVision(backTo: 593),
        [166] = () => { PrepareVideo(AssetBundleEnum.Vid_MemoryRecovery); Sequence(game => game.processMemoryRecov3()); }, // must come before 168
        [167] = () => Sequence(game => game.processMemoryRecov4()),
        [168] = () => { Karma(-2000); Video(backTo: 288); }, // the memory itself
        [169] = () => { Set(Q3_Cultist_Subdued); Set(Q3_Cultist_Spared); }, // the spirit is an enemy from here on
    };
}
