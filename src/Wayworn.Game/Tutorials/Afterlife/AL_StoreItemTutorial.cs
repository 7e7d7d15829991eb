namespace Wayworn.Game;

/// <summary>Explains how belongings are recalled from the last life.</summary>
public sealed class AL_StoreItemTutorial()
    : PausingLesson(ScenarioFlagEnum.Tutorial_Afterlife_ItemStorage, 0.75f, InputBlock.FromTheTrigger)
{
    protected override bool IsDue => Page == PageEnum.ItemRecall && !Hub.anyMessageActive();
}
