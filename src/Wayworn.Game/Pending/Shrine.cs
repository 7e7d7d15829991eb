/*
 * Holds the shared shrine, null until assigned; updateCurrentCity has an empty body.
 */
namespace Wayworn.Game;

public partial class Shrine : Component
{
    public static Shrine shrine = null!;
    public void updateCurrentCity(CityEnum c) { }
}
