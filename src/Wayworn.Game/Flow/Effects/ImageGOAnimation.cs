namespace Wayworn.Game;

/// <summary>Shows each of a list of objects in turn, going on from wherever it was.</summary>
public sealed class ImageGOAnimation : FrameSwitcher
{
    public required SceneObject[] goList;

    protected override int FrameCount => goList.Length;

    protected override void showFrame(int previous)
    {
        goList[previous].SetActive(false);
        goList[curIdx].SetActive(true);
    }
}
