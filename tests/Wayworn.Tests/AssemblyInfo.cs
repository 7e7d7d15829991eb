using System.Runtime.CompilerServices;

// The game lives in static fields, so a process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Wayworn.Tests;

internal static class AssemblyInfo
{
    [ModuleInitializer]
    internal static void CaptureBeforeAnyTestRuns() => StaticState.Capture();
}
