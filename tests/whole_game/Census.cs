using System.Collections;
using System.Reflection;

namespace Dorvane.Tests;

/// <summary>Counts all that a game holds on to. Unlike the size of the heap, that does not depend on the tests beside it.</summary>
/// <param name="Slots">Objects, array elements and characters: a measure of memory.</param>
internal sealed record Census(int Nodes, int Subscriptions, int Callbacks, int Slots)
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Of(App app)
    {
        var held = new HashSet<object>(ReferenceEqualityComparer.Instance) { app };
        var waiting = new Queue<object>(held);
        while (waiting.TryDequeue(out var holder))
        {
            foreach (var part in PartsOf(holder).OfType<object>().Where(IsTheGamesOwn).Where(held.Add))
            {
                waiting.Enqueue(part);
            }
        }

        return new Census(
            held.OfType<Node>().Count(),
            held.Where(each => each.GetType().Name == typeof(Signal<>).Name).Sum(signal => (int)((dynamic)signal).ListenerCount),
            held.OfType<Delegate>().Count(),
            held.Sum(each => each switch { Array array => array.Length, string text => text.Length, _ => 1 }));
    }

    // The harness keeps a record of everything, and art and fonts are shared by all devices.
    // The preferences gain a profile for each computer player that is met, until all of the few dozen are known.
    private static bool IsTheGamesOwn(object part) =>
        part is not (MemberInfo or System.Reflection.Pointer or AssetLoader or Picture or Fonts or PreferenceStore or SkiaSharp.SKObject)
        && part.GetType() is { IsPrimitive: false, IsEnum: false } type
        && type.Assembly != typeof(TestDevice).Assembly;

    private static IEnumerable PartsOf(object holder)
    {
        if (holder is Array array)
        {
            return array;
        }

        List<object?> parts = [];
        for (var type = holder.GetType(); type is not null; type = type.BaseType)
        {
            parts.AddRange(type.GetFields(OwnFields).Select(field => field.GetValue(holder)));
        }

        return parts;
    }
}
