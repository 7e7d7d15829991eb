namespace Wayworn.Game;

/// <summary>Sits on the amount dialog's slider, and has the dialog's texts follow it.</summary>
public sealed class Message_AmountUpdateSender : Component
{
    public Slider mainSlider = null!;

    public void ValueChangeCheck() => Message_AmountUpdateReceiver.updateAllAmountText((int)mainSlider.Value);

    protected override void OnCreated()
    {
        mainSlider = Owner.Get<Slider>()!;
        mainSlider.ValueChanged += _ => ValueChangeCheck();
    }
}
