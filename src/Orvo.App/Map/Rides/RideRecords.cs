namespace OrvoFramework.Map;

// The ride estimates' answers; only how many entries each list holds decides anything.

/// <summary>The price estimates of a trip.</summary>
public sealed class RidePriceResponse { public List<RidePrice>? prices { get; set; } }

/// <summary>One kind of ride's price estimate.</summary>
public sealed class RidePrice { public string? localized_display_name { get; set; } public double distance { get; set; } public string? display_name { get; set; } public string? product_id { get; set; } public double high_estimate { get; set; } public double low_estimate { get; set; } public double duration { get; set; } public string? estimate { get; set; } public string? currency_code { get; set; } }

/// <summary>The pickup-time estimates at a place.</summary>
public sealed class RideTimeResponse { public List<RideTime>? times { get; set; } }

/// <summary>One kind of ride's pickup time, in seconds.</summary>
public sealed class RideTime { public string? localized_display_name { get; set; } public double estimate { get; set; } public string? display_name { get; set; } public string? product_id { get; set; } }
