/*
 * Runs the content checks named in the arguments, or the whole catalogue when there are none, and
 * prints each check's distinct problems before the totals.
 */
namespace Wayworn.Workshop;

/// <summary>Names every broken reference in the content before a player finds it.</summary>
public sealed class CheckVerb : IVerb
{
    public string Name => "check";

    public string Usage => "[CHECK ...]: every asset, id and page that code or data names exists and loads";

    public bool Run(string[] args)
    {
        IContentCheck[] checks = [.. Catalogue.All<IContentCheck>().Where(check => args.Length == 0 || args.Contains(check.Name))];
        int total = 0;
        foreach (IContentCheck check in checks)
        {
            string[] problems = ProblemsOf(check);
            Array.ForEach(problems, problem => Console.WriteLine($"  {problem}"));
            Console.WriteLine($"{check.Name}: {(problems.Length == 0 ? "sound" : $"{problems.Length} problems")}");
            total += problems.Length;
        }

        Console.WriteLine($"{checks.Length} checks, {total} problems");
        // Names that match no check leave the array empty, so a mistyped name fails instead of
        // passing with 0 problems.
        return total == 0 && checks.Length > 0;
    }

    private static string[] ProblemsOf(IContentCheck check)
    {
        try
        {
            // The spread enumerates the problems inside the try, so a check that throws part-way
            // counts as one problem and the next still runs.
            return [.. check.Problems().Distinct()];
        }
        catch (Exception exception)
        {
            return [exception.ToString()];
        }
    }
}
