namespace Wayworn.Game;

public partial class playerScript
{
    public const float defaultMaxHealth = 15, defaultMaxStamina = 100, defaultMaxHunger = 100, defaultStaminaRegenRate = 20;
    public const float defaultPoisonResist = 0, defaultbleedResist = 0;
    public const int defaultMaxWeight = 80;
    public static playerScript player = new();
    public int x, y, curMoney, rebirthStartingWealth;
    public float curHealth, maxHealth, maxHealthBase, maxStamina;
    public DOTModule dotModule = new();
    public static void generateNewPlayer() { }
    public void reset() { }
    public void combatReset() { }
    public void fullRecovery() { }
    public void clearTempBuff() { }
    public void setPosition(int x, int y, bool immediate) { }
    public void setMaxStaminaBase(float v) { }
    public void resetMaxStamina(float extra) { }
    public void deltaStamina(float d) { }
    public void deltaHealth(float d) { }
    public void deltaMoney(int d) { }
    public void saveData(GameData gd) { }
    public void loadData(GameData gd) { }
    public Inventory getInventory() => new(CharacterEnum.Player);
    public Gear getGear() => new();
}
