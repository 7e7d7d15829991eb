/*
 * Builds a page out of the kit's widgets in an otherwise empty game and pictures it in three
 * states. AddText and AddControls fill the panel, and Take adds the bar below it. The pointer then
 * hovers over and presses one button, and last a dialog is laid on the same page.
 */
namespace Wayworn.Workshop;

/// <summary>The widget kit, with its controls in every state.</summary>
public sealed class KitShots : IShotSet
{
    public string Name => "kit";

    public void Take(Album album)
    {
        using GameDriver game = GameDriver.Empty();
        SceneObject page = Canvas.Create("Kit", 0).Owner.AsPaper();
        page.AddChild("Title").Top(130, 30).AsTitle("The widget kit");
        // The bottom inset is the bar's height plus 24, which keeps the panel 24 clear of the bar
        // added below.
        SceneObject panel = page.AddChild("Panel").Fill(Kit.Margin, 180, Kit.Margin, Kit.BottomBarHeight + 24).AsPanel();
        panel.AsColumn(padding: new Padding(Kit.PanelInset));
        AddText(panel);
        AddControls(panel);
        SceneObject bar = page.AddBottomBar();
        bar.AddChild("Items").AsButton("Items", style: ButtonStyle.Bar);
        bar.AddChild("Health").AsIconButton("icons/heart", "Health", style: ButtonStyle.Bar);
        bar.AddChild("Shut").AsButton("Shut", style: ButtonStyle.Bar).Interactable = false;
        bar.AddChild("Wander").AsButton("Wander", style: ButtonStyle.BarMain);
        // Lets the new page run for one step before positions are read from it.
        game.Step();
        game.MoveTo(game.Find("Plain").WorldPosition);
        album.Add("hover", game);
        // Hover is pictured before this, since the press changes the state of the same button.
        game.Press(game.Find("Plain").WorldPosition);
        album.Add("pressed", game);

        // Built only now, so that the hover and pressed pictures show the page uncovered.
        SceneObject dialog = page.AddChild("Dialog").AsDialog(night: true);
        dialog.AddChild("Title").Sized(0, 120).AsTitle("A dialog", night: true);
        dialog.AddChild("Text").AsText("The afterlife is lapis night with a gold line.", TextStyles.Body.Centered(), Palette.LightPaper);
        SceneObject answers = dialog.AddChild("Answers").AsEvenRow().Owner;
        answers.AddChild("No").AsButton("Not yet", style: ButtonStyle.Night);
        answers.AddChild("Yes").AsButton("Be reborn", style: ButtonStyle.BarMain);
        game.Step();
        album.Add("dialog", game);
    }

    /// <summary>
    /// Mixes bold, italic, a smaller size, an indent, curly quotes and an infinity sign, so that
    /// one picture shows whether the font and the markup cope with them.
    /// </summary>
    private static void AddText(SceneObject panel) => panel.AddChild("Prose").AsText(
        "“You came by the <b>high road</b>,” she says. It’s <i>cold</i>; the stock is ∞.\n"
        + "<size=80%>1.<indent=8%>An indent holds on every wrapped line of its paragraph, however long that runs.</indent></size>",
        TextStyles.Prose);

    private static void AddControls(SceneObject panel)
    {
        SceneObject buttons = panel.AddChild("Buttons").AsEvenRow().Owner;
        // Take looks this button up as "Plain" to hover and press it, so the name must stay the
        // same in both places.
        buttons.AddChild("Plain").AsButton("Plain");
        buttons.AddChild("Main").AsButton("Main", style: ButtonStyle.Main);
        buttons.AddChild("Disabled").AsButton("Disabled").Interactable = false;
        panel.AddChild("Slider").Sized(0, Kit.TargetHeight).AsSlider().Value = 0.6f;
        // The children are placed by hand in a row 120 high. The gauges span 16 to 56 and 70 to 96
        // from the top, and the round pieces start at 560, which is 60 past the gauges' right
        // edge.
        SceneObject gauges = panel.AddChild("Gauges").Sized(0, 120);
        gauges.AddChild("Health").At(0, 16, 500, 40).AsGauge(Palette.Cinnabar).Value = 0.75f;
        gauges.AddChild("Stamina").At(0, 70, 500, 26).AsGauge(Palette.Malachite).Value = 0.4f;
        gauges.AddChild("Round").At(560, 0, 120, 120).AsRoundButton("icons/heart");
        // Filled to 0.7, so the picture shows an arc of 252 degrees and not a closed circle. The
        // key cap hangs on the ring's own object and is centred in it.
        Image ring = gauges.AddChild("Ring").At(720, 0, 120, 120).AsPicture("kit/ring", Palette.Lapis);
        (ring.FillMode, ring.FillAmount) = (FillMode.Radial, 0.7f);
        ring.Owner.AddChild("Key").Centered(52, 52).AsKeyCap("F");
        panel.AddChild("Field").Sized(0, Kit.TargetHeight).AsTextField().Text = "A typed line";

        // Rows go into the list's Content, not onto the panel, so that they scroll with it.
        SceneObject rows = panel.AddChild("List").Growing().AsScrollList().Content;
        rows.AddChild("Reply").AsWordyButton("A reply grows to hold its text, when that is too long for a single line.");
        for (int i = 0; i < 8; i++)
        {
            // Only index 1, labelled "Row 2", is chosen, so that it can be compared with ordinary
            // rows on both sides.
            rows.AddChild("Row").AsWordyButton($"Row {i + 1}", style: i == 1 ? ButtonStyle.Chosen : ButtonStyle.Row);
        }
    }
}
