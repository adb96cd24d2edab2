using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiStorageObjectList : IApiStorageObjectList
{
    [JsonProperty("cursor")]
    public string? Cursor { get; set; }

    [JsonProperty("objects")]
    [AllowNull]
    public IReadOnlyList<ApiStorageObject> Objects { get => field ?? []; set; }

    IEnumerable<IApiStorageObject> IApiStorageObjectList.Objects => Objects;

    public override string ToString() => $"Cursor: {Cursor}, Objects: [{string.Join(", ", Objects)}]";
}
