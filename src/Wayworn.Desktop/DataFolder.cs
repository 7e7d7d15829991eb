using Wayworn.Game;

namespace Wayworn.Desktop;

/// <summary>Where saves, settings and the log live.</summary>
internal static class DataFolder
{
    public static string Create()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string folder = Path.Combine(home, WaywornGame.Title);
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"the folder {folder} cannot be made ({error.Message})");
        }
    }
}
