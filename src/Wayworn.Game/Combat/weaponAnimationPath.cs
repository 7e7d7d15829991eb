/*
 * Holds four controller paths for one weapon family, one for each pairing of side (player or
 * enemy) and hand, along with the family's highest swing number. The fields are set once by the
 * constructor, and getPath picks among them.
 */
namespace Wayworn.Game;

/// <summary>Where the animation controllers of one family of weapons are kept.</summary>
public sealed class weaponAnimationPath(
    WeaponAnimationEnum wae, string player_leftHandPath, string player_rightHandPath,
    string enemy_leftHandPath, string enemy_rightHandPath, int maxSwingNum)
{
    public readonly WeaponAnimationEnum wae = wae;
    public readonly string player_leftHandPath = player_leftHandPath;
    public readonly string player_rightHandPath = player_rightHandPath;
    public readonly string enemy_leftHandPath = enemy_leftHandPath;
    public readonly string enemy_rightHandPath = enemy_rightHandPath;
    public readonly int maxSwingNumber = maxSwingNum;

    /// <summary>
    /// Only LEFT and RIGHT have a path. Another slot, such as USE1, is logged and gives null, so
    /// callers must handle null.
    /// </summary>
    public string? getPath(bool isPlayer, GearSpotEnum spot)
    {
        switch (spot)
        {
            case GearSpotEnum.LEFT:
                return isPlayer ? player_leftHandPath : enemy_leftHandPath;
            case GearSpotEnum.RIGHT:
                return isPlayer ? player_rightHandPath : enemy_rightHandPath;
            default:
                Log.Info("spot not recognized");
                return null;
        }
    }
}
