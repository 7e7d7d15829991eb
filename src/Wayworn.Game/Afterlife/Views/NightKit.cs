namespace Wayworn.Game;

/// <summary>What the pages of the afterlife have in common.</summary>
public static class NightKit
{
    /// <summary>Where a page's content begins, under the title and the karma.</summary>
    public const float ContentTop = 312f;

    /// <summary>What the row of buttons takes at the foot of a page.</summary>
    public const float FootHeight = 176f;

    /// <summary>Gold that is light enough for text on lapis.</summary>
    public static readonly Color PaleGold = Color.Hex(0xf0c868);

    /// <summary>A hidden page under the night sky.</summary>
    public static SceneObject AddNightPage(this MainScene scene, string name, string title)
    {
        SceneObject page = scene.AddPage(name);
        page.AsPicture("backdrops/afterlife").CatchesPointer = true;
        page.AddChild("Title").Top(130, 32, Kit.Margin).AsTitle(title, night: true);
        return page;
    }

    /// <summary>A page with the karma between the moon and the sun.</summary>
    public static SceneObject WithKarma(this SceneObject page)
    {
        page.AddChild("Karma").Top(92, 184, 310).AsKarmaPlate();
        return page;
    }

    public static void AsKarmaPlate(this SceneObject box)
    {
        box.AsPlate(Palette.Night, Palette.Gold);
        box.AddChild("Lotus").Left(60, 28).AsIcon("icons/power_grace");
        box.AddChild("Amount").Fill(92, 0, 28, 0).AsFittedText("", TextStyles.Strong.Centered(), PaleGold).Owner.Add<karmaDisplay>();
    }

    /// <summary>The row at the foot of a page, which begins with the way back.</summary>
    public static SceneObject AddFoot(this SceneObject page, PageEnum backTo)
    {
        SceneObject foot = page.AddChild("Foot").Bottom(Kit.ButtonHeight, 40, Kit.Margin);
        foot.AddChild("Back").Left(320).AsButton("Back", style: ButtonStyle.Night, sound: ButtonSound.Back).Owner
            .ClickedByEscape().Add(new transitionButton { destinationPageEnum = backTo });
        return foot;
    }

    /// <summary>The page's main action, in the rest of the foot.</summary>
    public static SceneObject AddMainAction(this SceneObject foot, string caption, ButtonSound sound = ButtonSound.Click) =>
        foot.AddChild(caption).Fill(320 + Kit.Gap, 0, 0, 0).AsButton(caption, style: ButtonStyle.BarMain, sound: sound).Owner;

    /// <summary>A panel across the page, between two heights.</summary>
    public static SceneObject AddNightPanel(this SceneObject page, string name, float top, float bottom) =>
        page.AddChild(name).Top(bottom - top, top, Kit.Margin).AsPanel(night: true);

    /// <summary>Light text that a component of the given kind writes.</summary>
    public static T AsReadout<T>(this SceneObject box, T writer, TextStyle style, Color? color = null) where T : Component
    {
        box.AsFittedText("", style, color ?? Palette.LightPaper);
        return box.Add(writer);
    }
}
