using System.Globalization;
using System.Text.Json;

namespace Orvo.LocalCloud;

/// <summary>The few things that every endpoint does with its request and its answer.</summary>
static class Exchange
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The request's body, or null when it isn't a JSON object.</summary>
    public static async Task<JsonObject?> ReadObject(this HttpContext context)
    {
        try
        {
            return await JsonNode.ParseAsync(context.Request.Body, documentOptions: Strict, cancellationToken: context.RequestAborted) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The named member, or null when it is missing or isn't a string.</summary>
    public static string? Text(this JsonNode? node, string name) =>
        node is JsonObject members && members[name] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>A position given in decimal degrees, or null when it isn't one.</summary>
    public static (double Latitude, double Longitude)? Position(string? latitude, string? longitude) =>
        Degrees(latitude, 90) is { } north && Degrees(longitude, 180) is { } east ? (north, east) : null;

    /// <summary>Answers 200 with the value as JSON, its member names as they are written.</summary>
    public static Task Answer(this HttpContext context, object value) => context.Response.WriteAsJsonAsync(value, JsonSerializerOptions.Default);

    /// <summary>Answers 200 with a text that is JSON already.</summary>
    public static Task AnswerJson(this HttpContext context, string json)
    {
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(json);
    }

    public static Task Refuse(this HttpContext context, int status, string reason)
    {
        context.Response.StatusCode = status;
        return context.Answer(new { error = reason });
    }

    static double? Degrees(string? text, int limit) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var degrees) && Math.Abs(degrees) <= limit ? degrees : null;
}
