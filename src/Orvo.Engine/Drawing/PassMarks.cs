namespace Orvo.Engine.Drawing;

/// <summary>Pass resource: the commands between its start and its end paint into a render texture.</summary>
public sealed record RenderTargetMark(RenderTexture Texture, bool Starts);

/// <summary>Pass resource: the commands between its start and its end are painted through a screen effect.</summary>
public sealed record EffectMark(ScreenEffect Effect, bool Starts);
