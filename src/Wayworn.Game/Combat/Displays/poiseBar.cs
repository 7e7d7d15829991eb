/*
 * Turns on as many pips as the fighter has poise, both on the armour event and in each frame; the
 * pips animate themselves.
 */
namespace Wayworn.Game;

/// <summary>Poise as a row of pips.</summary>
public sealed class poiseBar : FighterDisplay
{
    public poiseEntry[] poiseArray = [];

    private CharacterScrpt? watched;

    public void resetEntries() => Array.ForEach(poiseArray, static pip => pip.reset());

    public void setVisual()
    {
        for (int i = 0; i < poiseArray.Length; i++)
        {
            // Poise of 3 lights pips 0 to 2. Without a fighter the comparison is false, and all go
            // off.
            if (i < watched?.curArmor)
            {
                poiseArray[i].turnOn();
            }
            else
            {
                poiseArray[i].turnOff();
            }
        }
    }

    protected override void OnEnabled()
    {
        watched = Character;
        watched?.OnArmorChange += setVisual;
        // Must come before setVisual, since it switches all the pips off.
        resetEntries();
        setVisual();
    }

    protected override void OnDisabled() => watched?.OnArmorChange -= setVisual;

    /// <summary>A boon fills poise without the event.</summary>
    protected override void OnFrame() => setVisual();
}
