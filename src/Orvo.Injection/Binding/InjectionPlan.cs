using System.Collections.Concurrent;
using System.Reflection;

namespace Orvo.Injection;

/// <summary>
/// The members of a type marked for injection, found once per type: base classes first, then within each class
/// its fields before its properties, in the order they are declared.
/// </summary>
static class InjectionPlan
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, InjectedMember[]> Known = new();

    public static InjectedMember[] For(Type type) => Known.GetOrAdd(type, Inspect);

    static InjectedMember[] Inspect(Type type)
    {
        var levels = new Stack<Type>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            levels.Push(level);
        var found = new List<InjectedMember>();
        foreach (var level in levels)
        {
            foreach (var field in level.GetFields(Declared))
                if (field.GetCustomAttribute<InjectAttribute>() is { } mark)
                    found.Add(new InjectedMember(field.Name, field.FieldType, mark.Name, field.SetValue));
            foreach (var property in level.GetProperties(Declared))
            {
                if (property.GetCustomAttribute<InjectAttribute>() is not { } mark)
                    continue;
                if (property.SetMethod is null)
                    throw new InjectionException($"{type.Name}.{property.Name} is marked for injection but can't be set.");
                found.Add(new InjectedMember(property.Name, property.PropertyType, mark.Name, property.SetValue));
            }
        }
        return [.. found];
    }
}
