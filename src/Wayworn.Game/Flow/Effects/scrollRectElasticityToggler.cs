namespace Wayworn.Game;

/// <summary>Makes a list elastic only while it has something to scroll.</summary>
public sealed class scrollRectElasticityToggler : Component
{
    public required ScrollView sr;

    protected override void OnFrame()
    {
        sr.IsElastic = sr.CanScroll;
    }
}
