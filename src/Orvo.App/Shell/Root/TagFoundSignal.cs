using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>An armed tag handler saw a tag: its colour, and the handler on the tag. One for the whole run.</summary>
public sealed class TagFoundSignal : Signal<OrvoTagType, OrvoTagEventHandlerView>;
