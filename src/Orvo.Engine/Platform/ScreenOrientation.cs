/*
 * Names four ways up; FixedScreen treats both landscapes alike when turning.
 */
namespace Orvo.Engine.Platform;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
