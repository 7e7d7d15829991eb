namespace Wayworn.Engine;

/// <summary>One note or noise while it sounds.</summary>
internal interface IVoice
{
    /// <summary>Writes the next block of mono samples into a cleared buffer; <paramref name="time"/> is the voice's age.</summary>
    void Render(Span<float> block, float time);
}
