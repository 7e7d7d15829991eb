namespace Wayworn.Game;

/// <summary>A marker that selects its shrine with no questions asked, linked or not. The birthplace map must not use it.</summary>
public class mapCluster : Component, IClickHandler
{
    public CityEnum cityEnum;

    private Vector2 oriScale;

    private Cluster Shrine => ClusterList.clusterList.getCluster(cityEnum);

    public void OnClick(PointerEvent pointer)
    {
        AfterLife.afterLife.selectCluster(Shrine);
    }

    protected override void OnCreated()
    {
        oriScale = Owner.Scale;
    }

    protected override void OnFrame()
    {
        Owner.Scale = AfterLife.afterLife.selectedCluster == Shrine ? oriScale * 2 : oriScale;
    }
}
