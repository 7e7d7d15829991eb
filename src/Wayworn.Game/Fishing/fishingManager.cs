using static Wayworn.Game.fishingStateEnum;

namespace Wayworn.Game;

/// <summary>Runs the fishing page: the tackle, the wait for a bite, the hook, the reel and the haul.</summary>
public partial class fishingManager : Component
{
    private const float CGroupFadeSpeed = 3;

    public static fishingManager manager = null!;

    public fishingStateEnum curState;
    public FishingSpotEnum curSpot;

    /// <summary>The fish drawn at the last cast; null when none will bite.</summary>
    public fishingEntry? curFishingEntry;

    public SceneObject content_Preparation = null!;
    public SceneObject content_PopText = null!;
    public SceneObject content_Reel = null!;
    public fishingOldCastingWrapper oldCastWrapper = null!;
    public fishingLocationTextDisplay locationDisplay = null!;
    public AlphaGroup prepCGroup = null!;
    public AlphaGroup hookCGroup = null!;
    public AlphaGroup reelCGroup = null!;

    /// <summary>Shown only before the cast.</summary>
    public SceneObject bottomBar = null!;

    /// <summary>The seconds left until the state ends by itself.</summary>
    private float timer;

    public delegate void UpdateTextAction();

    public delegate void FishingStateChangeAction();

    /// <summary>Raised after every change of rod, of bait and of state.</summary>
    public static event UpdateTextAction? OnCurBaitRodChangeUpdate;

    public static event FishingStateChangeAction? OnFishingStateChange;

    private static AssetReference Sounds => AssetReference.assetReference;

    private AlphaGroup WantedPanel => curState switch
    {
        Preparation => prepCGroup,
        Reel or Reel_Sucess or Reel_Failed => reelCGroup,
        _ => hookCGroup,
    };

    public void reset(FishingSpotEnum newSpot)
    {
        curSpot = newSpot;
        reset();
    }

    /// <summary>Returns to the moment before a cast, keeping the rod and the bait if they are still held.</summary>
    public void reset()
    {
        if (manager != this && manager.Exists())
        {
            manager.Owner.Destroy();
        }

        manager = this;
        popTextPool = new Queue<popText>(popTextArr);
        ReplaceMissingTackle();
        foreach (AlphaGroup panel in (ReadOnlySpan<AlphaGroup>)[prepCGroup, hookCGroup, reelCGroup])
        {
            panel.Owner.SetActive(false);
            panel.Alpha = 0;
        }

        locationDisplay.setLocationText(curSpot);
        changeState(Preparation);
    }

    public void changeState(fishingStateEnum state)
    {
        curState = state;
        OnCurBaitRodChangeUpdate?.Invoke();
        OnFishingStateChange?.Invoke();
        oldCastWrapper.Owner.SetActive(false);
        bottomBar.SetActive(state == Preparation);
    }

    /// <summary>The one button that casts, hooks, reels, hauls or gives up, as the state has it.</summary>
    public void processGeneralButton()
    {
        switch (curState)
        {
            case Preparation:
                CastLine();
                break;
            case Cast:
                Enter(HookEarly, Sounds.sfx_Fishing_Fail);
                break;
            case Disinterest:
                Enter(Disinterest_Text, Sounds.sfx_Fishing_Fail);
                break;
            case HookLate:
                Enter(HookLate_Text, Sounds.sfx_Fishing_Fail);
                break;
            case Hook:
                BeginReel(curFishingEntry!);
                break;
            case Reel:
                StopReel();
                break;
            case Reel_Sucess:
                Haul(curFishingEntry!);
                break;
            case Disinterest_Text or HookEarly or HookLate_Text or Reel_Failed:
                reset();
                AudioManager.manager.playSFXOneShot(Sounds.sfx_button_back);
                break;
        }
    }

    /// <summary>Shows the contents of the present stage alone, with no fade.</summary>
    public void switchContent()
    {
        content_Preparation.SetActive(WantedPanel == prepCGroup);
        content_PopText.SetActive(WantedPanel == hookCGroup);
        content_Reel.SetActive(WantedPanel == reelCGroup);
    }

    protected override void OnCreated()
    {
        reset(FishingSpotEnum.Hot_spring);
    }

    protected override void OnFrame()
    {
        timer = MathF.Max(0, timer - Time.Delta);
        StepPopTexts();
        if (curState == Cast && timer == 0)
        {
            EndWait();
        }
        else if (curState == Hook && timer == 0)
        {
            MissBite();
        }
        else if (curState == Reel)
        {
            StepReel(curFishingEntry!);
        }

        CrossFadePanels();
    }

    private void Enter(fishingStateEnum state, AudioClip sound)
    {
        changeState(state);
        AudioManager.manager.playSFXOneShot(sound);
    }

    /// <summary>The old panel fades out entirely before the new one begins to show.</summary>
    private void CrossFadePanels()
    {
        AlphaGroup wanted = WantedPanel;
        float step = Time.Delta * CGroupFadeSpeed;
        bool othersShow = false;
        foreach (AlphaGroup panel in (ReadOnlySpan<AlphaGroup>)[prepCGroup, hookCGroup, reelCGroup])
        {
            if (panel != wanted && panel.Owner.IsActiveSelf)
            {
                othersShow = true;
                panel.Alpha = MathF.Max(0, panel.Alpha - step);
                panel.Owner.SetActive(panel.Alpha > 0);
            }
        }

        if (!othersShow)
        {
            wanted.Owner.SetActive(true);
            wanted.Alpha = MathF.Min(1, wanted.Alpha + step);
        }
    }
}
