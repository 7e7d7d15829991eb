namespace Wayworn.Tests;

/// <summary>A clean run of random play means something only if it would have noticed each kind of fault.</summary>
public sealed class WanderTests
{
    private static readonly WanderPlan Plan = new(Seed: 2, Minutes: 3);

    private static readonly Dictionary<string, Action<GameDriver>> Faults = new()
    {
        ["The game threw"] = _ => Log.Exception(new InvalidOperationException()),
        ["The game logged"] = _ => Log.Error("planted"),
        ["No input has led on"] = game => game.Hub.blockAction(),
        ["An impossible amount"] = _ => playerScript.player.getInventory().inventoryDict[1000] = -1,
        ["does not load back: parked items"] = game =>
        {
            if (!playerScript.player.tempInvInUse)
            {
                playerScript.player.getInventory().PutBack(1000);
                playerScript.player.temporaryEmptyInventoryAndGear();
                game.Hub.saveGame();
            }
        },
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void APlantedFaultIsReported(string complaint)
    {
        WanderReport report = WanderRun.Play(Plan, game => game.Stepped += () =>
        {
            if (Stage.SceneName == SceneLoader.name_mainScene)
            {
                Faults[complaint](game);
            }
        });
        Assert.Contains(complaint, report.Fault);
    }

    [Fact]
    public void ASeedRepeatsItsPlay()
    {
        WanderReport first = WanderRun.Play(Plan);
        Assert.Null(first.Fault);
        Assert.NotEmpty(first.Pages);
        Assert.Equal(first.Digest, WanderRun.Play(Plan).Digest);
    }
}
