/*
 * Gathers the faults of items, item pools and places into one list. Items are tested for their
 * texts, icons and models, the food list and the pools for ids that no item has, and places for
 * their position and names. Pictures and ids go through two shared helpers, which take a phrase
 * for the message along with the data, so a new list or kind of picture needs only one more line
 * in Problems.
 */
using System.Globalization;

namespace Wayworn.Workshop;

/// <summary>Everything that an item, a pool or a place names exists, and no text of theirs is empty.</summary>
public sealed class ItemCheck : IContentCheck
{
    private const int ShortestDescription = 25;

    public string Name => "items";

    public IEnumerable<string> Problems()
    {
        // The fist is fetched on its own and joins the dictionary's items, so that its texts and
        // pictures are tested too.
        itemClass[] items = [.. DataDictionary.getItemDict().Values, DataDictionary.getFist()];
        // The two samples are tested for their icons only, not for their texts or models.
        itemClass[] withIcons = [.. items, DataDictionary.SampleNAItem, DataDictionary.SampleEmptyUsableItem];
        return
        [
            .. items.SelectMany(TextProblems),
            .. MissingPictures("the icon", withIcons, item => ImageUtil.ArtPathOf(DataDictionary.getItemIcon(item))),
            .. MissingPictures("the model", items, item => ModelOf(item)?.PicturePath),
            .. UnknownIds("the food list", DataDictionary.foodList),
            .. DataDictionary.getItemPoolDict().SelectMany(pool => UnknownIds($"the pool {pool.Key}", pool.Value.getItemIDList())),
            .. Enum.GetValues<CityEnum>().Select(DataDictionary.getCityTemplate).SelectMany(PlaceProblems),
        ];
    }

    /// <summary>
    /// Items that are neither weapons nor throwable have no model. The null travels on as a null
    /// path, which MissingPictures passes over.
    /// </summary>
    private static WeaponModel? ModelOf(itemClass item) => (item as CombatItem)?.weaponModel ?? (item as UsableItem)?.throwingModel;

    private static IEnumerable<string> TextProblems(itemClass item)
    {
        if (item.itemName == "" || item.itemDiscription.Length < ShortestDescription)
        {
            yield return $"item {item.itemID} lacks a name or a description";
        }

        if (item is UsableItem { usageDescription: "" })
        {
            yield return $"item {item.itemID} does not say what it is for";
        }

        string key = item.itemID.ToString(CultureInfo.InvariantCulture);
        // The item's own number serves as the key, so item 12 is reported if one of its texts is
        // just "12", as well as for a marker word. A missing usage text is read as empty.
        if (new[] { item.itemName, item.itemDiscription, (item as UsableItem)?.usageDescription ?? "" }.Any(text => StandInText.Marks(text, key)))
        {
            yield return $"item {item.itemID} shows a text that stands in for one yet to be written";
        }
    }

    private static IEnumerable<string> MissingPictures(string role, itemClass[] items, Func<itemClass, string?> pathOf)
    {
        // Grouping by path gives one line for each missing picture, however many items share it,
        // with the first of them as the example.
        return items.GroupBy(pathOf)
            .Where(users => users.Key is not null && !SvgPicture.Exists(users.Key))
            .Select(users => $"{users.Key}, {role} of item {users.First().itemID}, is missing");
    }

    private static IEnumerable<string> UnknownIds(string list, IEnumerable<int> ids)
    {
        // Except also drops repeats: for a pool of 7, 7 and 9 in which 7 is unknown, there is one
        // line. Only the dictionary's keys count as known here, not the fist added in Problems.
        return ids.Except(DataDictionary.getItemDict().Keys).Select(id => $"{list} names item {id}, which does not exist");
    }

    private static IEnumerable<string> PlaceProblems(CityTemplate place)
    {
        if (!World.IsInside(place.world_x, place.world_y))
        {
            yield return $"{place.cityEnum} lies outside the world";
        }

        // One nameless button is enough, and the line does not tell whether the place or a button
        // is at fault.
        if (place.cityName == "" || place.scnearioBtnList.Any(button => button.name == ""))
        {
            yield return $"{place.cityEnum}, or one of its buttons, has no name";
        }
    }
}
