/*
 * Builds the message panel and gives TemporaryMessage the images, the text and the two speakers'
 * styles to work with. The backdrop, the crest and the two lines are tied to the frame or the
 * panel by an AlphaFollower, which sets their alpha again in each late frame. Whatever fades those
 * two images therefore fades the rest along with them.
 */
namespace Wayworn.Game;

/// <summary>The temporary message panel: ink with a gold line for the narrator, pale water in a frame of waves for the spirit.</summary>
internal static class MessagePanelView
{
    private const float FrameWidth = 1010;
    /// <summary>
    /// Padding on all sides of the frame, which leaves the panel 1010 - 2 x 34 = 942 wide.
    /// </summary>
    private const float FrameRim = 34;
    private const float Opaque = 0.97f;

    /// <summary>How far above the middle the panel stands: clear of the map's piece and of the arrows around it.</summary>
    private const float Lift = 540;

    private static readonly Color Frame = Color.Hex(0x7f979c);

    public static void Build(MainScene scene)
    {
        SceneObject pane = scene.Hub.temporaryMessage = scene.Messages.AddChild("Temporary message").Fill();
        Image backdrop = pane.AddChild("Backdrop").Fill().AsBlocker(Palette.Night.WithAlpha(0));
        SceneObject frame = pane.AddChild("Frame").Centered(FrameWidth, 0, y: -Lift);
        // The frame is made with a height of 0 and takes its real height from the column, so it
        // grows with the text.
        frame.AsColumn(padding: new Padding(FrameRim)).FitsHeight = true;
        Image frameImage = frame.AsPicture("kit/plate");
        // Unlaid keeps the crest out of the frame's column, so it can hang over the top edge
        // without pushing the panel down.
        Follow(frameImage, frame.AddChild("Crest").Top(96, -92).Unlaid().AsIcon("story/waves"));

        SceneObject panel = frame.AddChild("Panel");
        panel.Add(new ColumnLayout { Padding = new Padding(64, 44), MinHeight = 230, Align = TextAlign.Center });
        TemporaryMessage message = panel.Add(new TemporaryMessage
        {
            parentImg = backdrop,
            msgParentObj = pane,
            outerPanelImage = frameImage,
            panelImage = panel.AsPicture("kit/plate"),
            tempText = panel.AddChild("TempText").AsText("", TextStyles.Prose.Centered() with { Size = 44 }),
            narratorStyle = new(Frame.WithAlpha(0), Palette.Ink.WithAlpha(Opaque), Palette.LightPaper),
            waterSpiritStyle = new(Frame.WithAlpha(Opaque), Color.Hex(0xf1f5ef, Opaque), Palette.Night),
            fadeSpeed = 9,
        });

        // For the spirit the frame stands at 0.97, so the backdrop gets 0.97 x 0.4 = 0.388. For
        // the narrator the frame's alpha is 0, and the backdrop and the crest vanish with it.
        Follow(frameImage, backdrop, () => 0.4f);
        // Both lines lie in the same place. The lambdas are read anew each late frame, so a change
        // of speaker swaps gold for water without rebuilding anything.
        Follow(message.panelImage, AddLine(panel, Palette.Gold), () => message.isCurrentlyWS ? 0 : 1);
        Follow(message.panelImage, AddLine(panel, Palette.Water), () => message.isCurrentlyWS ? 1 : 0);
    }

    private static Image AddLine(SceneObject panel, Color color)
    {
        return panel.AddChild("Line").Fill(14).Unlaid().AsPicture("kit/rim", color);
    }

    private static void Follow(Graphic leader, Graphic follower, Func<float>? strength = null)
    {
        follower.Owner.Add(new AlphaFollower { Leader = leader, Follower = follower, Strength = strength ?? (() => 1) });
    }
}
