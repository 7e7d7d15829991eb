namespace Wayworn.Game;

/// <summary>Rolls the events of the player's cell again. At a settlement's gate it leads inside, if nothing happens first.</summary>
public sealed class WanderBtn : Readout<bool>, IClickHandler
{
    public required Label btnText;

    public void OnClick(PointerEvent pointer)
    {
        // A piece that is still gliding will roll the cell as it lands, and a fight must not open under a scene.
        if (!GameController.controller.goMapGamePiece.movable)
        {
            return;
        }

        grid place = World.Here();
        if (!place.isCity)
        {
            place.wander();
        }
        else if (place.processGrid())
        {
            GameController.controller.GenerateCity(place.cityEnum, ignoreCitySprite: false, recordParent: false, isPage: false,
                scenarioID: -1);
        }
    }

    protected override bool Read() => playerScript.player.Exists() && World.Here().isCity;

    protected override void Show(bool atGate) => btnText.Text = atGate ? "Enter" : "Wander";
}
