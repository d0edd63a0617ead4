namespace OrvoFramework.Map;

// The place details' answer, member for member; keys it doesn't know are ignored and missing ones stay empty.

/// <summary>The answer to a place details question.</summary>
public sealed class KLPlaceDetail { public List<object>? html_attributions { get; set; } public Result? result { get; set; } public string? status { get; set; } }

/// <summary>One place's details.</summary>
public sealed class Result
{
    public List<AddressComponent>? address_components { get; set; }
    public string? adr_address { get; set; }
    public string? formatted_address { get; set; }
    public string? formatted_phone_number { get; set; }
    public Geometry? geometry { get; set; }
    public string? icon { get; set; }
    public string? id { get; set; }
    public string? international_phone_number { get; set; }
    public string? name { get; set; }
    public string? place_id { get; set; }
    public double rating { get; set; }
    public string? reference { get; set; }
    public List<Review>? reviews { get; set; }
    public string? scope { get; set; }
    public List<string>? types { get; set; }
    public string? url { get; set; }
    public int utc_offset { get; set; }
    public string? vicinity { get; set; }
    public string? website { get; set; }
}

/// <summary>One part of a place's address.</summary>
public sealed class AddressComponent { public string? long_name { get; set; } public string? short_name { get; set; } public List<string>? types { get; set; } }

/// <summary>Where a place is, and the view that shows it.</summary>
public sealed class Geometry { public Location? location { get; set; } public Viewport? viewport { get; set; } }

/// <summary>A position in degrees.</summary>
public sealed class Location { public double lat { get; set; } public double lng { get; set; } }

/// <summary>The corners of the view that shows a place.</summary>
public sealed class Viewport { public Northeast? northeast { get; set; } public Southwest? southwest { get; set; } }

/// <summary>The north-east corner of a view.</summary>
public sealed class Northeast { public double lat { get; set; } public double lng { get; set; } }

/// <summary>The south-west corner of a view.</summary>
public sealed class Southwest { public double lat { get; set; } public double lng { get; set; } }

/// <summary>A visitor's review of a place.</summary>
public sealed class Review { public string? author_name { get; set; } public string? author_url { get; set; } public string? language { get; set; } public string? profile_photo_url { get; set; } public int rating { get; set; } public string? relative_time_description { get; set; } public string? text { get; set; } public long time { get; set; } }
