namespace Wayworn.Game;

/// <summary>A price in karma, dimmed while the player cannot pay it.</summary>
public abstract class KarmaPriceText : Readout<(int Price, bool Affordable)>
{
    private static readonly Color tooPoorColor = Color.White.WithAlpha(0.5f);

    protected abstract int Price { get; }

    protected override (int Price, bool Affordable) Read() => (Price, AfterLife.afterLife.karma >= Price);

    protected override void Show((int Price, bool Affordable) value)
    {
        t.Text = "-" + value.Price;
        t.Color = value.Affordable ? Color.White : tooPoorColor;
    }
}
