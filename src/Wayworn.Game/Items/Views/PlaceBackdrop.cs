namespace Wayworn.Game;

/// <summary>Shows the picture of a place on its object's image.</summary>
internal sealed class PlaceBackdrop : Readout<CityEnum>
{
    public required Func<CityEnum> Place { get; init; }

    protected override CityEnum Read() => Place();

    protected override void Show(CityEnum value) => Owner.Get<Image>()!.Picture = Backdrops.Of(value);
}
