namespace Wayworn.Game;

/// <summary>The flash of a blow taken on poise.</summary>
public sealed class worldspacePoiseLoss : PoiseFlash
{
    public static worldspacePoiseLoss playerPoiseLoss = null!;
    public static worldspacePoiseLoss enemyPoiseLoss = null!;

    public shakerScript shaker = null!;

    /// <summary>Flashes. For a blow that was brushed off, the sign keeps its size.</summary>
    public void activatePoiseLossEffect(bool brushedOff)
    {
        Flash(brushedOff);
        shaker.activate();
    }

    protected override void OnCreated() => Register(ref isPlayer ? ref playerPoiseLoss : ref enemyPoiseLoss, this);
}
