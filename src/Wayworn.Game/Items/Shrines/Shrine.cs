namespace Wayworn.Game;

/// <summary>The shrine page, where the player meditates or, once the shrine is linked, gives up this life.</summary>
public sealed class Shrine : Component
{
    public static Shrine shrine = null!;

    public required SceneObject medBtn;
    public required SceneObject DeathBtn;
    public required SceneObject BackBtn;
    public required SceneObject DefaultMenu;
    public required SceneObject AsceticConfirm;
    public CityEnum currentCity;

    public void updateCurrentCity(CityEnum city)
    {
        currentCity = city;
        refreshVisual();
    }

    /// <summary>Returns the page to its menu.</summary>
    public void refreshVisual()
    {
        bool hasShrine = ClusterList.defaultClusterDictionary.ContainsKey(currentCity);
        medBtn.SetActive(hasShrine);
        DeathBtn.SetActive(hasShrine && ClusterList.clusterList.getCluster(currentCity).available);
        BackBtn.SetActive(true);
        DefaultMenu.SetActive(true);
        AsceticConfirm.SetActive(false);
    }

    /// <summary>Puts the question of the ascetic death in the menu's place.</summary>
    public void AskAboutAsceticism()
    {
        DefaultMenu.SetActive(false);
        AsceticConfirm.SetActive(true);
    }

    protected override void OnCreated()
    {
        if (shrine.Exists())
        {
            Owner.Destroy();
            return;
        }

        shrine = this;
    }
}
