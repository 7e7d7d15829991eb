namespace Wayworn.Game;

/// <summary>The icon of one status effect, with a meter of the time that it has left.</summary>
public sealed class CombatStatusEffectDisplay : FighterDisplay
{
    public DOTEnum statusType;
    public SceneObject IconObject = null!;
    public Image statusMeterImg = null!;

    public void updateDisplay()
    {
        DOTEntry? entry = Character.Exists() ? Character.dotModule.getDOTEntry(statusType) : null;
        IconObject.SetActive(entry is not null);
        statusMeterImg.Owner.SetActive(entry is not null);
        if (entry is not null)
        {
            statusMeterImg.FillAmount = Maths.InverseLerp(0f, entry.duration, entry.timeLeft);
        }
    }

    protected override void OnEnabled() => updateDisplay();

    protected override void OnFrame() => updateDisplay();
}
