namespace OrvoFramework.Map;

/// <summary>The kinds of map picture.</summary>
public enum GoogleMapType { None, Normal, Satellite, Terrain, Hybrid }
