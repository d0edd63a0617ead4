using Orvo.Engine.Drawing;

namespace Orvo.App.Shell.Backgrounds;

/// <summary>The background of one screen: the picture behind it (none leaves the plain fill) and which decoration layer shows.</summary>
public sealed record OrvoCanvasBackground(string sceneName, Picture? CanvasBackground, int ImageType);
