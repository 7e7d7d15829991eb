/*
 * Each call looks for one option and replaces the caller's array with a copy that lacks it, so the
 * verb can then read what remains by position.
 */
namespace Wayworn.Workshop;

/// <summary>Takes named options out of a verb's arguments.</summary>
public static class Options
{
    public static int TakeInt(ref string[] args, string name, int fallback)
    {
        if (TakeText(ref args, name) is not { } text)
        {
            return fallback;
        }

        return int.TryParse(text, out int value) ? value : throw new UsageException();
    }

    public static string? TakeText(ref string[] args, string name)
    {
        int index = Array.IndexOf(args, name);
        if (index < 0)
        {
            return null;
        }

        // An option without a value after it throws. From [a, --cell, 5], index 1 keeps [..1] and
        // [3..], which leaves [a].
        string value = args.ElementAtOrDefault(index + 1) ?? throw new UsageException();
        args = [.. args[..index], .. args[(index + 2)..]];
        return value;
    }

    public static bool TakeSwitch(ref string[] args, string name)
    {
        bool isGiven = args.Contains(name);
        args = [.. args.Where(arg => arg != name)];
        return isGiven;
    }
}
