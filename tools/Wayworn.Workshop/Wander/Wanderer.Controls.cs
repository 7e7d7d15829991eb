namespace Wayworn.Workshop;

// Choosing among whatever on the screen takes a click or a drag. No page is known by name, so a new one is played too.
internal sealed partial class Wanderer
{
    /// <summary>At controls of one kind, before all are taken for covered. Of the 18 shrines, only one may work.</summary>
    private const int MostLooks = 20;

    private static bool HasSave => SettingManager.numberOfSaveSlotInUse() > 0;

    /// <summary>The component that gives a control its meaning, or null if the object is no control.</summary>
    private static Component? HandlerOf(SceneObject node)
    {
        Component? found = null;
        foreach (Component component in node.Components)
        {
            bool handles = component is IClickHandler or IPressHandler or DragHandler { WantsDrag: true } or Slider
                && component is not (buttonClickSound or backButtonClickSound or ScrollBar or TextField);
            if (handles && component.IsRunning && found is null or Button)
            {
                found = component;
            }
        }

        return found;
    }

    /// <summary>How much a kind of control appeals, however many of it there are.</summary>
    private double Appeal(Component handler) => IsLost ? 1 : handler switch
    {
        MenuButton_NewGame => HasSave ? 0.4 : 3,
        MenuButton_LoadGame or MenuButton_LoadGame_Specify => 6,
        MenuButton_PlayCredit or DiscardBtn or Shrine_Asceticism or shopCategorySellAll => 0.15,
        onClickGenerateScenario => 4,
        combatPrep_FightBtn or Shrine_MeditateBtn or TakeAllButton or fishingRelatedButton => 3,
        MinimapSpawnSelector or mapRebornBtn or proceedBtn or recall_toConfirmBtn or rebornBtn => 4,
        DragHandler or FishBtn => 2,
        StatButton or BottomObjectiveButton or OpenMiniMapBtn or InventoryButton or CityShop or AfterLifeSaveBtn => 0.4,
        _ => 1,
    };

    /// <summary>What tells a control from the others of its kind, from one visit to the next.</summary>
    private static object IdentityOf(Component handler) => handler switch
    {
        ScenarioButton reply => (ScenarioMessage.message.scenarioNodeID, reply.replyValue),
        onClickGenerateScenario offer => offer.scenarioID,
        _ => (handler.Owner.Path, handler.Owner.SiblingIndex),
    };

    private double Interest(Component control) => Interest(IdentityOf(control), control switch
    {
        ScenarioButton reply =>
            [ScenarioMessage.message.scenarioNode?.nodeLink.ElementAtOrDefault(reply.replyValue) ?? ScenarioNode.NoLink],
        onClickGenerateScenario offer => [offer.scenarioID],
        _ => [],
    });

    private static List<Component> Controls() => [.. Stage.Root.Descendants().Select(HandlerOf).OfType<Component>()];

    private void WorkAControl()
    {
        if (ChooseControl() is not { } control)
        {
            // A message, a film or a fade.
            game.Tap(dice.PointIn(Screen.Bounds));
            game.Step(dice.Next(20));
            return;
        }

        NoteTry(IdentityOf(control));
        if (game.TryReach(control.Owner) is not { } point)
        {
            game.Step();
            return;
        }

        sightings.Note($"works {control.Owner.Name} ({control.GetType().Name})");
        if (control is DragHandler or Slider)
        {
            LetGo();
            game.Drag(point, DropPoint(control), ticks: dice.Next(2, 8));
        }
        else
        {
            Click(point);
        }

        game.Step(dice.Chance(0.3) ? 0 : dice.Next(15));
    }

    private Component? ChooseControl()
    {
        List<List<Component>> kinds = [.. Controls().GroupBy(control => control.GetType()).Select(kind => kind.ToList())];
        while (kinds.Count > 0)
        {
            List<Component> kind = dice.Pick(
                kinds, kind => Appeal(kind[0]) * (kind[0] is onClickGenerateScenario ? 0.2 + kind.Sum(Interest) : 1));
            for (int looks = 0; looks < MostLooks && kind.Count > 0; looks++)
            {
                Component control = dice.Pick(kind, Interest);
                if (game.CanTap(control.Owner))
                {
                    return control;
                }

                kind.Remove(control);
            }

            kinds.Remove(kind);
        }

        return null;
    }

    private Vector2 DropPoint(Component dragged)
    {
        if (dragged is Slider)
        {
            return dice.PointIn(dragged.Owner.WorldRect);
        }

        DropSlot[] slots = [.. Stage.Root.GetAllInChildren<DropSlot>()];
        return dice.PointIn(slots.Length > 0 && dice.Chance(0.9) ? dice.Pick(slots).Owner.WorldRect : Screen.Bounds);
    }

    /// <summary>Now and then twice or thrice, so that the later clicks land on whatever the first has brought.</summary>
    private void Click(Vector2 point)
    {
        LetGo();
        game.Tap(point);
        while (dice.Chance(0.05 + mischief))
        {
            game.Step(dice.Next(8));
            sightings.Note("and again");
            game.Tap(point);
        }
    }
}
