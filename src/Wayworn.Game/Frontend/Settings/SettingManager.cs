namespace Wayworn.Game;

/// <summary>The player's preferences and their file. Each scene has one; the newest is <see cref="manager"/>.</summary>
public sealed partial class SettingManager : Component
{
    public const string SAVE_NAME_SETTINGS = "settings";

    public static SettingManager manager = null!;

    private static bool nativeResolutionSetYet;
    private static (int Width, int Height) nativeResolution;
    private static bool gameStartResolutionSetYet;

    public float BGM_Volume = 1;
    public float SFX_Volume = 1;
    public bool TextSharpness_high;

    /// <summary>The share of the native resolution that is taken away.</summary>
    public float ResolutionScaler = 0.25f;

    /// <summary>Whether the store rating has been asked for on this device.</summary>
    public bool feedbackAsked;

    public delegate void SettingChange();

    /// <summary>Raised when a volume or the current save slot changes.</summary>
    public static event SettingChange? OnSettingChange;

    private static string SettingsPath => pathOf(SAVE_NAME_SETTINGS);

    public static void updateListener_SettingChange()
    {
        OnSettingChange?.Invoke();
    }

    /// <summary>Takes the singleton's place and reads the file, or writes the first one.</summary>
    public void reset()
    {
        if (!nativeResolutionSetYet)
        {
            nativeResolution = Host.Platform.NativeResolution;
            nativeResolutionSetYet = true;
        }

        if (manager.Exists() && manager != this)
        {
            manager.Owner.Destroy();
        }

        manager = this;
        if (loadable_settings())
        {
            loadSettings();
        }
        else
        {
            newSettings();
        }
    }

    public bool loadable_settings()
    {
        return File.Exists(SettingsPath);
    }

    /// <summary>Reads the file. One that can't be read is moved aside, and the defaults take its place.</summary>
    public void loadSettings()
    {
        try
        {
            adopt(SettingData.Read(SafeFile.Read(SettingsPath)));
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            Log.Info("SETTING DATA CORRUPTED!!!");
            Log.Info("GENERATING NEW SETTINGS");
            Log.Info(failure.ToString());
            replaceUnreadableSettings();
        }
    }

    public void newSettings()
    {
        adopt(new SettingData());
        saveSettings();
    }

    /// <summary>Writes the file. False when that failed; the old file then stands.</summary>
    public bool saveSettings()
    {
        SettingData data = new()
        {
            BGM_Volume = BGM_Volume,
            SFX_Volume = SFX_Volume,
            TextSharpness_high = TextSharpness_high,
            resolutionScaler = ResolutionScaler,
            feedbackAsked = feedbackAsked,
        };
        try
        {
            SafeFile.Write(SettingsPath, data.Write());
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The settings could not be saved: {failure}");
            return false;
        }
    }

    public float getBGM_Volume() => BGM_Volume;

    public float getSFX_Volume() => SFX_Volume;

    public float getVolume(AudioCategoryEnum category) => category == AudioCategoryEnum.BackgroundMusic ? BGM_Volume : SFX_Volume;

    public bool getTextSharpness_high() => TextSharpness_high;

    /// <summary>The share of the native resolution that is kept, which is not the stored value.</summary>
    public float getResolutionScaler() => 1 - ResolutionScaler;

    public void setBGM_Volume(float volume)
    {
        BGM_Volume = volume;
        updateListener_SettingChange();
    }

    public void setSFX_Volume(float volume)
    {
        SFX_Volume = volume;
        updateListener_SettingChange();
    }

    public void setResolutionScaler(float takenAway) => ResolutionScaler = takenAway;

    public void setTextSharpness_high(bool isHigh) => TextSharpness_high = isHigh;

    public void applyResolutionScaler()
    {
        float kept = getResolutionScaler();
        (int width, int height) = ((int)(kept * nativeResolution.Width), (int)(kept * nativeResolution.Height));
        Log.Info($"SET RESOLUTION - {kept}");
        Host.Platform.SetResolution(width, height);
        Log.Info($"RESOLUTION - {width} x {height}");
    }

    protected override void OnCreated()
    {
        reset();
    }

    protected override void OnFrame()
    {
        if (!gameStartResolutionSetYet && Time.Now > 1)
        {
            gameStartResolutionSetYet = true;
            applyResolutionScaler();
        }
    }

    private static string pathOf(string name)
    {
        return $"{Host.DataFolder}/{name}.dat";
    }

    private void adopt(SettingData data)
    {
        setBGM_Volume(data.BGM_Volume);
        setSFX_Volume(data.SFX_Volume);
        TextSharpness_high = data.TextSharpness_high;
        ResolutionScaler = data.resolutionScaler;
        feedbackAsked = data.feedbackAsked;
    }

    private void replaceUnreadableSettings()
    {
        try
        {
            SafeFile.SetAside(SettingsPath);
            newSettings();
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The unreadable settings could not be moved aside: {failure}");
            adopt(new SettingData());
        }
    }
}
