namespace Wayworn.Engine;

/// <summary>A platform without a window, which only records what it is asked.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public string DataFolder { get; } = dataFolder;

    public (int Width, int Height) NativeResolution { get; set; } = (1080, 1920);

    public float DotsPerInch { get; set; }

    public bool IsInternetReachable { get; set; }

    /// <summary>The last resolution that was set.</summary>
    public (int Width, int Height)? Resolution { get; private set; }

    public int StorePageVisits { get; private set; }

    public void SetResolution(int width, int height) => Resolution = (width, height);

    public void OpenStorePage() => StorePageVisits++;
}
