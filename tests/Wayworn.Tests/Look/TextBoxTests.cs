using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Tests;

/// <summary>
/// A text can be read to its end: at the smallest window, every line of it is drawn whole, where it is or once its list has
/// scrolled. A list draws only the lines that it holds whole, so a line that it wrongly thinks cut off is lost for good.
/// </summary>
public sealed class TextBoxTests : IDisposable
{
    /// <summary>The least size to which the window can be made.</summary>
    private const int SmallestWidth = 180, SmallestHeight = 320;

    private readonly Renderer renderer = new(new CountingScreen());

    public void Dispose() => renderer.Dispose();

    [Fact]
    public void TheJournalShowsEveryLine_TendosLastOneAndThoseOfEveryEntry()
    {
        using var route = Route.Start();
        GameDriver game = route.Set(Q5_Tendo_Ask_Head_Monk_Talked).Game;
        game.Hub.GenerateObjectivePage(true, true, -1);
        game.Step(2);
        JournalDresser journal = game.Hub.ObjectivePage.Get<JournalDresser>()!;
        Assert.Contains("passage to the deserted island", journal.Text.Text, StringComparison.Ordinal);
        AssertReadable(game, journal.Text);

        journal.Text.Text = objectivePage.ComposeEverything();
        journal.Sheet.Refit();
        game.Step(2);
        Assert.True(journal.Sheet.List.CanScroll);
        AssertReadable(game, journal.Text);
    }

