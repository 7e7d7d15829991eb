/*
 * Runs the verb whose name equals the first argument and hands it the remaining ones. The exit
 * code is 0 for success, 1 for a failed run or an unexpected exception, and 2 for an unknown verb
 * or wrong usage.
 */
namespace Wayworn.Workshop;

internal static class Program
{
    private static int Main(string[] args)
    {
        IVerb[] verbs = Catalogue.All<IVerb>();
        if (verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
        {
            Console.WriteLine("Verbs:");
            foreach (IVerb verb in verbs.OrderBy(verb => verb.Name))
            {
                Console.WriteLine($"  {verb.Name} {verb.Usage}");
            }

            // No argument counts as a request for the list, so only an unknown name is an error.
            return args.Length == 0 ? 0 : 2;
        }

        try
        {
            StaticState.Capture();
            return chosen.Run(args[1..]) ? 0 : 1;
        }
        catch (UsageException)
        {
            Console.Error.WriteLine($"Usage: {chosen.Name} {chosen.Usage}");
            return 2;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }
}
