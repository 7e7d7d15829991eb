using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wayworn.Workshop;

/// <summary>
/// The game keeps much in static fields. To start it afresh in one process, every static field that is not read-only
/// is put back to the value that it had before anything ran; a collection gets a new copy.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static (FieldInfo Field, object? Value)[]? initial;

    /// <summary>Call it before the game's code runs; later calls do nothing.</summary>
    public static void Capture() => initial ??= [.. typeof(WaywornGame).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => field is { IsInitOnly: false, IsLiteral: false })
        .Select(field => (field, Copy(field.GetValue(null))))];

    public static void Restore()
    {
        Capture();
        foreach ((FieldInfo field, object? value) in initial!)
        {
            field.SetValue(null, Copy(value));
        }
    }

    private static object? Copy(object? value) => value switch
    {
        Array array => array.Clone(),
        IEnumerable when value.GetType().Namespace == typeof(List<>).Namespace => Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };
}
