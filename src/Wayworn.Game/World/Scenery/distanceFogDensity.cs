namespace Wayworn.Game;

/// <summary>Thickens the fog as an object comes nearer. Outside its band of distances it leaves the fog alone.</summary>
public sealed class distanceFogDensity : Component
{
    public required SceneObject targetObject;
    public float mindistance;
    public float maxdistance = 40;
    public float minfogDensity = 0.02f;
    public float maxfogDensity = 0.3f;

    protected override void OnFrame()
    {
        float distance = Vector2.Distance(targetObject.WorldPosition, Owner.WorldPosition);
        if (distance >= mindistance && distance <= maxdistance)
        {
            float deltaDensity = (maxfogDensity - minfogDensity) / (maxdistance - mindistance);
            fogUtil.Density = Math.Clamp(maxfogDensity - distance * deltaDensity, minfogDensity, maxfogDensity);
        }
    }
}
