/*
 * Builds three story pages and stores them in the hub, which shows them when the story calls for
 * them. The title card lives inside the black page and starts out invisible until TitleText fades
 * it in. The two choice pages come from one method, where isWhite picks the colours and the
 * pictures. On each of them a ChoicePage holds the alpha groups of the question and the answers,
 * and a ChoiceButton on either answer points back to that ChoicePage.
 */
namespace Wayworn.Game;

/// <summary>The pages that only the story shows: the black page with the title card, and the two pages of the final choice.</summary>
internal static class StoryPagesView
{
    private static readonly TextStyle Question = TextStyles.Title with { Size = 56, LineSpacing = 1.35f };

    public static void Build(MainScene scene)
    {
        GameController hub = scene.Hub;
        hub.blackEmptyPage = scene.AddPage("Black page").AsBlocker(Color.Black).Owner;
        hub.titleText = AddTitleCard(hub.blackEmptyPage);
        // Destroy and preserve speak of the Bulwark, not of the player: on both pages it is the
        // preserve answer that costs the player's life. Keep the texts in that order, since
        // isDestroy is fixed by the slot and not by the words.
        hub.ChoicePageWhite = AddChoicePage(
            scene,
            isWhite: true,
            "The Loch lies open.\nWill you go under?",
            destroy: "Refuse. Keep your life, and let the Bulwark fall on all who shelter behind it.",
            preserve: "Go under. Your life feeds the Bulwark, and the world goes on without you.");
        hub.ChoicePageBlack = AddChoicePage(
            scene,
            isWhite: false,
            "The spirit falls silent.\nWhat becomes of this world?",
            destroy: "Finish what you were sent to do. The Bulwark falls, and your kind descends.",
            preserve: "Take the spirit's place. Your life feeds the Bulwark, and the world goes on.");
    }

    private static TitleText AddTitleCard(SceneObject page)
    {
        SceneObject card = page.AddChild("Title card").Fill();
        card.AddChild("Ripples").Centered(1500, 1500, y: -40).AsIcon("story/ripples", Palette.Water.WithAlpha(0.5f));
        card.AddChild("Symbol").Centered(280, 280, y: -330).AsIcon("title/symbol");
        card.AddChild("Name").Centered(940, 320, y: 10).AsIcon("title/name", Palette.LightPaper);
        // With these times the card takes about 2 + 2.5 + 2 + 1.25 = 7.75 seconds, the last part
        // being half of waitTime, before it presses Back.
        return card.Add(new TitleText { cGroup = card.Add(new AlphaGroup { Alpha = 0 }), fadeTime = 2, waitTime = 2.5f });
    }

    private static SceneObject AddChoicePage(MainScene scene, bool isWhite, string question, string destroy, string preserve)
    {
        SceneObject page = scene.AddPage(isWhite ? "White choice" : "Black choice");
        page.AsBlocker(isWhite ? Color.White : Color.Black);
        SceneObject water = page.AddChild("Water").Fill();
        // The water fades in by itself, with no wait. The question and the answers start at alpha
        // 0 and are left to ChoicePage.
        water.Add(new cGroupWaitThenFadeIn { waitTime = 0, speed = 0.6f });
        SceneObject ripples = water.AddChild("Ripples").Centered(1700, 1700, y: -610);
        ripples.AsIcon("story/ripples", Palette.Water.WithAlpha(isWhite ? 0.3f : 0.55f));
        ripples.Add(new logoRotator { speed = 0.004f });
        water.AddChild("Loch").Bottom(400).AsPicture(isWhite ? "story/loch-day" : "story/loch-night");

        SceneObject asking = page.AddChild("Question").Top(640, 170, 50);
        asking.AddChild("Symbol").Top(360).AsIcon("title/symbol");
        asking.AddChild("Text").Bottom(220).AsText(question, Question, isWhite ? Palette.Ink : Palette.LightPaper);
        ChoicePage choice = page.Add(new ChoicePage
        {
            isWhite = isWhite,
            QuestionCGroup = asking.Add(new AlphaGroup { Alpha = 0 }),
            DestroyCGroup = AddAnswer(page, "Destroy", destroy, new(Palette.Cinnabar, Palette.Gold, Palette.LightPaper), y: 50),
            PreserveCGroup = AddAnswer(page, "Preserve", preserve, ButtonStyle.Night, y: 410),
        });
        // The buttons come last because the two sides need each other: ChoicePage is made with the
        // answers' alpha groups, and each button needs the finished ChoicePage.
        choice.DestroyCGroup.Owner.Add(new ChoiceButton { cPage = choice, isDestroy = true });
        choice.PreserveCGroup.Owner.Add(new ChoiceButton { cPage = choice, isDestroy = false });
        return page;
    }

    /// <summary>
    /// Returns the alpha group instead of the object, since that is what ChoicePage takes; the
    /// caller reaches the object through Owner. An answer is 320 high, so with y at 50 and 410 the
    /// two stand 410 - 50 - 320 = 40 apart.
    /// </summary>
    private static AlphaGroup AddAnswer(SceneObject page, string word, string meaning, ButtonStyle style, float y)
    {
        SceneObject answer = page.AddChild(word).Centered(820, 320, y: y);
        answer.AsBlankButton(style: style, sound: ButtonSound.None);
        answer.AddChild("Word").Top(124, 26).AsTitle(word, night: true);
        answer.AddChild("Meaning").Fill(44, 144, 44, 24).AsText(meaning, TextStyles.Body.Centered() with { Size = 36 }, style.Text);
        return answer.Add(new AlphaGroup { Alpha = 0 });
    }
}
