/*
 * Keeps the home city and the friendly cities in one shared instance. generateNewCityStatus must
 * run before the other static methods, which use that instance unchecked; it destroys any earlier
 * one, so the values start again at -1 and an empty list.
 */
namespace Wayworn.Game;

/// <summary>The player's home city and friendly cities. Every save holds them, though nothing in the story sets them.</summary>
public sealed class CityStatus : Component
{
    public static CityStatus cityStatus = null!;

    /// <summary>-1 for none.</summary>
    public int homeCityID = -1;

    public List<int> friendlyCityList = [];

    public static void generateNewCityStatus()
    {
        cityStatus?.Owner.Destroy();
        cityStatus = Stage.Spawn<CityStatus>("cityStatusObj");
    }

    public static void setNewHome(int cityID) => cityStatus.homeCityID = cityID;

    public static void addFriendlyCity(int cityID)
    {
        // Keeps the list free of duplicates.
        if (!checkFriendlyCity(cityID))
        {
            cityStatus.friendlyCityList.Add(cityID);
        }
    }

    public static bool checkFriendlyCity(int cityID) => cityStatus.friendlyCityList.Contains(cityID);

    /// <summary>
    /// The list is copied here and in loadData, so later changes in play do not reach the save
    /// data.
    /// </summary>
    public void saveData(GameData gd)
    {
        gd.homeCityID = homeCityID;
        gd.friendlyCityList = [.. friendlyCityList];
    }

    public void loadData(GameData gd)
    {
        homeCityID = gd.homeCityID;
        friendlyCityList = [.. gd.friendlyCityList];
    }
}
