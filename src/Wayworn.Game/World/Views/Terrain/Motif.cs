namespace Wayworn.Game;

/// <summary>A drawing of content/art/map/ that is repeated over the map, in its numbered variants.</summary>
internal sealed record Motif(string Name, int Variants)
{
    /// <summary>The map's drawings measure this many units to a cell, and have their pivot where they stand.</summary>
    public const float UnitsPerCell = 100f;

    /// <summary>The variant that a number from 0 up to 1 picks.</summary>
    public Picture Pick(float share) => Load($"{Name}-{1 + (int)(share * Variants)}");

    public static Picture Load(string name) => Picture.Load("map/" + name);
}
