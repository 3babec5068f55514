using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Footlights.Server.Protocol;

/// <summary>A request's named texts; asking for one that is missing or malformed refuses the request.</summary>
internal sealed class Fields(Dictionary<string, string?> values)
{
    public string this[string name] => Optional(name) is { Length: > 0 } value ? value : throw Malformed();

    public static Fields FromForm(string form) =>
        new(QueryHelpers.ParseQuery(form).ToDictionary(field => field.Key, string? (field) => field.Value));

    public static Fields FromJson(string json) => new(Parse<Dictionary<string, string?>>(json));

    /// <summary>Reads JSON that a client sent.</summary>
    public static T Parse<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json) ?? throw Malformed();
        }
        catch (JsonException)
        {
            throw Malformed();
        }
    }

    public string Optional(string name) => values.GetValueOrDefault(name) ?? "";

    /// <summary>A whole number, zero or more.</summary>
    public int Count(string name) =>
        int.TryParse(this[name], NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : throw Malformed();

    private static RefusedException Malformed() => new(Refusal.BadRequest);
}
