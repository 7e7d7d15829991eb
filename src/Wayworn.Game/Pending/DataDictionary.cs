namespace Wayworn.Game;

public static partial class DataDictionary
{
    public const float MoneyToKarmaMultiplier = 0.8f, combatKarmaMultiplier = 1.5f;
    public static string getTagName(TagEnum tag) => tag.ToString();
    public static itemClass getItemByID(int id) => new();
    public static CityTemplate getCityTemplate(CityEnum c) => new();
    public static enemyTemplate getEnemyTemplate(EnemyTemplateEnum e) => new();
}
