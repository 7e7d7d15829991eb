/*
 * Holds the current city template, null until assigned; setCityVisual has an empty body.
 */
namespace Wayworn.Game;

public partial class City : Component
{
    public CityTemplate currentCityTemplate = null!;
    public void setCityVisual(CityEnum c) { }
}
