namespace Wayworn.Game;

/// <summary>The fade that most of the game uses: each frame closes a share of the distance that is left.</summary>
public static class Fading
{
    /// <summary>Closer than the eye can tell. Landing exactly lets the renderer skip what has faded away.</summary>
    private const float CloseEnough = 0.002f;

    public static void Approach(this AlphaGroup group, float alpha, float share)
    {
        group.Alpha = Step(group.Alpha, alpha, share);
    }

    public static void Approach(this Graphic graphic, float alpha, float share)
    {
        graphic.Alpha = Step(graphic.Alpha, alpha, share);
    }

    /// <summary>Lets the player work what is under the group, or neither work nor touch it.</summary>
    public static void SetUsable(this AlphaGroup group, bool usable)
    {
        group.Interactable = usable;
        group.CatchesPointer = usable;
    }

    private static float Step(float from, float to, float share)
    {
        return MathF.Abs(to - from) < CloseEnough ? to : Maths.Lerp(from, to, share);
    }
}
