/*
 * Lays a title plate, a plate for the power at the selected shrine and the foot buttons on a page
 * that has no backdrop of its own, so the map stays in view between them. Text that changes is
 * left to readout components, while Build only puts the pieces together and returns the page.
 */
namespace Wayworn.Game;

/// <summary>The controls that lie over the map while the player chooses where to be born.</summary>
public static class BirthplacePageView
{
    public static SceneObject Build(MainScene scene)
    {
        SceneObject page = scene.AddPage("Afterlife map");
        SceneObject title = page.AddChild("Title").Top(216, 30, Kit.Margin).AsPlate(Palette.Night, Palette.Gold);
        title.AddChild("Text").Top(90, 14, 30).AsReadout(new mapTitleDisplay(), TextStyles.Heading.Centered());
        title.AddChild("Advice").Bottom(96, 20, 30).AsText(
            "You can be born at any shrine marked in red.\nMeditate at others in life to link them.",
            TextStyles.Small.Centered(), Palette.FadedPaper);

        SceneObject power = page.AddChild("Imbued power").Bottom(104, NightKit.FootHeight, Kit.Margin).AsPlate(Palette.Night, Palette.Gold);
        power.AddChild("Caption").Left(270, 36).AsText("Imbued there:", TextStyles.Body with { Size = 36 }, Palette.FadedPaper);
        power.AddChild("Name").Fill(310, 0, 120, 0).AsReadout(new mapUpgradeDisplay(), TextStyles.Strong, NightKit.PaleGold);
        power.AddChild("Emblem").Right(76, 32).AsPowerEmblem(() => AfterLife.afterLife.PowerAtSelectedShrine);

        SceneObject foot = page.AddFoot(backTo: PageEnum.AfterLifeHome);
        // The initialiser runs first, so the button and its mapRebornBtn are on the foot before
        // the display that is handed the button's object joins them.
        foot.Add(new mapRebornBtnDisplay { rebornBtn = foot.AddMainAction("Be born here", ButtonSound.None).Add<mapRebornBtn>().Owner });
        return page;
    }
}
