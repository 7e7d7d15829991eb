/*
 * Writes an empty array and reads a new GameData, whatever it is given.
 */
namespace Wayworn.Game;

public partial class SaveFormat
{
    public static byte[] Write(GameData data) => [];
    public static GameData Read(byte[] bytes) => new();
}
