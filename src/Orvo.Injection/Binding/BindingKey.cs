namespace Orvo.Injection;

/// <summary>What a binding answers to: a type, and the name it was bound under, if any.</summary>
readonly record struct BindingKey(Type Type, string? Name);
