namespace Wayworn.Tests;

public sealed class SoundBalanceTests
{
    /// <summary>The loops that sound over a duel's music while the player is low on health or stamina, or spent.</summary>
    private static readonly string[] StateLoops =
        ["sounds/warning_health", "sounds/warning_stamina_slow", "sounds/warning_stamina_fast", "sounds/exhaust"];

    public static TheoryData<string> Loops => [.. SoundLibrary.Effects.Where(path => SoundLibrary.Arrange(path).IsEndless)];

    [Theory]
    [MemberData(nameof(Loops))]
    public void EveryLoopRunsOnIntoItselfWhereItWraps(string path)
    {
        Arrangement loop = SoundLibrary.Arrange(path);
        Assert.Empty(new ClipReport(path, loop, loop.Render()).Problems);
    }

    [Theory]
    [InlineData("ring wood hz=400 fall=0.2", true)] // a knock on the wrap, after silence
    [InlineData("noise hz=500 at=0.3 rise=0.65 fall=0.02", true)] // a swell that breaks off on the wrap
    [InlineData("ring wood hz=400 at=0.5 fall=0.2", false)] // the knock between two silences
    [InlineData("noise hz=500 rise=0.9 fall=0.4", false)] // the swell's fall runs on into the next turn
    public void AJumpWhereALoopWrapsIsHeard(string layer, bool jumps)
    {
        var book = new RecipeBook();
        book.Add("test", $"sound loop level=-12 loop=1\n  {layer}\n");
        Arrangement loop = book.Arrange("loop", variant: 0);
        var report = new ClipReport("sounds/loop", loop, loop.Render());
        Assert.Equal(jumps, report.Problems.Any(problem => problem.EndsWith("where it wraps", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheLoopsOfThePlayersStateStandOverTheMusicOfEveryDuel()
    {
        string[] duelMusic = [.. EnemyRoster.All.Values
            .Select(foe => foe.combatBgmInfo.clip.Name)
            .Where(path => path.StartsWith("music/", StringComparison.Ordinal))
            .Distinct()];
        ClipReport[] reports = [.. duelMusic.Concat(StateLoops).AsParallel().Select(path =>
        {
            Arrangement clip = SoundLibrary.Arrange(path);
            return new ClipReport(path, clip, clip.Render());
        })];

        Assert.Contains("music/battle1", duelMusic);
        Assert.Equal(AssetReference.assetReference.sfx_Exhaust.Name, StateLoops[^1]);
        Assert.All(reports.Where(report => !report.IsMusic), loop => Assert.True(loop.IsStateLoop, loop.Path));
        Assert.Empty(SoundsVerb.Imbalances(reports));
        Assert.All(reports.Where(report => report.IsStateLoop), loop => Assert.Empty(loop.Problems));

        // The breath as it was, some 3 dB under the loudest piece, is named.
        var book = new RecipeBook();
        book.Add("test", "sound exhaust level=-5 loop=2.7\n  noise hz=900>520 q=2 at=0.2 rise=0.3 fall=0.6 times=3 every=0.9\n");
        Arrangement soft = book.Arrange("exhaust", variant: 0);
        ClipReport softReport = new("sounds/exhaust", soft, soft.Render());
        Assert.InRange(softReport.Loudness.Overall, -30f, -24f);
        Assert.Contains("sounds/exhaust is drowned by the loudest piece", SoundsVerb.Imbalances([.. reports, softReport]));
    }
}
