namespace Wayworn.Game;

/// <summary>Marks a health bar off in points, anew whenever it is shown or its character is reset.</summary>
public abstract class HealthRuler : FighterDisplay
{
    public SceneObject containerRectTransform = null!;

    protected CharacterScrpt? attachedCharacter;

    public abstract void setRulerSize();

    protected override void OnEnabled()
    {
        attachedCharacter = Character;
        if (attachedCharacter is not null)
        {
            attachedCharacter.OnStatChange += setRulerSize;
            setRulerSize();
        }
    }

    protected override void OnDisabled() => attachedCharacter?.OnStatChange -= setRulerSize;
}
