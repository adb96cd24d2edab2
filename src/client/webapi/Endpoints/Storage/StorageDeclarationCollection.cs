using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class StorageDeclarationCollection
{
    [JsonProperty("cursor")]
    public string? Cursor { get; set; }

    [JsonProperty("objects")]
    public List<StorageDeclaration>? Declarations { get; set; }
}
