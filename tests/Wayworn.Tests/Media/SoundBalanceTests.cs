namespace Wayworn.Tests;

public sealed class SoundBalanceTests
{
    private static readonly string[] Warnings = ["sounds/warning_health", "sounds/warning_stamina_slow", "sounds/warning_stamina_fast"];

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
    public void TheLowStatWarningsStandOverTheMusicOfEveryDuel()
    {
        string[] duelMusic = [.. EnemyRoster.All.Values
            .Select(foe => foe.combatBgmInfo.clip.Name)
            .Where(path => path.StartsWith("music/", StringComparison.Ordinal))
            .Distinct()];
        ClipReport[] reports = [.. duelMusic.Concat(Warnings).AsParallel().Select(path =>
        {
            Arrangement clip = SoundLibrary.Arrange(path);
            return new ClipReport(path, clip, clip.Render());
        })];

        Assert.Contains("music/battle1", duelMusic);
        Assert.Empty(SoundsVerb.Imbalances(reports));
        Assert.All(reports.Where(report => report.IsWarning), warning => Assert.Empty(warning.Problems));
    }
}
