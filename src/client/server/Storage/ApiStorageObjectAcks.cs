using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiStorageObjectAcks : IApiStorageObjectAcks
{
    [JsonProperty("acks")]
    [AllowNull]
    public IReadOnlyList<ApiStorageObjectAck> Acks { get => field ?? []; set; }

    IEnumerable<IApiStorageObjectAck> IApiStorageObjectAcks.Acks => Acks;
}
