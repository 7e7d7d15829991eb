/*
 * Keeps one slot for each kind of timed effect and ties it to the character's own state. An effect
 * comes in through registerDOT, which may roll resistance, fills or strengthens the slot, and for
 * stamina effects and exhaustion also writes to the character. During combat OnFrame calls
 * processDOT, which applies the health effects, then runs down the clocks through CountDown; an
 * expired entry leaves through clearDOT, which undoes what was written to the character. Stamina
 * effects therefore act through the character's regeneration fields, not frame by frame here.
 * Saving and loading exchange copies of the entries with GameData.
 */
namespace Wayworn.Game;

/// <summary>The status effects running on one character, at most one of each kind. They stand still outside duels.</summary>
public sealed class DOTModule : Component
{
    /// <summary>
    /// Must be set before an effect is registered, cleared, run or loaded, since those paths use it
    /// without a null check.
    /// </summary>
    public CharacterScrpt attachedCharacter = null!;
    public DOTEntry? healthDownDOTEntry;
    public DOTEntry? healthUpDOTEntry;
    public DOTEntry? staminaDownDOTEntry;
    public DOTEntry? staminaUpDOTEntry;
    public DOTEntry? exhaustedDOTEntry;
    public DOTEntry? starvingDOTEntry;
    /// <summary>
    /// The length of the current frame, set by processDOT and read by CountDown, so CountDown
    /// relies on processDOT having run first.
    /// </summary>
    public float tempDeltaTime;

    private static AssetReference Assets => AssetReference.assetReference;

    /// <summary>
    /// Drops the entries alone. The character's regeneration rates, the isExhaust flag and the
    /// exhaustion sound are clearDOT's business.
    /// </summary>
    public void reset()
    {
        healthDownDOTEntry = healthUpDOTEntry = null;
        staminaDownDOTEntry = staminaUpDOTEntry = null;
        exhaustedDOTEntry = starvingDOTEntry = null;
    }

    /// <summary>
    /// Returns the live entry, not a copy, so changing it changes the running effect. Null means
    /// that the effect is not running, or that the kind is unknown, which is also logged.
    /// </summary>
    public DOTEntry? getDOTEntry(DOTEnum dotType)
    {
        switch (dotType)
        {
            case DOTEnum.HealthUpDOT:
                return healthUpDOTEntry;
            case DOTEnum.HealthDownDOT:
                return healthDownDOTEntry;
            case DOTEnum.StaminaUpDOT:
                return staminaUpDOTEntry;
            case DOTEnum.StaminaDownDOT:
                return staminaDownDOTEntry;
            case DOTEnum.Exhausted:
                return exhaustedDOTEntry;
            case DOTEnum.Starving:
                return starvingDOTEntry;
            default:
                Log.Info("unrecognized dot type - " + dotType);
                return null;
        }
    }

    /// <summary>Starts an effect. One that is already running grows stronger but no longer; exhaustion grows longer.</summary>
    public void registerDOT(DOTEnum dotType, float duration, float dotRate, bool ignoreResistance = false)
    {
        // Only bleeding and poison are rolled for; other kinds are never resisted. With a
        // resistance of 0.25, the test is 250 > roll, so rolls from 0 to 249 stop the effect here,
        // before any sound or tutorial. A resistance of 0 never stops it, and 1 does so every
        // time.
        if (!ignoreResistance && checkResistance(dotType))
        {
            return;
        }

        switch (dotType)
        {
            case DOTEnum.HealthUpDOT:
                StartOrStrengthen(ref healthUpDOTEntry, dotType, duration, dotRate);
                Sfx.Play(Assets.sfx_Combat_State_Heal);
                break;
            case DOTEnum.HealthDownDOT:
                StartOrStrengthen(ref healthDownDOTEntry, dotType, duration, dotRate);
                if (!ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_StatusPoison) && StatusPoisonTutorial.tutorial.Exists())
                {
                    StatusPoisonTutorial.tutorial.beginTutorial();
                }

                Sfx.Play(Assets.sfx_Combat_State_Poison);
                break;
            case DOTEnum.StaminaUpDOT:
                // The character receives the total rate of the slot, not just the new share: a
                // running rate of 5 strengthened by 3 sets 8.
                attachedCharacter.stmRegenDOTUP = StartOrStrengthen(ref staminaUpDOTEntry, dotType, duration, dotRate);
                Sfx.Play(Assets.sfx_Combat_State_StaminaUp);
                break;
            case DOTEnum.StaminaDownDOT:
                attachedCharacter.stmRegenDOTDOWN = StartOrStrengthen(ref staminaDownDOTEntry, dotType, duration, dotRate);
                if (!ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Tutorial_StatusBleed) && StatusBleedTutorial.tutorial.Exists())
                {
                    StatusBleedTutorial.tutorial.beginTutorial();
                }

