/*
 * Builds story pages as text with Page and feeds them to the game's own loader with Load, so that
 * a test can run on a story of a few pages.
 */
namespace Wayworn.Tests;

/// <summary>Writes small stories in the files' format.</summary>
internal static class Pages
{
    /// <summary>
    /// The lists run in parallel: the nth test, text, link and action belong to the nth reply.
    /// Replies are parted by "****", the other lists by commas.
    /// </summary>
    public static string Page(int id, params (int Test, int Action, int Link)[] replies) => string.Join('\n',
        id,
        $"Text of {id}",
        -1,
        string.Join(',', replies.Select(reply => reply.Test)),
        string.Join("****", replies.Select((_, index) => $"Reply {index + 1} of {id}")),
        string.Join(',', replies.Select(_ => -1)),
        string.Join(',', replies.Select(reply => reply.Link)),
        string.Join(',', replies.Select(reply => reply.Action))) + "\n";

    /// <summary>Makes this the whole of the game's story.</summary>
    public static void Load(params string[] pages)
    {
        // The dictionary is shared, and pages left in it would remain part of the story.
        ScenarioDictionary.getScenarioDict().Clear();
        new StaticDataLoader { staticScenarioDictionary = [("test.txt", string.Concat(pages))] }.LoadData();
    }
}
