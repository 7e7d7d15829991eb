namespace Wayworn.Game;

/// <summary>Jitters its object about a rest position with smooth noise that dies away.</summary>
public class shakerScript : Component
{
    /// <summary>The shake that is left.</summary>
    public float shakeAmount;

    /// <summary>The widest that it shakes, and what a plain trigger sets.</summary>
    public float shakeAmountMax = 0.7f;

    /// <summary>Shake lost in a second.</summary>
    public float decreaseFactor = 1f;

    /// <summary>How fast it travels through the noise.</summary>
    public float shakeIntensity = 10f;

    /// <summary>How far a shake of 1 reaches, in the units of the object's parent.</summary>
    public float reach = 1f;

    protected Vector2 originalPos;

    public void activate() => activate(shakeAmountMax);

    public virtual void activate(float shakeAmt) => shakeAmount = shakeAmt;

    protected override void OnEnabled() => originalPos = Owner.Position;

    protected override void OnDisabled()
    {
        shakeAmount = 0f;
        Owner.Position = originalPos;
    }

    protected override void OnFrame()
    {
        const float FarAway = 1000f;
        float along = Time.Now * shakeIntensity;
        var noise = new Vector2(Noise.At(along - FarAway, along + FarAway), Noise.At(along, along)) - new Vector2(0.5f);
        Owner.Position = originalPos + noise * (Math.Min(shakeAmount, shakeAmountMax) * reach);
        shakeAmount = Math.Max(0f, shakeAmount - Time.Delta * decreaseFactor);
    }
}
