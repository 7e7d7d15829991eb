namespace Wayworn.Game;

/// <summary>Switches an object on and off with a key, also while a line is being typed.</summary>
public sealed class keyToToggleActive : Component
{
    public required Key inputKey;
    public required SceneObject objToToggle;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(inputKey, evenWhileTyping: true))
        {
            objToToggle.SetActive(!objToToggle.IsActiveSelf);
        }
    }
}
