namespace Wayworn.Game;

/// <summary>On a dense screen, lets a finger move further before its tap becomes a drag.</summary>
public sealed class EventSystemSetterScript : Component
{
    private const float PlainDensity = 160;
    private const float defaultVal = Pointer.DefaultDragThreshold;

    public static void setEventSystemDragThreshold(float mult)
    {
        Pointer.DragThreshold = MathF.Max(defaultVal, (int)(Host.Platform.DotsPerInch / PlainDensity * defaultVal * mult));
    }

    protected override void OnEnabled()
    {
        setEventSystemDragThreshold(0.8f);
    }
}
