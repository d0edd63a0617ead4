namespace Orvo.Injection;

/// <summary>A binding is missing or can't be used; the message names the class and the member that asked for it.</summary>
public sealed class InjectionException(string message) : Exception(message)
{
    internal static string Describe(Type type, string? name) => name is null ? type.Name : $"{type.Name} named '{name}'";
}
