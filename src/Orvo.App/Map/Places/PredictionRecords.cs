namespace OrvoFramework.Map;

// The place search's answer, member for member; keys it doesn't know are ignored and missing ones stay empty.

/// <summary>The answer to a place search.</summary>
public sealed class MapPredictions { public List<Prediction>? predictions { get; set; } public string? status { get; set; } }

/// <summary>One place that matches what was typed.</summary>
public sealed class Prediction { public string? description { get; set; } public string? id { get; set; } public List<MatchedSubstring>? matched_substrings { get; set; } public string? place_id { get; set; } public string? reference { get; set; } public StructuredFormatting? structured_formatting { get; set; } public List<Term>? terms { get; set; } public List<string>? types { get; set; } }

/// <summary>Where the typed words matched in a prediction's text.</summary>
public sealed class MatchedSubstring { public int length { get; set; } public int offset { get; set; } }

/// <summary>Where the typed words matched in a prediction's main text.</summary>
public sealed class MainTextMatchedSubstring { public int length { get; set; } public int offset { get; set; } }

/// <summary>A prediction's text split into its name and the rest.</summary>
public sealed class StructuredFormatting { public string? main_text { get; set; } public List<MainTextMatchedSubstring>? main_text_matched_substrings { get; set; } public string? secondary_text { get; set; } }

/// <summary>One word group of a prediction's text.</summary>
public sealed class Term { public int offset { get; set; } public string? value { get; set; } }
