namespace Wayworn.Game;

internal static class ItemDescriptions
{
    public static string Of(int id) => "";
}
