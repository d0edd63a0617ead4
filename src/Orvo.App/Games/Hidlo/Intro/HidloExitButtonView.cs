using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Hidlo.Intro;

/// <summary>Hide-and-seek's home button.</summary>
public sealed class HidloExitButtonView : GameExitView;
