namespace Wayworn.Game;

/// <summary>The player's preferences and their file. Each scene has one; the newest is <see cref="manager"/>.</summary>
public sealed partial class SettingManager : Component
{
    public const string SAVE_NAME_SETTINGS = "settings";

    public static SettingManager manager = null!;

    private static bool nativeResolutionSetYet;
    private static (int Width, int Height) nativeResolution;
    private static bool gameStartResolutionSetYet;

    /// <summary>
    /// Why the settings file could not be read, or null. Such a file is not damaged, only out of reach for now: it is not
    /// written over in this run, unless a later reading finds it whole.
    /// </summary>
    private static FileFault? unopenedSettings;

    /// <summary>The file was damaged, and could not be moved aside. It must be, before new settings take its place.</summary>
    private static bool damagedSettingsKept;

    public float BGM_Volume = 1;
    public float SFX_Volume = 1;
    public bool TextSharpness_high;

    /// <summary>The share of the native resolution that is taken away.</summary>
    public float ResolutionScaler = 0.25f;

    /// <summary>Whether the store rating has been asked for on this device.</summary>
    public bool feedbackAsked;

    public delegate void SettingChange();

    /// <summary>Why the settings file is not as the player left it, for the settings page; empty when it is.</summary>
    public static string settingsFileNotice => unopenedSettings is { } fault
        ? $"Your settings file can't be opened: {FileTrouble.Why(fault)}. These are the defaults."
        : damagedSettingsKept ? "Your settings file is damaged, and can't be moved aside. These are the defaults." : "";

    /// <summary>Why the last save of the settings failed, in the player's words.</summary>
    public string whyUnsaved { get; private set; } = "";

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

    /// <summary>Whether anything stands where the file belongs.</summary>
    public static bool loadable_settings()
    {
        return SafeFile.IsTaken(SettingsPath);
    }

    /// <summary>
    /// Reads the file. A damaged one is moved aside, and the defaults take its place. One that can't be read at all is left
    /// as it is, and the defaults serve for now.
    /// </summary>
    public void loadSettings()
    {
        byte[] bytes;
        try
        {
            bytes = SafeFile.Read(SettingsPath);
        }
        catch (FileFaultException failure)
        {
            Log.Info("SETTING DATA UNREADABLE");
            Log.Info(failure.ToString());
            unopenedSettings = failure.Fault;
            adopt(new SettingData());
            return;
        }
        catch (FileNotFoundException)
        {
            newSettings();
            return;
        }
        catch (InvalidDataException failure)
        {
            replaceDamagedSettings(failure);
            return;
        }

        try
        {
            adopt(SettingData.Read(bytes));
            unopenedSettings = null;
        }
        catch (InvalidDataException failure)
        {
            replaceDamagedSettings(failure);
        }
    }

    public void newSettings()
    {
        adopt(new SettingData());
        saveSettings();
    }

    /// <summary>Writes the file. False when that failed or was refused, as <see cref="whyUnsaved"/> says; the old file then stands.</summary>
    public bool saveSettings()
    {
        if (unopenedSettings != null)
        {
            Log.Info("SETTINGS NOT SAVED: their file could not be read, and is kept");
            whyUnsaved = "their file can't be opened, and is left as it is";
            return false;
        }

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
            if (damagedSettingsKept && SafeFile.IsTaken(SettingsPath))
            {
                SafeFile.SetAside(SettingsPath);
            }

            damagedSettingsKept = false;
            SafeFile.Write(SettingsPath, data.Write());
            return true;
        }
        catch (FileFaultException failure) when (failure.IsInPlace)
        {
            Log.Error($"The settings were saved, but their folder could not be flushed: {failure}");
            return true;
        }
        catch (FileFaultException failure)
        {
            Log.Error($"The settings could not be saved: {failure}");
            whyUnsaved = FileTrouble.Why(failure.Fault) + (damagedSettingsKept ? ". The damaged file is kept" : "");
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

    /// <summary>The defaults take the place of a damaged file, which is moved aside first, now or at the next save.</summary>
    private void replaceDamagedSettings(Exception failure)
    {
        Log.Info("SETTING DATA CORRUPTED!!!");
        Log.Info("GENERATING NEW SETTINGS");
        Log.Info(failure.ToString());
        unopenedSettings = null;
        damagedSettingsKept = true;
        newSettings();
    }
}
