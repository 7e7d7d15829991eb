namespace Wayworn.Workshop;

/// <summary>A place in the exploration: a page that is about to open or, without one, the player at large between scenes.</summary>
/// <param name="cause">The situation from which it was first reached.</param>
/// <param name="door">How the scene began.</param>
internal sealed class Situation(StoryPage? page, Moment moment, Situation? cause, Doorway? door)
{
    private const int TrailLength = 12;

    public StoryPage? Page { get; } = page;

    public Moment Moment { get; } = moment;

    public Situation? Cause { get; } = cause;

    public Doorway? Door { get; } = door;

    public List<Move> Moves { get; } = [];

    /// <summary>The scene can end from here, or a way on was not followed and so is given the benefit of the doubt.</summary>
    public bool HasExit { get; set; } = page is null;

    /// <summary>The first page of the scene.</summary>
    public Situation Start => Cause?.Page is null ? this : Cause.Start;

    /// <summary>How to see it for oneself.</summary>
    public string Describe()
    {
        List<int> trail = [];
        Situation start = this;
        for (Situation? step = this; step?.Page is not null; step = step.Cause)
        {
            trail.Insert(0, step.Page.Id);
            start = step;
        }

        string pages = (trail.Count > TrailLength ? "… > " : "") + string.Join(" > ", trail.TakeLast(TrailLength));
        return $"from {Door?.Name}, {Moment.Player}, by {pages}, starting with {start.Moment.Facts}";
    }
}
