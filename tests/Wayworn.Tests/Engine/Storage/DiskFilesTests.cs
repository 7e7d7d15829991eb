/*
 * Checks how DiskFiles names what stands at a path, using real files, links and a pipe in a
 * temporary folder that goes with the test.
 */
namespace Wayworn.Tests;

public sealed class DiskFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wayworn-disk-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void WhatStandsAtAPathIsToldWithoutOpeningIt()
    {
        string At(string name) => Path.Combine(folder.FullName, name);
        File.WriteAllText(At("file"), "x");
        Directory.CreateDirectory(At("folder"));
        // .NET has no call that makes a named pipe, so the system's mkfifo is run, and the test
        // needs a Unix-like system. Opening such a pipe to read would block until a writer came.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", At("pipe")))
        {
            mkfifo.WaitForExit();
        }

        File.CreateSymbolicLink(At("link to a pipe"), At("pipe"));
        File.CreateSymbolicLink(At("link to nothing"), At("gone"));
        File.CreateSymbolicLink(At("link to a link to nothing"), At("link to nothing"));
        // A link to itself never resolves, and counts as broken rather than missing, for the link
        // does exist.
        File.CreateSymbolicLink(At("a loop"), At("a loop"));
        (string Path, FileKind Kind)[] cases =
        [
            (At("file"), FileKind.File), (At("folder"), FileKind.Folder), (At("pipe"), FileKind.Other), ("/dev/null", FileKind.Other),
            (At("link to a pipe"), FileKind.Other), (At("link to nothing"), FileKind.BrokenLink), (At("link to a link to nothing"), FileKind.BrokenLink), (At("a loop"), FileKind.BrokenLink),
            (At("file/under a file"), FileKind.Missing), (At("gone"), FileKind.Missing),
        ];

        // Comparing texts that hold the path makes a failure show which case went wrong.
        Assert.Equal(cases.Select(c => $"{c.Path}: {c.Kind}"), cases.Select(c => $"{c.Path}: {new DiskFiles().KindOf(c.Path)}"));
    }
}
