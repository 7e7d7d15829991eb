namespace Wayworn.Game;

/// <summary>A shrine's marker on the map. In the afterlife, one that can be a birthplace grows, and a click chooses it.</summary>
public class MinimapSpawnSelector : Component, IClickHandler
{
    /// <summary>When a birthplace was last chosen, in game time; the pulse starts from then.</summary>
    public static float clickTime;

    public CityEnum cityEnum;
    public float scale_Small = 1.5f;
    public float scale_Big = 2f;
    public float speed = 1.5f;
    public Picture? unAvailabelMat;
    public Picture? availabelMat;

    private Vector2 oriScale;
    private SceneObject chil = null!;
    private Graphic outlineMat = null!;

    /// <summary>Whether the player may be reborn here now. Never on the map as it is seen in life.</summary>
    public bool IsEligible =>
        GameController.controller.currentPageState == PageEnum.AfterLifeMap && Shrine is { canReborn: true, available: true } && StoryAllows;

    private Cluster Shrine => ClusterList.clusterList.getCluster(cityEnum);

    private bool StoryAllows => StoryAllowsBirthAt(cityEnum);

    private bool IsChosen => AfterLife.afterLife.selectedCluster == Shrine;

    /// <summary>Whether the story lets a shrine that can be a birthplace be one now.</summary>
    internal static bool StoryAllowsBirthAt(CityEnum city) => city switch
    {
        CityEnum.Dying_Village => !ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q3_War_Town_Relocated)
            || ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q3_First_War_Complete)
            || ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q3_Second_War_Complete),
        CityEnum.Cultist_Camp => ScenarioFlags.isFlagActivated(ScenarioFlagEnum.Q3_Cultist_Subdued),
        _ => true,
    };

    public void OnClick(PointerEvent pointer)
    {
        if (GameController.controller.actionBlocker.IsActiveSelf || !IsEligible || IsChosen)
        {
            return;
        }

        AfterLife.afterLife.selectCluster(Shrine);
        clickTime = Time.Now;
        AudioManager.manager.playSFXOneShot(AssetReference.assetReference.sfx_spawnSelect);
    }

    protected override void OnCreated()
    {
        oriScale = Owner.Scale;
        chil = Owner.Child(0);
        outlineMat = chil.Get<Graphic>()!;
    }

    protected override void OnEnabled()
    {
        bool eligible = IsEligible;
        chil.SetActive(eligible);
        Sprite token = Owner.Get<Sprite>()!;
        token.Picture = eligible ? availabelMat : unAvailabelMat;

        // Shrines lie close together, and one that cannot be chosen must not take its neighbour's click.
        token.CatchesPointer = eligible;
        if (!eligible)
        {
            Owner.Scale = oriScale;
        }
    }

    protected override void OnFrame()
    {
        if (!IsEligible)
        {
            return;
        }

        float pulse = Maths.PingPong((Time.Now - clickTime) * speed, 1);
        Owner.Scale = new Vector2(IsChosen ? Maths.Lerp(scale_Small, scale_Big, pulse) : scale_Small);
        outlineMat.Color = IsChosen ? Color.Lerp(Color.Clear, Color.White, pulse) : Color.White;
    }
}
