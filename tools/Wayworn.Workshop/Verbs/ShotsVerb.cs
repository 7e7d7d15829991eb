/*
 * Lets each chosen shot set fill an album in its own subfolder of the target, then writes the
 * album's overview and adds its count to the total; without set names, all sets run.
 */
namespace Wayworn.Workshop;

/// <summary>Pictures of every screen, and contact sheets of the art.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Usage => "DIR [SET ...] [--width PIXELS]: a PNG of every screen and pane, and contact sheets of all art";

    public bool Run(string[] args)
    {
        int width = Options.TakeInt(ref args, "--width", 608);
        if (args is not [var folder, .. var wanted])
        {
            throw new UsageException();
        }

        int count = 0;
        bool sound = true;
        foreach (IShotSet set in Catalogue.All<IShotSet>().Where(set => wanted.Length == 0 || wanted.Contains(set.Name)))
        {
            var album = new Album(Path.Combine(folder, set.Name), width);
            try
            {
                set.Take(album);
            }
            catch (Exception exception)
            {
                // A set that throws fails the verb, but its album still gets an overview and a
                // count, and the next set goes on.
                Console.Error.WriteLine($"{set.Name}: {exception}");
                sound = false;
            }

            album.WriteOverview();
            Console.WriteLine($"{set.Name}: {album.Count}");
            count += album.Count;
        }

        Console.WriteLine($"{count} pictures in {folder}");
        return sound && count > 0;
    }
}
