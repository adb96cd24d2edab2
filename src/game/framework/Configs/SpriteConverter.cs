/*
 * Turns a config string into a sprite as Newtonsoft reads it: "icons/coin" loads only if
 * art/icons/coin.svg exists, a JSON null stays null, and anything else throws a
 * JsonSerializationException, which ConfigFile rethrows as an AssetException with the config's
 * path.
 */
using Newtonsoft.Json;

namespace Zelvo.Configs;

/// <summary>A config names a sprite by its path below assets/art: "icons/coin".</summary>
internal sealed class SpriteConverter : JsonConverter<Sprite>
{
    public override bool CanWrite => false;

    public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    public override Sprite? ReadJson(
        JsonReader reader, Type type, Sprite? existing, bool hasExisting, JsonSerializer serializer) =>
        reader.Value switch
        {
            null when reader.TokenType == JsonToken.Null => null,
            string name when Assets.Exists($"art/{name}.svg") => Sprite.Load(name),
            _ => throw new JsonSerializationException($"Expected the name of a picture in assets/art. Path '{reader.Path}'."),
        };
}
