using Orvo.App.Games.Framework.HowTo;

namespace OrvoFramework.OrvoGame;

/// <summary>The mediator of the board game's how-to view: it hands the view its services and passes on the flow requests it makes.</summary>
public sealed class QarvLikelingsMainMediator : HowToMediator<QarvLikelingsMainView>;
