namespace OrvoFramework.OrvoNetwork;

/// <summary>A reverse-geocoding answer: the places at a position, most precise first.</summary>
public sealed class MapReverseLookUpResponse
{
    public List<Result> results { get; set; } = [];

    public string status { get; set; } = "";
}

/// <summary>One place of a reverse-geocoding answer.</summary>
public sealed class Result
{
    public List<AddressComponent> address_components { get; set; } = [];

    public string formatted_address { get; set; } = "";

    public string place_id { get; set; } = "";

    public List<string> types { get; set; } = [];
}

/// <summary>One part of a place's address: a town, a region, a country.</summary>
public sealed class AddressComponent
{
    public string long_name { get; set; } = "";

    public string short_name { get; set; } = "";

    public List<string> types { get; set; } = [];
}
