using Orvo.App.Games.Framework.HowTo;

namespace Orvo.App.Games.Fossika;

/// <summary>The mediator of the garden's how-to view: it hands the view its services and passes on the flow requests it makes.</summary>
public sealed class FossikaMainMediator : HowToMediator<FossikaMainView>;
