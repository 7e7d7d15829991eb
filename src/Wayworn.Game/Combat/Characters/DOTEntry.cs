namespace Wayworn.Game;

/// <summary>A timed status effect: one that is running on a character, or one that a weapon may inflict.</summary>
public sealed class DOTEntry(DOTEnum dotType, float dotChance, float duration, float dotRate, float timeLeft = 0f) : ICloneable
{
    public DOTEnum dotType = dotType;
    public float duration = duration;

    /// <summary>Health, or stamina regeneration, for each second.</summary>
    public float dotRate = dotRate;

    /// <summary>The chance, 0 to 1, that a weapon's hit inflicts it.</summary>
    public float dotChance = dotChance;

    public float timeLeft = timeLeft;

    public object Clone() => MemberwiseClone();
}
