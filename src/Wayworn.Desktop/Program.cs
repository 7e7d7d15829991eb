using SDL;
using Wayworn.Game;

namespace Wayworn.Desktop;

internal static unsafe class Program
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

            // Before the log, which the copy that holds the folder is writing.
            using FolderLock hold = DataFolder.Hold(dataFolder);
            Host.FolderLock = hold;
            using var log = new LogFile(dataFolder);
            using var window = new GameWindow(dataFolder);
            Host.Platform = window;
            window.Run(WaywornGame.Start);
            return 0;
        }
        catch (HostException error)
        {
            string message = $"{WaywornGame.Title} cannot start: {error.Message}";
            Console.Error.WriteLine(message);
            if (error.IsToldInABox)
            {
                // Without a display there is no box, and the line above is all that is said.
                _ = SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, WaywornGame.Title, Wrapped(message), null);
            }

            return 1;
        }
    }

    /// <summary>The system's box shows each line whole, however long, so the words are laid in lines of a readable width.</summary>
    private static string Wrapped(string message)
    {
        const int Width = 60;
        List<string> lines = [""];
        foreach (string word in message.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > Width)
            {
                lines.Add("");
            }

            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }

        return string.Join('\n', lines);
    }

    /// <summary>The first drawing takes far longer than any other, so one is read while the window opens.</summary>
    private static void WarmUp() => Task.Run(() => Picture.Load(GameWindow.IconPath).Rasterise(8, 8).Dispose());
}