    [Fact]
    public void EveryPlacesDescriptionShowsWholeOrScrollsToItsEnd()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        Label text = game.Hub.worldPage.GetAllInChildren<ExploreGridDescriptionText>().Single().Owner.Get<Label>()!;
        (int x, int y) = (playerScript.player.x, playerScript.player.y);
        string[] row = World.world.curWorldMatrix[y];
        IEnumerable<string> codes = World.gridDict.Where(place => place.Value.accessible)
            .DistinctBy(place => place.Value.gridDescription).Select(place => place.Key);
        Assert.Multiple([.. codes.Select(code => (Action)(() =>
        {
            row[x] = code;
            game.Step(2);
            Assert.Equal(World.gridDict[code].gridDescription, text.Text);
            AssertReadable(game, text);
        }))]);
    }

    public static TheoryData<string> Kinds => ["page", "reply", "item", "enemy", "message", "spirit's message"];

    /// <summary>Each kind of box with the longest text that the game puts in it.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheLongestTextOfEachKindOfBoxShowsWholeOrScrollsToItsEnd(string kind)
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        foreach (Label label in Show(game, kind))
        {
            AssertReadable(game, label);
        }
    }

    /// <summary>A hint's card grows to hold its words, and must stay on the screen to show them.</summary>
    [Fact]
    public void EveryHintsCardEndsOnTheScreen()
    {
        using GameDriver game = GameDriver.ReadyToDuel();
        SceneObject[] cards = [.. Stage.Root.Descendants(includeInactive: true).Where(card => card.Name == "Card" && card.Get<ColumnLayout>() is not null)];
        Assert.True(cards.Length > 20, $"{cards.Length} cards");
        Assert.All(cards, card =>
        {
            float bottom = card.WorldRect.Min.Y + card.Get<ColumnLayout>()!.HeightFor(card.Width);
            Assert.True(card.Width > 0 && bottom <= Screen.Height, $"{RichText.Strip(card.Child("Text").Get<Label>()!.Text)} ends at {bottom}");
        });
    }

    private static IEnumerable<Label> Show(GameDriver game, string kind)
    {
        switch (kind)
        {
            case "page" or "reply":
                (int id, ScenarioNode page) = ScenarioDictionary.getScenarioDict().Where(row => row.Value.scenarioTextFuncID == ScenarioNode.LiteralText)
                    .Select(row => (row.Key, row.Value))
                    .MaxBy(row => kind == "page" ? row.Value.scenarioText.Length : row.Value.replyText.Max(reply => reply.Length));
                game.Hub.generateScenarioMessage(id, ignoreStartUp: true);
                game.Step(30);
                ScenarioMessage message = ScenarioMessage.message;
                string longest = page.replyText.MaxBy(reply => reply.Length)!;
                Assert.True(kind == "page" || game.Sees(RichText.Strip(longest)), $"The reply \"{longest}\" is not offered.");
                return [message.displayText, .. message.buttonPane.GetAllInChildren<ButtonFace>().Select(face => face.Caption!)];
            case "item":
                itemClass item = DataDictionary.getItemDict().Values.MaxBy(item => item.itemDiscription.Length)!;
                playerScript.player.getInventory().addItem(item.itemID);
                game.Hub.GenerateItemPage(true, true);
                game.Step(2);
                game.Tap(game.Entry(CharacterEnum.Player, item.itemID).Owner);
                game.Step(2);
                DescriptionVisual panel = game.Hub.inventoryPage.GetAllInChildren<DescriptionVisual>().First(panel => panel.IsRunning);
                Assert.Equal(item.itemDiscription, panel.itemDescription.Text);
                return [panel.itemAttribute_secondary, panel.itemDescription];
            case "enemy":
                EnemyTemplateEnum foe = DataDictionary.enemyTemplateDict.Where(row => EnemyCheck.IsFighter(row.Key))
                    .MaxBy(row => row.Value.enemyScriptDescription.Length).Key;
                game.Hub.GenerateCombatScenario(foe);
                game.Step(2);
                return [combatPrep.combat_prep.txt_enemyDesc];
            default:
                // The longest that the narrator says, a failed save's, and the longest line of the spirit's.
                string words = kind == "message" ? "Progress could not be saved: another program has it open. Save slot 3 is left as it was."
                    : "The Demon that beset within you shall fuel the very Bulwark that protect our world from their kind.";
                game.Hub.generateTemporaryMessage(words, isWSMsg: kind != "message");
                game.Wait(1f);
                Assert.Equal(words, TemporaryMessage.message.tempText.Text);
                return [TemporaryMessage.message.tempText];
        }
    }

    /// <summary>Fails unless every line of the label is drawn whole at the smallest window, at some place of its list.</summary>
    private void AssertReadable(GameDriver game, Label label)
    {
        Assert.False(label.Overflows, $"\"{RichText.Strip(label.Text)}\" spills out of its box.");
        ScrollView? list = label.Owner.GetInParents<ScrollView>() is { CanScroll: true } view ? view : null;

        // Half a window at a time, from the top to the end.
        int places = list is null ? 1 : (int)MathF.Ceiling(list.Range / (list.Owner.Height / 2)) + 1;
        var read = new HashSet<int>();
        for (int place = 0; place < places; place++)
        {
            if (list is not null)
            {
                list.Value = 1f - (place / (places - 1f));
                game.Step();
            }

            renderer.Draw(Renderer.ViewportIn(SmallestWidth, SmallestHeight));
            TextLayout text = label.Layout;
            HashSet<int> heldBack = [.. renderer.LinesHeldBackForTests.Where(line => line.Text == text).Select(line => line.Line)];
            read.UnionWith(Enumerable.Range(0, text.Lines.Length).Where(line => !heldBack.Contains(line) && IsInView(label, text.Lines[line])));
        }

        int lines = label.Layout.Lines.Length;
        Assert.True(read.Count == lines, $"Of the {lines} lines of \"{RichText.Strip(label.Text)}\", only these show: {string.Join(", ", read.Order())}.");
    }

    /// <summary>Whether a line's band lies on the screen, and inside every box above that clips.</summary>
    private static bool IsInView(Label label, TextLine line)
    {
        const float Slack = 1.5f;
        Rect box = label.Owner.WorldRect;
        float top = box.Min.Y + ((box.Height - label.Layout.Size.Y) * (int)label.VerticalAlign / 2f);
        var edges = new List<Rect> { Screen.Bounds };
        for (SceneObject? node = label.Owner.Parent; node is not null; node = node.Parent)
        {
            edges.AddRange(node.Get<ClipBox>() is { IsRunning: true } ? [node.WorldRect] : []);
        }

        return edges.All(edge => top + line.Top >= edge.Min.Y - Slack && top + line.Bottom <= edge.Max.Y + Slack);
    }
}
