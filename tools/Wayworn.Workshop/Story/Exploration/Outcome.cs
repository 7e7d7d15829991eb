namespace Wayworn.Workshop;

/// <summary>One of the ways in which a rehearsed routine can turn out.</summary>
internal sealed class Outcome(Moment before)
{
    public Moment After { get; set; } = before;

    /// <summary>The replies that were offered, where the routine was a page's tests.</summary>
    public List<int> Offered { get; } = [];

    /// <summary>Where Back leads from the fight, shop or other page that was opened, if any was.</summary>
    public int? BackTo { get; set; }

    /// <summary>The remembered page that was asked for, if any was.</summary>
    public int? Redirect { get; set; }

    /// <summary>The facts with which the player would die, if there was a fight to lose.</summary>
    public Facts? IfBeaten { get; set; }

    /// <summary>Something was opened that a linked page would cover.</summary>
    public bool TakesTheScreen { get; set; }

    public bool EndsLife { get; set; }

    public bool Rewards { get; set; }

    /// <summary>The player paid, gave something up or fought.</summary>
    public bool Costs { get; set; }

    public bool SendsToTutorial { get; set; }

    public StoryFinding? Complaint { get; set; }
}
