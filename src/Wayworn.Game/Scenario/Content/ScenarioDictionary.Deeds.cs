namespace Wayworn.Game;

// The words for what an action changes. None of them checks anything: that is for the reply's test.
public static partial class ScenarioDictionary
{
    private static void Set(ScenarioFlagEnum flag)
    {
        world.SetFlag(flag, true);
    }

    private static void Clear(params ReadOnlySpan<ScenarioFlagEnum> flags)
    {
        foreach (ScenarioFlagEnum flag in flags)
        {
            world.SetFlag(flag, false);
        }
    }

    private static void SetOneOf(params ReadOnlySpan<ScenarioFlagEnum> flags)
    {
        Set(OneOf(flags));
    }

    /// <summary>Picks at random, and leaves the shared roll as it is.</summary>
    private static T OneOf<T>(params ReadOnlySpan<T> choices)
    {
        return choices[world.Draw(0, choices.Length - 1)];
    }

    private static void Karma(int change)
    {
        world.ChangeKarma(change);
    }

    /// <summary>A payment that the player cannot afford takes what there is.</summary>
    private static void Money(int change)
    {
        world.ChangeMoney(change);
    }

    /// <summary>A loss can kill.</summary>
    private static void Health(float change)
    {
        world.ChangeHealth(change);
    }

    /// <summary>Takes a share of the health that is left, and so never kills.</summary>
    private static void Wound(float share)
    {
        Health(-share * HealthLeft);
    }

    /// <summary>A negative change makes the player hungrier.</summary>
    private static void Hunger(float change)
    {
        world.ChangeFullness(change);
    }

    /// <summary>Exactly this much, where <see cref="Hunger"/> is slowed or quickened by the player's powers.</summary>
    private static void SetFullness(float fullness)
    {
        world.SetFullness(fullness);
    }

    /// <summary>A meal that the scene provides.</summary>
    private static void Meal(float staminaBonus)
    {
        world.Feed(audibly: true);
        Invigorate(staminaBonus);
    }

    /// <summary>Hunger is put off, though nothing is eaten.</summary>
    private static void Starve()
    {
        world.Feed(audibly: false);
    }

    /// <summary>Raises stamina to at least its base and the bonus.</summary>
    private static void Invigorate(float bonus)
    {
        world.Perform(() => playerScript.player.resetMaxStamina(bonus));
    }

    /// <summary>Restores health, hunger, stamina and poise.</summary>
    private static void Recover()
    {
        world.Recover();
    }

    private static void Eat(int food)
    {
        world.Eat(food);
    }

    /// <summary>An overloaded player does not get the item.</summary>
    private static void Give(int item)
    {
        world.Give(item);
    }

    /// <summary>Takes nothing from a player who has too few.</summary>
    private static void Take(int item, int amount = 1)
    {
        world.Take(item, amount);
    }

    /// <summary>The player keeps only what is in the two use slots.</summary>
    private static void SurrenderEverything()
    {
        world.Perform(() => playerScript.player.curMoney = 0);
        world.Strip(GearSpotEnum.LEFT, GearSpotEnum.RIGHT);
    }

    private static void StripBare()
    {
        world.Strip(GearSpotEnum.LEFT, GearSpotEnum.RIGHT, GearSpotEnum.USE1, GearSpotEnum.USE2);
    }

    /// <summary>Until <see cref="RestoreBelongings"/>. A death loses them.</summary>
    private static void SetBelongingsAside()
    {
        world.SetAside(weaponsOnly: false);
    }

    private static void RestoreBelongings()
    {
        world.BringBack(weaponsOnly: false);
    }

    /// <summary>Until <see cref="HandWeaponsToEnemy"/>. A death loses them.</summary>
    private static void SetWeaponsAside()
    {
        world.SetAside(weaponsOnly: true);
    }

    private static void HandWeaponsToEnemy()
    {
        world.BringBack(weaponsOnly: true);
    }

    /// <summary>Offers powers for sale in the afterlife.</summary>
    private static void Unlock(params UpgradeEnum[] powers)
    {
        world.Perform(() => Array.ForEach(powers, UpgradeList.upgradeList.setAvailable));
    }

    private static void MarkBought(UpgradeEnum power)
    {
        world.Perform(() => UpgradeList.upgradeList.getUpgrade(power).bought = true);
    }

    private static void Message(string text)
    {
        Sequence(game => game.generateTemporaryMessage(text));
    }

    /// <summary>Starts something that plays by itself, such as the water spirit's lines.</summary>
    private static void Sequence(Action<GameController> start)
    {
        world.Perform(() => start(GameController.controller));
    }

    private static void Save()
    {
        Sequence(game => game.saveGame());
    }

    private static void Music(Func<AssetReference, bgmInfo> piece)
    {
        world.Perform(() => AudioManager.manager.playNewBgm(piece(AssetReference.assetReference)));
    }

    private static void Music(Func<AssetReference, AudioClip> clip)
    {
        world.Perform(() => AudioManager.manager.playNewBgm(clip(AssetReference.assetReference)));
    }

    private static void Silence()
    {
        Music(assets => assets.sfx_silence);
    }

    private static void Sound(Func<AssetReference, AudioClip?> clip)
    {
        world.Perform(() => AudioManager.manager.playSFXOneShot(clip(AssetReference.assetReference)));
    }
}
