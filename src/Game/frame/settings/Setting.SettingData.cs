/*
 * Holds the player's choices and turns them into JSON and back. FromJson starts from the defaults
 * and takes over each member it knows by name, so one bad member does not cost the others. ToJson
 * serializes the public fields directly, which makes a field's name its key in the stored text. A
 * new field therefore needs its own line in FromJson, or it is written but not read back.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Knockabout.Game;

public sealed partial class Setting
{
    /// <summary>What the player has chosen. Stored as JSON, one member for each field.</summary>
    public sealed record SettingData
    {
        /// <summary>The range of the settings dialog's slider.</summary>
        public const float LeastSensitivity = 1, MostSensitivity = 10;

        /// <summary>
        /// Levels run from 0 to 2, the three for which the settings popup has presets.
        /// </summary>
        private const int HighestGraphicLevel = 2;

        /// <summary>
        /// The serializer skips fields unless told to include them, and the choices are all fields.
        /// </summary>
        private static readonly JsonSerializerOptions Format =
            new() { IncludeFields = true, Converters = { new PointedNumber() } };

        public bool soundOn = true;
        public bool musicOn = true;
        public string language = "en";
        public int graphicLevel = 1;
        public bool bloodOn = true;
        public bool shadowOn = true;
        public bool invertX;
        public bool invertY;
        public float mousSensivity = 5;

        /// <summary>
        /// Members that the text lacks, or that are not of their kind, keep their defaults; numbers are brought into
        /// their ranges. Each such repair is told in <paramref name="faults"/>.
        /// </summary>
        /// <exception cref="JsonException">The text is not a JSON object.</exception>
        public static SettingData FromJson(string json, List<string> faults)
        {
            // The elements read from the document are valid only until it is disposed, so values
            // leave here as plain types.
            using var document = JsonDocument.Parse(json);
            var members = document.RootElement;
            if (members.ValueKind != JsonValueKind.Object)
                throw new JsonException("The record is not a JSON object.");

            var data = new SettingData();
            data.soundOn = Flag(nameof(soundOn), data.soundOn);
            data.musicOn = Flag(nameof(musicOn), data.musicOn);
            data.language = Member(nameof(language), JsonValueKind.String)?.GetString() ?? data.language;
            // Rounding comes before clamping: a stored 1.6 becomes 2, and so does 7, each with a
            // fault.
            data.graphicLevel = (int)Number(nameof(graphicLevel), data.graphicLevel, 0, HighestGraphicLevel, whole: true);
            data.bloodOn = Flag(nameof(bloodOn), data.bloodOn);
            data.shadowOn = Flag(nameof(shadowOn), data.shadowOn);
            data.invertX = Flag(nameof(invertX), data.invertX);
            data.invertY = Flag(nameof(invertY), data.invertY);
            data.mousSensivity = (float)Number(nameof(mousSensivity), data.mousSensivity, LeastSensitivity, MostSensitivity);
            return data;

            // Null stands for both a missing member and one of the wrong kind, and callers turn it
            // into the default. Only the wrong kind, such as a text where a flag belongs, adds a
            // fault. If a name occurs twice, the last one counts.
            JsonElement? Member(string name, params JsonValueKind[] kinds)
            {
                if (!members.TryGetProperty(name, out var member))
                    return null;
                if (kinds.Contains(member.ValueKind))
                    return member;
                faults.Add($"{name} is {member.GetRawText()}, which is not of its kind: its default is used.");
                return null;
            }

            // JSON has no single boolean kind: true and false are a kind each.
            bool Flag(string name, bool fallback) =>
                Member(name, JsonValueKind.True, JsonValueKind.False)?.GetBoolean() ?? fallback;

            double Number(string name, double fallback, double least, double most, bool whole = false)
            {
                if (Member(name, JsonValueKind.Number) is not { } member)
                    return fallback;
                var value = member.GetDouble();
                var usable = Math.Clamp(whole ? Math.Round(value) : value, least, most);
                // The exact comparison is sound, as the two differ only if rounding or clamping
                // changed the value.
                if (usable != value)
                    faults.Add($"{name} is {member.GetRawText()}, outside {least} to {most}: {usable} is used.");
                return usable;
            }
        }

        public string ToJson() => JsonSerializer.Serialize(this, Format);

        /// <summary>Writes whole numbers with a decimal point too: 5.0.</summary>
        private sealed class PointedNumber : JsonConverter<float>
        {
            public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
                reader.GetSingle();

            /// <summary>
            /// The invariant culture keeps the separator a point, since a comma from the system's
            /// language would break the JSON. The format writes 5 as 5.0 and leaves 2.25 as it is.
            /// </summary>
            public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
                writer.WriteRawValue(value.ToString("0.0########", CultureInfo.InvariantCulture));
        }
    }
}
