namespace Wayworn.Game;

/// <summary>A sign that flashes over a fighter, then fades as it grows or shrinks.</summary>
public abstract class PoiseFlash : Component
{
    private const float FadedWithin = 0.01f;

    public bool isPlayer;

    /// <summary>The sign, on a child object.</summary>
    public Sprite spriteRend = null!;
    public float startingScale;
    public float endingScale;
    public Color startingColor;
    public Color endingColor;
    public float speed = 4f;

    private bool keepsSize;

    protected void Flash(bool keepSize)
    {
        keepsSize = keepSize;
        spriteRend.Color = startingColor;
        spriteRend.Owner.Scale = new Vector2(startingScale);
        spriteRend.Owner.SetActive(true);
    }

    /// <summary>Takes the place of the flash that is registered.</summary>
    protected static void Register<T>(ref T registered, T self)
        where T : PoiseFlash
    {
        if (registered.Exists() && registered != self)
        {
            registered.Owner.Destroy();
        }

        registered = self;
    }

    protected override void OnEnabled() => spriteRend.Owner.SetActive(false);

    protected override void OnFrame()
    {
        float share = Time.Delta * speed;
        spriteRend.Color = Color.Lerp(spriteRend.Color, endingColor, share);
        if (!keepsSize)
        {
            spriteRend.Owner.Scale = Maths.Lerp(spriteRend.Owner.Scale, new Vector2(endingScale), share);
        }

        if (Math.Abs(spriteRend.Alpha - endingColor.A) <= FadedWithin)
        {
            spriteRend.Owner.SetActive(false);
        }
    }
}
