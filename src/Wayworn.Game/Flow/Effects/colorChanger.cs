namespace Wayworn.Game;

/// <summary>Changes a text's colour when a control asks for it.</summary>
public sealed class colorChanger : Component
{
    public required SceneObject textObjToChange;
    public required Color newColor;

    /// <summary>The length of the change, in seconds.</summary>
    public float changeSpeed = 1;

    public void colorChange()
    {
        StartRoutine(UIColorUtil.colorChangeTextLinear(textObjToChange, newColor, changeSpeed));
    }
}
