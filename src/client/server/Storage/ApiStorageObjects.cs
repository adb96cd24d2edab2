using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiStorageObjects : IApiStorageObjects
{
    [JsonProperty("objects")]
    [AllowNull]
    public IReadOnlyList<ApiStorageObject> Objects { get => field ?? []; set; }

    IEnumerable<IApiStorageObject> IApiStorageObjects.Objects => Objects;
}
