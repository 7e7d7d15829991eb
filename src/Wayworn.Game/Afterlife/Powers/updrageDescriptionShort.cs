namespace Wayworn.Game;

/// <summary>The selected power's effect line.</summary>
public class updrageDescriptionShort : SelectedPowerText
{
    protected override string Describe(Upgrade power) => power.EffectLine();
}
