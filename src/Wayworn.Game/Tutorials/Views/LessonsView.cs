using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

/// <summary>
/// Writes the hints and wires every lesson into the main scene, after the pages that they point at have been built. The hint
/// players lie on the hint layer and always run, so a list outlives the lesson that started it.
/// </summary>
internal sealed partial class LessonsView
{
    private readonly MainScene scene;
    private readonly GameController hub;
    private readonly LessonKeeper keeper;
    private readonly HintFont font = new();

    private LessonsView(MainScene scene)
    {
        this.scene = scene;
        hub = scene.Hub;
        keeper = scene.Services.AddChild("Lessons").Add<LessonKeeper>();
        keeper.Owner.Add(new TutorialFontPingPong { tutorialFontAsset = font, speed = 0.7f });
    }

    public static void Build(MainScene scene)
    {
        var view = new LessonsView(scene);
        view.AddItemLessons();
        view.AddDuelLessons();
        view.AddWorldLessons();
        view.AddAfterlifeLessons();
    }

    /// <summary>A lesson that runs from one flag until another, unless the player has chosen to skip the lessons.</summary>
    private void Wire(Lesson lesson, ScenarioFlagEnum? from, ScenarioFlagEnum until)
    {
        Toggled(keeper.Owner, lesson.GetType().Name, from is { } flag ? [flag] : [], [until, skipTutorial]).Add(lesson);
    }

    /// <summary>An object over its whole parent that is switched on while all of some flags are set and none of some others.</summary>
    private SceneObject Toggled(SceneObject parent, string name, ScenarioFlagEnum[] on, ScenarioFlagEnum[] off)
    {
        SceneObject toggle = parent.AddChild($"{name} toggle").Fill();
        keeper.Toggles.Add(toggle.Add(new ChildToggleByFlag { onFlagConditions = on, offFlagConditions = off }));
        return toggle.AddChild(name).Fill().Inactive();
    }

    /// <summary>One panel that stands until its lesson ends it.</summary>
    private TutorialMessageManager Held(string name, float top, Hint hint) => AddList(name, top, [hint], byClick: false, night: false);

    /// <summary>One panel that goes by itself, for a fight that is running. It does not outlast the fight.</summary>
    private TutorialMessageManager Timed(string name, float top, float seconds, Hint hint)
    {
        TutorialMessageManager list = Held(name, top, hint);
        list.moveForwardByTime = true;
        list.displayTime = seconds;
        list.Owner.Add(new Follower<bool>(() => !hub.combatPage.IsActive && !list.messageFinished(), stale =>
        {
            if (stale)
            {
                list.Clear();
            }
        }));
        return list;
    }

    /// <summary>Panels that the player clicks through while the game waits.</summary>
    private TutorialMessageManager Clicked(string name, float top, params Hint[] hints) =>
        AddList(name, top, hints, byClick: true, night: false);

    private TutorialMessageManager AddList(string name, float top, Hint[] hints, bool byClick, bool night)
    {
        SceneObject list = scene.Hints.AddChild(name).Fill();
        AlphaGroup[] panels =
            [.. hints.Select(hint => list.AddChild("Panel").AsHintPanel(hint, hint.Top ?? top, night, byClick ? font : null))];
        keeper.HintLists.Add(list.Add(new TutorialMessageManager { elementList = panels, moveForwardByClick = byClick }));
        return keeper.HintLists[^1];
    }
}
