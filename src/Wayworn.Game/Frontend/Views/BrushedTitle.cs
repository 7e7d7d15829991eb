namespace Wayworn.Game;

/// <summary>Draws the game's name as its font material says: a wet blot that the brush then writes over from the left.</summary>
internal sealed class BrushedTitle : Component
{
    public required FontMaterial Material { get; init; }

    public required Image Strokes { get; init; }

    public required Image Blot { get; init; }

    protected override void OnLateFrame()
    {
        Strokes.FillAmount = Maths.Smooth(1 + Material.FaceDilate);
        Blot.Alpha = Material.OutlineSoftness;
    }
}
