namespace Wayworn.Desktop;

/// <summary>Writes the log to log.txt, and keeps the last run's as log-previous.txt. The game runs on without it.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const long MostBytes = 20_000_000;

    private StreamWriter? writer;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, "log.txt");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, "log-previous.txt"), overwrite: true);
            }

            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log is kept: {error.Message}");
        }

        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        writer?.Dispose();
    }

    private void Write(LogLine line)
    {
        try
        {
            if (writer?.BaseStream.Position < MostBytes)
            {
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line.Level}: {line.Text}");
            }
        }
        catch (IOException)
        {
            writer = null;
        }
    }
}
