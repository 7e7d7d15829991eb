namespace Wayworn.Game;

/// <summary>One of the two choices of text sharpness; it is highlighted while it is the chosen one.</summary>
public sealed class SettingTextSharpnessBtn : Component, IClickHandler
{
    public required bool isTextSharp;
    public required Image btnImage;

    private bool IsChosen => SettingManager.manager.getTextSharpness_high() == isTextSharp;

    public void OnClick(PointerEvent pointer)
    {
        if (!IsChosen)
        {
            Sfx.Play(MenuController.controller.settingBtnSound);
            SettingManager.manager.setTextSharpness_high(isTextSharp);
        }
    }

    protected override void OnEnabled()
    {
        btnImage.Enabled = IsChosen;
    }

    protected override void OnFrame()
    {
        btnImage.Enabled = IsChosen;
    }
}
