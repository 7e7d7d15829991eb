namespace Wayworn.Workshop;

/// <summary>How a journey begins, and what the whole of it takes.</summary>
/// <param name="Step">The first step, if it begins with one.</param>
/// <param name="Crossing">What to ask for where the player stands, if it begins with a ferry or a cave.</param>
/// <param name="Effort">About two for each cell of road.</param>
/// <param name="Hunger">A meal makes up for a hundred.</param>
internal readonly record struct Way(DirectionEnum? Step, Aim? Crossing, float Effort, float Hunger)
{
    public (int X, int Y) End { get; init; }

    public bool IsOver => Step is null && Crossing is null;
}
