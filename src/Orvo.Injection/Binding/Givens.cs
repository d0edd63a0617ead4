namespace Orvo.Injection;

/// <summary>
/// Up to two values handed to one injection besides the bindings: a signal's payload for its commands, or the
/// view for its mediator. Each goes to the first unnamed member whose type accepts it.
/// </summary>
readonly struct Givens(Type? firstType, object? first, Type? secondType = null, object? second = null)
{
    public static Givens None => default;

    public bool Take(InjectedMember member, ref int used, out object? value)
    {
        if (member.Name is null)
        {
            if ((used & 1) == 0 && firstType is not null && member.Type.IsAssignableFrom(firstType))
            {
                used |= 1;
                value = first;
                return true;
            }
            if ((used & 2) == 0 && secondType is not null && member.Type.IsAssignableFrom(secondType))
            {
                used |= 2;
                value = second;
                return true;
            }
        }
        value = null;
        return false;
    }
}
