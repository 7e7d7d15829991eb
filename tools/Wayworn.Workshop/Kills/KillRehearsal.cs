namespace Wayworn.Workshop;

/// <summary>What a headless game tells of the real one: where to click, and what a slot holds before and after Save.</summary>
/// <param name="SlotFiles">The names of the slots' files. The first is the one that is played.</param>
/// <param name="LoadButton">Clicks here lead from the title into a game: it lies on Load Game, and then on a slot.</param>
public sealed record KillRehearsal(string[] SlotFiles, byte[] OldSave, byte[] NewSave, Vector2 LoadButton, Vector2 SaveButton)
{
    public static KillRehearsal Hold()
    {
        using GameDriver game = GameDriver.AfterTutorial();
        game.Die();

        // No game sets this mark, so a save that lacks it is a new one.
        game.EditSave(save => save.deathBondYet = true);
        string[] slots =
            [.. Enumerable.Range(1, SettingManager.SaveSlotCount).Select(slot => SettingManager.getCurSaveName(slot))];
        byte[] old = File.ReadAllBytes(slots[0]);
        Array.ForEach(slots, slot => File.WriteAllBytes(slot, old));

        game.Relaunch();
        game.Tap("opening page", patience: 30);
        game.WaitUntil(() => game.CanTap("Load Game"));
        game.Wait(1);
        Vector2 load = game.Reach(game.Find("Load Game"));
        game.Tap(load);
        game.Wait(1);
        game.Tap(load);
        game.Tap("Save", patience: 30);
        string played = SettingManager.getCurSaveName();
        string[] names = [.. slots.OrderBy(slot => slot != played).Select(slot => Path.GetFileName(slot))];
        return new KillRehearsal(names, old, File.ReadAllBytes(played), load, game.Find("Save").WorldRect.Center);
    }
}
