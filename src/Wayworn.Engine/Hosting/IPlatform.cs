namespace Wayworn.Engine;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IPlatform
{
    /// <summary>The folder for saves, settings and the log. It exists.</summary>
    string DataFolder { get; }

    /// <summary>In pixels: the largest 9:16 rectangle that fits the desktop.</summary>
    (int Width, int Height) NativeResolution { get; }

    /// <summary>The screen's density, or 0 where it reports none.</summary>
    float DotsPerInch => 0f;

    /// <summary>Whether a store page could be reached.</summary>
    bool IsInternetReachable { get; }

    /// <summary>Sizes the window.</summary>
    void SetResolution(int width, int height);

    /// <summary>Opens the game's page in the platform's store.</summary>
    void OpenStorePage();
}
