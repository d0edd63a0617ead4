using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Hidlo.Intro;

/// <summary>The mediator of hide-and-seek's home button.</summary>
public sealed class HidloExitButtonMediator : GameExitMediator<HidloExitButtonView>;
