namespace Wayworn.Workshop;

/// <summary>Takes named options out of a verb's arguments.</summary>
public static class Options
{
    public static int TakeInt(ref string[] args, string name, int fallback)
    {
        int index = Array.IndexOf(args, name);
        if (index < 0)
        {
            return fallback;
        }

        if (!int.TryParse(args.ElementAtOrDefault(index + 1), out int value))
        {
            throw new UsageException();
        }

        args = [.. args[..index], .. args[(index + 2)..]];
        return value;
    }
}
