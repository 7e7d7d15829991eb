/*
 * Pairs each food with a test that it is held and an action that eats it, and adds two ways to
 * skip the meal. Tests 451 to 470 and actions 566 to 585 list the same foods in the same order,
 * 115 apart, so a new food needs an entry in both tables. Going without costs either stamina,
 * through HalveStamina, or health, and ends with StomachGrowls.
 */
using static Wayworn.Game.ItemIds;

namespace Wayworn.Game;

// The hunger page: a reply for each food, and two ways to go without.
public static partial class ScenarioDictionary
{
    private static Dictionary<int, Func<bool>> HungerTests() => new()
    {
        // Food held (the meal ration is test 1).
        [451] = () => Holds(QualityRation),
        [452] = () => Holds(MilitaryProvision),
        [453] = () => Holds(SmallJerky),
        [454] = () => Holds(CuredMeat),
        [455] = () => Holds(DriedFruit),
        [456] = () => Holds(HoneycoatedJerky),
        [457] = () => Holds(HoneycoatedFruit),
        [458] = () => Holds(NutrientBlock),
        [459] = () => Holds(FreshRation),
        [460] = () => Holds(CaveMushroom),
        [461] = () => Holds(CactusFlesh),
        [462] = () => Holds(Carp),
        [463] = () => Holds(Trout),
        [464] = () => Holds(WaterSnakling),
        [465] = () => Holds(Eel),
        [466] = () => Holds(SeaBass),
        [467] = () => Holds(Salmon),
        [468] = () => Holds(Octopus),
        [469] = () => Holds(TropicalFish),
        [470] = () => Holds(TigerShark),

        // Whether starving has already weakened the player.
        [471] = () => !Weakened,
        [472] = () => Weakened,
    };

    private static Dictionary<int, Action> HungerActions() => new()
    {
        // Eating (the meal ration is action 2).
        [566] = () => Eat(QualityRation),
        [567] = () => Eat(MilitaryProvision),
        [568] = () => Eat(SmallJerky),
        [569] = () => Eat(CuredMeat),
        [570] = () => Eat(DriedFruit),
        [571] = () => Eat(HoneycoatedJerky),
        [572] = () => Eat(HoneycoatedFruit),
        [573] = () => Eat(NutrientBlock),
        [574] = () => Eat(FreshRation),
        [575] = () => Eat(CaveMushroom),
        [576] = () => Eat(CactusFlesh),
        [577] = () => Eat(Carp),
        [578] = () => Eat(Trout),
        [579] = () => Eat(WaterSnakling),
        [580] = () => Eat(Eel),
        [581] = () => Eat(SeaBass),
        [582] = () => Eat(Salmon),
        [583] = () => Eat(Octopus),
        [584] = () => Eat(TropicalFish),
        [585] = () => Eat(TigerShark),

        // Going without.
        [586] = () => { Starve(); HalveStamina(); StomachGrowls(); }, // stamina is halved until the next meal
        [587] = () => { Starve(); Wound(0.5f); StomachGrowls(); }, // costs health in place of stamina
    };

    private static void HalveStamina()
    {
        world.Perform(() =>
        {
            // Works from the base maximum and not the current one, so starving again does not
            // halve it twice: with a base of 100 the result is 50 both times, not 25.
            playerScript.player.setMaxStamina(0.5f * playerScript.player.maxStaminaBase);
            // The tutorial object may be absent, and stamina has been cut by then either way.
            if (HungerTutorial.tutorial.Exists())
            {
                // Reached from action 586 only; 587, which costs health, does not call this
                // method.
                HungerTutorial.tutorial.registerStarve();
            }
        });
    }

    private static void StomachGrowls()
    {
        // The clip is picked when the sound is requested, so repeated starving can growl
        // differently.
        Sound(assets => AssetReference.getrandomClip(assets.sfx_starving));
    }
}
