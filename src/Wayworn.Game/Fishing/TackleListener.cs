namespace Wayworn.Game;

/// <summary>A part of the fishing page that follows the rod and the bait for as long as it is enabled.</summary>
public abstract class TackleListener : Component
{
    /// <summary>Catches up with the rod and the bait.</summary>
    public void UpdateBtn()
    {
        if (fishingManager.manager.Exists())
        {
            Refresh(fishingManager.manager);
        }
        else
        {
            Log.Error("MANAGER NULL");
        }
    }

    protected abstract void Refresh(fishingManager fishing);

    protected override void OnEnabled()
    {
        fishingManager.OnCurBaitRodChangeUpdate += UpdateBtn;
        UpdateBtn();
    }

    protected override void OnDisabled()
    {
        fishingManager.OnCurBaitRodChangeUpdate -= UpdateBtn;
    }
}
