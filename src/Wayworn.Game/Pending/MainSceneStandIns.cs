namespace Wayworn.Game;

/// <summary>Gives every field of the hub that no view has filled yet an empty object, so that a game boots.</summary>
internal static class MainSceneStandIns
{
    public static void Fill(MainScene scene)
    {
        GameController hub = scene.Hub;
        SceneObject parent = scene.Services.AddChild("Stand-ins");
        SceneObject asleep = parent.AddChild("Asleep").Inactive();
        foreach (var field in typeof(GameController).GetFields().Where(field => !field.IsStatic && field.GetValue(hub) == null))
        {
            if (field.FieldType == typeof(SceneObject))
            {
                field.SetValue(hub, parent.AddChild(field.Name).Inactive());
            }
            else if (field.FieldType != typeof(SettingManager))
            {
                field.SetValue(hub, asleep.AddChild(field.Name).Add((Component)Activator.CreateInstance(field.FieldType)!));
            }
        }
    }
}