                Sfx.Play(Assets.sfx_Combat_State_Bleed);
                break;
            case DOTEnum.Exhausted:
                Exhaust(duration, dotRate);
                break;
            case DOTEnum.Starving:
                // A second registration changes neither the rate nor the time of starvation that
                // is already running.
                starvingDOTEntry ??= new DOTEntry(dotType, 0f, duration, dotRate, duration);
                break;
            default:
                Log.Info("UNRECOGNIZED DOT REGISTERED" + dotType);
                break;
        }
    }

    /// <summary>Rolls the character's resistance; true when the effect is shrugged off.</summary>
    public bool checkResistance(DOTEnum dotType) => dotType switch
    {
        DOTEnum.StaminaDownDOT => attachedCharacter.getFinalBleedResistance() * 1000f > Rng.Range(0, 999),
        DOTEnum.HealthDownDOT => attachedCharacter.getFinalPoisonResistance() * 1000f > Rng.Range(0, 999),
        _ => false,
    };

    /// <summary>
    /// Does not check whether the effect is running, so clearing an idle kind still zeroes its
    /// regeneration rate or stops the exhaustion sound.
    /// </summary>
    public void clearDOT(DOTEnum dotType)
    {
        switch (dotType)
        {
            case DOTEnum.HealthUpDOT:
                healthUpDOTEntry = null;
                break;
            case DOTEnum.HealthDownDOT:
                healthDownDOTEntry = null;
                break;
            case DOTEnum.StaminaUpDOT:
                staminaUpDOTEntry = null;
                attachedCharacter.stmRegenDOTUP = 0f;
                break;
            case DOTEnum.StaminaDownDOT:
                staminaDownDOTEntry = null;
                attachedCharacter.stmRegenDOTDOWN = 0f;
                break;
            case DOTEnum.Exhausted:
                exhaustedDOTEntry = null;
                attachedCharacter.isExhaust = false;
                if (attachedCharacter.isPlayer)
                {
                    AudioManager.manager?.playExhaust(false);
                }

                break;
            case DOTEnum.Starving:
                starvingDOTEntry = null;
                break;
            default:
                Log.Info("UNRECOGNIZED DOT REGISTERED" + dotType);
                break;
        }
    }

    public void clearAllDOT()
    {
        // Relies on HealthUpDOT being the first member of DOTEnum and Starving the last; a kind
        // placed outside that range would be missed. Going through clearDOT also resets the
        // character's side of each effect.
        for (DOTEnum kind = DOTEnum.HealthUpDOT; kind <= DOTEnum.Starving; kind++)
        {
            clearDOT(kind);
        }
    }

    /// <summary>Runs every effect for one frame.</summary>
    public void processDOT()
    {
        // Set before anything else, because both the health changes and CountDown use it.
        tempDeltaTime = Time.Delta;
        if (healthUpDOTEntry is not null)
        {
            // Rates are per second, so 2 health a second over a frame of 0.02 seconds heals 0.04.
            attachedCharacter.deltaHealth(healthUpDOTEntry.dotRate * tempDeltaTime);
            CountDown(healthUpDOTEntry);
        }

        if (healthDownDOTEntry is not null)
        {
            attachedCharacter.deltaHealth(-(healthDownDOTEntry.dotRate * tempDeltaTime), true);
            // The slot is read again because the damage above can kill, and ending the duel can
            // empty it.
            if (healthDownDOTEntry is null)
            {
                // The poison ended the duel, and every effect with it.
                return;
            }

            CountDown(healthDownDOTEntry);
        }

        // These three need only their clocks run down, and CountDown accepts an empty slot.
        // Starvation has no clock here: it lasts until it is cleared, reset or replaced by a load.
        CountDown(staminaUpDOTEntry);
        CountDown(staminaDownDOTEntry);
        CountDown(exhaustedDOTEntry);
    }

    /// <summary>
    /// Stores copies, so that effects which go on running do not alter the saved entries.
    /// </summary>
    public void saveData(GameData gd)
    {
        gd.healthDownDOTEntry = Copy(healthDownDOTEntry);
        gd.healthUpDOTEntry = Copy(healthUpDOTEntry);
        gd.staminaDownDOTEntry = Copy(staminaDownDOTEntry);
        gd.staminaUpDOTEntry = Copy(staminaUpDOTEntry);
        gd.exhaustedDOTEntry = Copy(exhaustedDOTEntry);
        gd.starvingDOTEntry = Copy(starvingDOTEntry);
    }

    /// <summary>
    /// Copies again, so that playing on leaves the GameData as it was. An empty slot in the save
    /// empties the slot here.
    /// </summary>
    public void loadData(GameData gd)
    {
        healthDownDOTEntry = Copy(gd.healthDownDOTEntry);
        healthUpDOTEntry = Copy(gd.healthUpDOTEntry);
        staminaDownDOTEntry = Copy(gd.staminaDownDOTEntry);
        staminaUpDOTEntry = Copy(gd.staminaUpDOTEntry);
        exhaustedDOTEntry = Copy(gd.exhaustedDOTEntry);
        starvingDOTEntry = Copy(gd.starvingDOTEntry);

        // An effect on stamina that outlasts the save goes on acting, as it did when it began.
        attachedCharacter.stmRegenDOTUP = staminaUpDOTEntry?.dotRate ?? 0f;
        // With no entry the rate becomes 0, which also wipes one left from before the load.
        attachedCharacter.stmRegenDOTDOWN = staminaDownDOTEntry?.dotRate ?? 0f;
    }

    protected override void OnFrame()
    {
        if (CharacterScrpt.InCombat)
        {
            processDOT();
        }
    }

    private static DOTEntry? Copy(DOTEntry? entry) => (DOTEntry?)entry?.Clone();

    /// <summary>Returns the effect's rate afterwards.</summary>
    private static float StartOrStrengthen(ref DOTEntry? entry, DOTEnum dotType, float duration, float dotRate)
    {
        // A new entry starts at rate 0 so that the addition below serves both cases. A first call
        // with 10 seconds at rate 2 gives rate 2; a second at rate 3, with 4 seconds left, gives
        // rate 5 and still 4 seconds.
        entry ??= new DOTEntry(dotType, 0f, duration, 0f, duration);
        entry.dotRate += dotRate;
        return entry.dotRate;
    }

    private void Exhaust(float duration, float dotRate)
    {
        attachedCharacter.isExhaust = true;
        if (exhaustedDOTEntry is not null)
        {
            // A fighter with no regeneration comes here on every step, so this stays silent.
            Log.Info("2nd EXHAUST");
            // Adds to the time left and makes that the new full duration: 2 seconds left plus 5
            // gives 7 for both. The rate is replaced, not summed.
            exhaustedDOTEntry.duration = exhaustedDOTEntry.timeLeft += duration;
            exhaustedDOTEntry.dotRate = dotRate;
            return;
        }

        exhaustedDOTEntry = new DOTEntry(DOTEnum.Exhausted, 0f, duration, dotRate, duration);
        // The sound started here is stopped by clearDOT, under the same isPlayer test.
        if (attachedCharacter.isPlayer)
        {
            AudioManager.manager?.playExhaust(true);
            Sfx.Play(Assets.sfx_Combat_State_ExhaustProc);
            Sfx.Play(Assets.sfx_Combat_State_ExhaustProc);
        }
    }

    private void CountDown(DOTEntry? entry)
    {
        if (entry is null)
        {
            return;
        }

        entry.timeLeft -= tempDeltaTime;
        // The effect has already acted for this frame, so even one with a duration of 0 acts once
        // before it ends. The entry's own dotType picks the slot to clear, so it must match the
        // slot that holds it.
        if (entry.timeLeft <= 0f)
        {
            clearDOT(entry.dotType);
        }
    }
}
