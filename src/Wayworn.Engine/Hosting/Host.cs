namespace Wayworn.Engine;

/// <summary>The platform in use, which the host sets before the game starts.</summary>
public static class Host
{
    public static IPlatform Platform { get; set; } = new HeadlessPlatform(Path.GetTempPath());

    /// <inheritdoc cref="IPlatform.DataFolder"/>
    public static string DataFolder => Platform.DataFolder;

    /// <summary>What the player's files are read from and written to. Tests put faults in its way.</summary>
    public static IFileLayer Files { get; set; } = new DiskFiles();

    /// <summary>This copy's hold on the data folder, of which every write there makes sure first. None where no host takes one.</summary>
    public static FolderLock? FolderLock { get; set; }
}
