namespace Orvo.Injection;

/// <summary>A field or property marked for injection, with the type and name it asks for and a way to set it.</summary>
sealed class InjectedMember(string memberName, Type type, string? name, Action<object, object?> set)
{
    public string MemberName { get; } = memberName;

    public Type Type { get; } = type;

    public string? Name { get; } = name;

    public void Set(object target, object? value) => set(target, value);
}
