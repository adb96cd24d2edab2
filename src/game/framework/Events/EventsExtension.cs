/*
 * Finds app events by reflection: it takes the classes in the assembly of IEventsContainer that
 * implement it, and keeps their public static fields of a type derived from ZEventBase.
 * EventsService fills its name table from the same fields, so a name listed here is one it can
 * find.
 */
using System.Reflection;

namespace Zelvo.Events;

/// <summary>Lists the app events, for choosing the names that listener assets bind to.</summary>
public static class EventsExtension
{
    public static IEnumerable<Type> GetEventContainers() =>
        typeof(IEventsContainer).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IEventsContainer)));

    /// <summary>In declaration order.</summary>
    public static IEnumerable<string> GetAppEventsNames() => GetEventFields().Select(field => field.Name);

    /// <summary>
    /// An empty match lets every name through.
    /// </summary>
    public static IEnumerable<string> GetAppEventsNamesSorted(string match) =>
        GetAppEventsNames().Where(name => name.Contains(match, StringComparison.OrdinalIgnoreCase));

    internal static IEnumerable<FieldInfo> GetEventFields() =>
        GetEventContainers()
            .SelectMany(container => container.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType.IsAssignableTo(typeof(ZEventBase)));
}
