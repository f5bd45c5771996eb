using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Knockabout.Game;

public sealed partial class Setting
{
    /// <summary>What the player has chosen. Stored as JSON, one member for each field.</summary>
    public sealed record SettingData
    {
        private const int HighestGraphicLevel = 2;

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

        /// <summary>Members that the text lacks keep their defaults.</summary>
        /// <exception cref="JsonException">The text is not such a record, or holds a value the game cannot use.</exception>
        public static SettingData FromJson(string json)
        {
            var data = JsonSerializer.Deserialize<SettingData>(json, Format);
            return data is { graphicLevel: >= 0 and <= HighestGraphicLevel } && float.IsFinite(data.mousSensivity)
                ? data
                : throw new JsonException("The record is missing, or one of its values is out of range.");
        }

        public string ToJson() => JsonSerializer.Serialize(this, Format);

        /// <summary>Writes whole numbers with a decimal point too: 5.0.</summary>
        private sealed class PointedNumber : JsonConverter<float>
        {
            public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
                reader.GetSingle();

            public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
                writer.WriteRawValue(value.ToString("0.0########", CultureInfo.InvariantCulture));
        }
    }
}
