namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>What a grown-up asks of the data held about this installation.</summary>
public enum DataRequestType
{
    None = 0,
    GET_DATA = 1,
    FORGET_DATA = 2,
}
