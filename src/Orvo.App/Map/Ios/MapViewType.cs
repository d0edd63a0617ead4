namespace OrvoFramework.Map;

/// <summary>The kinds of iOS map picture.</summary>
public enum MapViewType { Standard, Satellite, Hybrid, SatelliteFlyover, HybridFlyover }
