namespace Wayworn.Game;

/// <summary>A part of the fishing page that follows the rod and the bait for as long as it is enabled.</summary>
public abstract class TackleListener : Component
{
    protected abstract void Refresh(fishingManager fishing);

    protected override void OnEnabled()
    {
        fishingManager.OnCurBaitRodChangeUpdate += OnTackleChange;
        OnTackleChange();
    }

    protected override void OnDisabled()
    {
        fishingManager.OnCurBaitRodChangeUpdate -= OnTackleChange;
    }

    private void OnTackleChange()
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
}
