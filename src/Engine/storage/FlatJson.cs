using System.Text;
using System.Text.Json;

namespace Knockabout.Engine;

/// <summary>
/// Reads a JSON object of plain values (strings, numbers, booleans) key by key, so that damage to one part of a file
/// costs only the values at and after it. A later key of the same name wins.
/// </summary>
internal static class FlatJson
{
    private static readonly JsonReaderOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Every value read, as text, and what was wrong with the rest: nothing for a sound file.</summary>
    public static (Dictionary<string, string> Values, List<string> Faults) Read(string text)
    {
        var values = new Dictionary<string, string>();
        var faults = new List<string>();
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), Lenient);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                faults.Add("It is not a JSON object.");
                return (values, faults);
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (Plain(ref reader) is { } value)
                    values[key] = value;
                else
                    faults.Add($"The value of \"{key}\" is not a string, number or boolean.");
                reader.Skip();
            }

            // Anything after the object's end is damage too.
            if (reader.TokenType == JsonTokenType.EndObject && reader.Read())
                faults.Add("Something follows the end of the object.");
        }
        catch (JsonException exception)
        {
            faults.Add(exception.Message);
        }

        return (values, faults);
    }

    private static string? Plain(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
        JsonTokenType.True => "true",
        JsonTokenType.False => "false",
        _ => null,
    };
}
