using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Wayworn.Workshop;

/// <summary>
/// All that a save should carry, as lines of text that two processes can compare: the save as decoded, every field of each
/// component that saving writes and of their types, read from the live game and not through its saving code, and what the
/// player sees of it. So whatever the save forgets, or keeps somewhere that a new process lacks, shows as a difference.
/// </summary>
public static class SavedState
{
    /// <summary>Deep enough for a bonded item's record inside the afterlife's inventory, and no deeper.</summary>
    private const int Deepest = 6;

    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The state, read now, of a game that has just written or loaded <paramref name="save"/>.</summary>
    public static SortedDictionary<string, string> Read(GameData save)
    {
        SortedDictionary<string, string> lines = new(StringComparer.Ordinal);
        var walk = new Walk(lines);
        walk.Value("save", save, depth: 0);

        // The pack's entries that have run out are written as pairs of zeros, which hold nothing.
        foreach (string key in lines.Keys.Where(key => key.StartsWith("save.inventory_", StringComparison.Ordinal)).ToList())
        {
            lines.Remove(key);
        }

        lines["save.inventory"] = string.Join(' ', save.inventory_IDList.Zip(save.inventory_AmtList)
            .Where(entry => entry.Second != 0).Select(entry => $"{entry.Second}x{entry.First}"));
        playerScript player = playerScript.player;
        (string Name, Component Component)[] components =
        [
            ("afterlife", AfterLife.afterLife), ("powers", UpgradeList.upgradeList), ("shrines", ClusterList.clusterList),
            ("dice", RebornDiceRoll.rebornDiceRoll), ("progression", gameProgression.progression), ("cities", CityStatus.cityStatus),
            ("player", player), ("statuses", player.dotModule), ("flags", ScenarioFlags.scenarioFlags),
        ];
        foreach ((string name, Component component) in components)
        {
            walk.Members($"live.{name}", component, component.GetType(), BindingFlags.Instance, depth: 1);
        }

        foreach (Type type in components.Select(component => component.Component.GetType()).Append(typeof(shopScript)).Distinct())
        {
            walk.Members($"static.{type.Name}", null, type, BindingFlags.Static, depth: 1);
        }

        lines["live.hub.deathCount"] = $"{GameController.controller.getDeathCount()}";
        foreach ((string what, string value) in SaveAudit.State())
        {
            lines[$"seen.{what}"] = value;
        }

        return lines;
    }

    /// <summary>Each line that differs, but for the excused, as "key: was, and now is", in key order.</summary>
    public static IEnumerable<string> Differences(
        IReadOnlyDictionary<string, string> before, IReadOnlyDictionary<string, string> after, Func<string, bool> isExcused) =>
        before.Keys.Union(after.Keys).Order(StringComparer.Ordinal)
            .Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key) && !isExcused(key))
            .Select(key => $"{key}: {before.GetValueOrDefault(key) ?? "(none)"}, and now {after.GetValueOrDefault(key) ?? "(none)"}");

    private sealed class Walk(SortedDictionary<string, string> lines)
    {
        /// <summary>The objects on the way down, so that a loop of references ends.</summary>
        private readonly HashSet<object> above = new(ReferenceEqualityComparer.Instance);

        public void Value(string path, object? value, int depth)
        {
            switch (value)
            {
                case null:
                    lines[path] = "null";
                    break;
                case Delegate or Component or SceneObject:
                    break;
                case Dictionary<int, int> amounts:
                    // Items by their amounts. An entry that has run out holds nothing, and a load may add or drop one.
                    lines[path] = string.Join(' ', amounts.Where(entry => entry.Value != 0).OrderBy(entry => entry.Key)
                        .Select(entry => $"{entry.Value}x{entry.Key}"));
                    break;
                case itemClass item:
                    // Items are the table's shared records, and a save keeps only their ids.
                    lines[path] = $"item {item.itemID}";
                    break;
                case string or Enum or bool or char:
                    lines[path] = $"{value}";
                    break;
                case IFormattable number when value.GetType().IsPrimitive || value is decimal:
                    lines[path] = number.ToString(value is float or double ? "R" : null, CultureInfo.InvariantCulture);
                    break;
                case IDictionary table when depth < Deepest:
                    lines[path + "#"] = $"{table.Count}";
                    foreach (DictionaryEntry entry in table)
                    {
                        Value($"{path}[{entry.Key}]", entry.Value, depth + 1);
                    }

                    break;
                case IEnumerable many when depth < Deepest:
                    object[] items = [.. many.Cast<object>()];
                    bool isSet = value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(HashSet<>);
                    lines[path + "#"] = $"{items.Length}";
                    foreach ((int index, object item) in (isSet ? [.. items.OrderBy(item => $"{item}", StringComparer.Ordinal)] : items).Index())
                    {
                        Value($"{path}[{index}]", item, depth + 1);
                    }

                    break;
                case not null when depth < Deepest && (value.GetType().IsValueType || above.Add(value)):
                    Members(path, value, value.GetType(), BindingFlags.Instance, depth + 1);
                    above.Remove(value);
                    break;
                default:
                    lines[path] = $"({value.GetType().Name} too deep)";
                    break;
            }
        }

        /// <summary>The fields of an object, or the static fields of a type, and those of its bases below the engine's component.</summary>
        public void Members(string path, object? owner, Type type, BindingFlags kind, int depth)
        {
            for (Type? level = type; level is not null && level != typeof(Component) && level != typeof(object) && level != typeof(ValueType); level = level.BaseType)
            {
                foreach (FieldInfo field in level.GetFields(Fields | kind).Where(field => !field.IsLiteral && !IsLink(field.FieldType)))
                {
                    Value($"{path}.{NameOf(field)}", field.GetValue(owner), depth);
                }
            }
        }

        /// <summary>Views, and the links between components, which hold nothing that a save keeps.</summary>
        private static bool IsLink(Type type) =>
            type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(SceneObject));

        private static string NameOf(FieldInfo field) =>
            field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;
    }
}
