/*
 * Maps each animation family to its controller paths and its number of swings. The rows come from
 * two helpers, EitherHand and Boss, and are keyed by the family they carry, so listing a family
 * twice throws while the table is being built.
 */
using static Wayworn.Game.WeaponAnimationEnum;

namespace Wayworn.Game;

// The catalogue of animation families. A weapon takes its moves from its own animation set, not from here.
public static partial class DataDictionary
{
    /// <summary>
    /// A family without a row throws KeyNotFoundException.
    /// </summary>
    public static weaponAnimationPath getMovesetPath(WeaponAnimationEnum wae) => Movesets.aniamtionMovesetPathDict[wae];

    /// <summary>
    /// Hands out the table itself, so a caller's change is seen by getMovesetPath too.
    /// </summary>
    public static Dictionary<WeaponAnimationEnum, weaponAnimationPath> getAniamtionMovesetPathDict() => Movesets.aniamtionMovesetPathDict;

    private static class Movesets
    {
        private const string leftPrefix = "Animations/Weapon/Left/";
        private const string rightPrefix = "Animations/Weapon/Right/";

        public static readonly Dictionary<WeaponAnimationEnum, weaponAnimationPath> aniamtionMovesetPathDict = new[]
        {
            EitherHand(onehand_basic, "onehand/basic/onehandController_basic", swings: 3),
            EitherHand(shield_basic, "shield/basic/shieldController_basic", swings: 1),
            EitherHand(twohand_basic, "twohand/basic/twohandController_basic", swings: 3),
            EitherHand(short_basic, "short/basic/shortController_basic", swings: 3),
            Boss(boss_yak, "boss_mastadon/boss_mastadonController"),
            Boss(boss_vulture, "boss_vulture/boss_vultureController"),
            Boss(boss_snake, "boss_snake/boss_snakeController"),
        }.ToDictionary(row => row.wae);

        /// <summary>
        /// Passes the same left and right pair twice; short_basic's left path becomes
        /// "Animations/Weapon/Left/short/basic/shortController_basic".
        /// </summary>
        private static weaponAnimationPath EitherHand(WeaponAnimationEnum family, string path, int swings)
        {
            return new(family, leftPrefix + path, rightPrefix + path, leftPrefix + path, rightPrefix + path, swings);
        }

        /// <summary>
        /// Only the last of the four paths is real. The others end in the text "null", which is not
        /// a null reference.
        /// </summary>
        private static weaponAnimationPath Boss(WeaponAnimationEnum family, string path)
        {
            return new(family, leftPrefix + "null", rightPrefix + "null", leftPrefix + "null", rightPrefix + path, maxSwingNum: 3);
        }
    }
}
