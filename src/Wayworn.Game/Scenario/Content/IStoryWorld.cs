namespace Wayworn.Game;

/// <summary>
/// Everything that the story's routines can learn of the game and do to it. In play it is the <see cref="LiveStoryWorld"/>;
/// the story tools run the same routines against a rehearsal, in which no page opens and chance is theirs to choose.
/// </summary>
internal interface IStoryWorld
{
    /// <summary>Opens a page with a way back, either to the page beneath the pane or to a scenario page.</summary>
    delegate void PageOpener(GameController game, bool isPage, int scenarioID);

    bool IsSet(ScenarioFlagEnum flag);

    float Read(StoryGauge gauge);

    int Amount(int item);

    /// <summary>A random number, both ends included.</summary>
    int Draw(int low, int high);

    void SetFlag(ScenarioFlagEnum flag, bool value);

    void ChangeKarma(int change);

    void ChangeMoney(int change);

    void ChangeHealth(float change);

    void ChangeFullness(float change);

    void SetFullness(float fullness);

    void Feed(bool audibly);

    void Recover();

    void Eat(int food);

    void Give(int item);

    void Take(int item, int amount);

    /// <summary>Empties those gear spots, then the inventory, then the purse.</summary>
    void Strip(params ReadOnlySpan<GearSpotEnum> spots);

    void SetAside(bool weaponsOnly);

    /// <summary>Ends <see cref="SetAside"/>: belongings return to the player, but weapons go to the enemy.</summary>
    void BringBack(bool weaponsOnly);

    void MoveTo(CityEnum place);

    void ShowMap();

    /// <summary>Opens a place's page or, for null, that of the place shown last.</summary>
    void ShowCity(CityEnum? place, bool withPainting);

    void Fight(ReadOnlySpan<EnemyTemplateEnum> enemies, int backTo);

    void Loot(EnemyTemplateEnum holder, int backTo);

    /// <summary>Opens a page that the player leaves by Back, such as a shop.</summary>
    void Visit(PageOpener open, int backTo);

    void PrepareVideo(AssetBundleEnum video);

    void PlayVideo(int backTo);

    /// <summary>Starts something that ends in the player's death.</summary>
    void EndLife(Action<GameController> start);

    /// <summary>Does something on which no way through the pages depends: music, messages, saving, powers.</summary>
    void Perform(Action effect);
}
