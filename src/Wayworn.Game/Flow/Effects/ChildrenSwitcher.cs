namespace Wayworn.Game;

/// <summary>Shows one object of a list at a time, beginning with the first whenever it is shown itself.</summary>
public sealed class ChildrenSwitcher : FrameSwitcher
{
    public required SceneObject[] spriteList;

    protected override int FrameCount => spriteList.Length;

    public void changeGO()
    {
        for (int i = 0; i < spriteList.Length; i++)
        {
            spriteList[i].SetActive(i == curIdx);
        }
    }

    protected override void OnEnabled()
    {
        curIdx = 0;
        changeGO();
    }

    protected override void showFrame(int previous)
    {
        changeGO();
    }
}
