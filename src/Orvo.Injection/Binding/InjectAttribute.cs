namespace Orvo.Injection;

/// <summary>
/// Marks a field or property that its context fills when the object is injected. With a name, only a binding made
/// under that name fills it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
