namespace Wayworn.Game;

/// <summary>Gives an image each of a list of pictures in turn.</summary>
public sealed class ImageAnimation : FrameSwitcher
{
    public required Image img;
    public required Picture[] spriteList;

    protected override int FrameCount => spriteList.Length;

    protected override void showFrame(int previous)
    {
        img.Picture = spriteList[curIdx];
    }
}
