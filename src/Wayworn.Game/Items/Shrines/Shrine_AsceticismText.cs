namespace Wayworn.Game;

/// <summary>The question before an ascetic death, with a warning when there is nothing to gain by it.</summary>
public sealed class Shrine_AsceticismText : Component
{
    private const string Question =
        "Abandon wealth, gain karma, and meditate until the end of your life in the the Hall of Asceticism. \n\nAre you sure ?";

    public required Label tx;

    protected override void OnEnabled()
    {
        bool hasGained = playerScript.player.curMoney > playerScript.player.rebirthStartingWealth;
        tx.Text = hasGained ? Question : Question + "\n(Not enough money to gain any karma)";
    }
}
