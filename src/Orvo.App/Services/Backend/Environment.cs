namespace OrvoFramework.OrvoNetwork;

/// <summary>Which backend an event is meant for.</summary>
public enum Environment
{
    DEV = 0,
    PROD = 1,
}
