/*
 * Reports both volumes as a constant 1; the shared manager is null until assigned.
 */
namespace Wayworn.Game;

public partial class SettingManager
{
    public static SettingManager manager = null!;

    public float getBGM_Volume() => 1f;

    public float getSFX_Volume() => 1f;
}
