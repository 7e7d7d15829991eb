namespace Wayworn.Game;

/// <summary>The effect line of the power that would be replaced.</summary>
public class oldUpdrageDescriptionShort : ReplacedPowerText
{
    protected override string Describe(Upgrade power) => power.EffectLine();
}
