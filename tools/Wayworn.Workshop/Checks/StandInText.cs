using System.Text.RegularExpressions;

namespace Wayworn.Workshop;

/// <summary>Words that mark a text as written to be replaced, which no player should ever read.</summary>
public static partial class StandInText
{
    public static bool Marks(string text, string key)
    {
        return text.Trim() == key || Markers().IsMatch(text);
    }

    [GeneratedRegex(@"\b(TODO|TBD|FIXME|XXX|lorem|ipsum|placeholder)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Markers();
}
