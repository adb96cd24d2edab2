using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zelvo.Configs;

/// <summary>
/// Reads a shipped config strictly. An unknown field, a value of the wrong type, a missing <c>required</c> member, and a null
/// left in a member or in a list whose entries are not nullable, are all errors that name the field.
/// </summary>
internal static class ConfigFile
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        ContractResolver = new StrictResolver(),
        Converters = [new SpriteConverter()],
    };

    public static void Read(string path, object into)
    {
        try
        {
            JsonConvert.PopulateObject(Assets.ReadText(path), into, Settings);
        }
        catch (JsonException exception)
        {
            throw new AssetException(path, exception.Message, exception);
        }
    }

    /// <summary>Reads a file into a new record, as strictly as <see cref="Read(string, object)"/>.</summary>
    public static T Read<T>(string path) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(Assets.ReadText(path), Settings)
                ?? throw new AssetException(path, "The file holds no record.");
        }
        catch (JsonException exception)
        {
            throw new AssetException(path, exception.Message, exception);
        }
    }

    private sealed class StrictResolver : DefaultContractResolver
    {
        private readonly NullabilityInfoContext _nullability = new();
        private readonly HashSet<JsonProperty> _refusingNullEntries = [];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (Nullability(member) is { } nullability && RefusesNullEntries(nullability))
                _refusingNullEntries.Add(property);
            if (member.IsDefined(typeof(System.Runtime.CompilerServices.RequiredMemberAttribute)))
                property.Required = RefusesNull(member) ? Required.Always : Required.AllowNull;
            else if (RefusesNull(member))
                property.Required = Required.DisallowNull;
            return property;
        }

        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            var contract = base.CreateObjectContract(objectType);
            var needed = contract.Properties.Where(IsNeededReference).ToList();
            var lists = contract.Properties
                .Where(property => property is { Writable: true, Ignored: false } && _refusingNullEntries.Contains(property))
                .ToList();
            contract.OnDeserializedCallbacks.Insert(0, (read, _) =>
            {
                if (needed.Find(property => property.ValueProvider!.GetValue(read) is null) is { } missing)
                    throw new JsonSerializationException(
                        $"Required property '{missing.PropertyName}' of {objectType.Name} not found.");
                if (lists.Find(property => HoldsNull(property.ValueProvider!.GetValue(read))) is { } holey)
                    throw new JsonSerializationException(
                        $"Property '{holey.PropertyName}' of {objectType.Name} holds a null entry.");
            });
            return contract;
        }

        private static bool HoldsNull(object? list) =>
            list is IEnumerable entries and not string && entries.Cast<object?>().Contains(null);

        // An array's entries, or those of a list of one type argument. An entry whose type is a type parameter reads as of unknown
        // nullability; unless it is marked nullable, it is taken as not.
        private static bool RefusesNullEntries(NullabilityInfo nullability) =>
            (nullability.ElementType ?? (nullability.GenericTypeArguments is [var only] ? only : null)) is
            { Type.IsValueType: false, ReadState: not NullabilityState.Nullable };

        private static bool IsNeededReference(JsonProperty property) =>
            property is { Writable: true, Ignored: false, Required: Required.DisallowNull, PropertyType.IsValueType: false };

        private bool RefusesNull(MemberInfo member) => Nullability(member)?.WriteState == NullabilityState.NotNull;

        private NullabilityInfo? Nullability(MemberInfo member) => member switch
        {
            FieldInfo field => _nullability.Create(field),
            PropertyInfo property => _nullability.Create(property),
            _ => null,
        };
    }
}
