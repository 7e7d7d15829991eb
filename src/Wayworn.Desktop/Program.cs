using Wayworn.Game;

namespace Wayworn.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            if (Content.Folder is null)
            {
                throw new HostException($"its content folder is missing; it belongs in {AppContext.BaseDirectory}");
            }

            WarmUp();
            string dataFolder = DataFolder.Create();
            using var log = new LogFile(dataFolder);
            using var window = new GameWindow(dataFolder);
            Host.Platform = window;
            window.Run(WaywornGame.Start);
            return 0;
        }
        catch (HostException error)
        {
            Console.Error.WriteLine($"{WaywornGame.Title} cannot start: {error.Message}");
            return 1;
        }
    }

    /// <summary>The first drawing takes far longer than any other, so one is read while the window opens.</summary>
    private static void WarmUp() => Task.Run(() => Picture.Load(GameWindow.IconPath).Rasterise(8, 8).Dispose());
}
