using System.Diagnostics.CodeAnalysis;
using Korvane;
using Orbeline.Services.Model;

namespace KorvaneExtensions;

public static partial class OrbConvert
{
    [return: NotNullIfNotNull(nameof(source))]
    public static StorageObjectIdentifier? ToOrbStorageObjectIdentifier(this ApiDeleteStorageObjectId? source) =>
        source is null ? null : new()
        {
            Collection = source.Collection,
            Key = source.Key,
            Version = source.Version,
        };

    [return: NotNullIfNotNull(nameof(source))]
    public static StorageObjectIdentifier? ToOrbStorageObjectIdentifier(this ApiReadStorageObjectId? source) =>
        source is null ? null : new()
        {
            Collection = source.Collection,
            Key = source.Key,
            UserId = source.UserId,
        };

    [return: NotNullIfNotNull(nameof(source))]
    public static StorageObjectUpdate? ToOrbStorageObjectUpdate(this ApiWriteStorageObject? source) =>
        source is null ? null : new()
        {
            Collection = source.Collection,
            Key = source.Key,
            PermissionRead = source.PermissionRead,
            PermissionWrite = source.PermissionWrite,
            Value = source.Value,
            Version = source.Version,
        };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiStorageObject? ToKorvaneStorageObject(this StorageObject? source) => source is null ? null : new()
    {
        Collection = source.Collection,
        CreateTime = source.CreateTime,
        Key = source.Key,
        PermissionRead = source.PermissionRead,
        PermissionWrite = source.PermissionWrite,
        UpdateTime = source.UpdateTime,
        UserId = source.UserId,
        Value = source.Value,
        Version = source.Version,
    };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiStorageObjects? ToKorvaneStorageObjects(this StorageObjectCollection? source) =>
        source is null ? null : new()
        {
            Objects = ConvertAll(source.Objects, ToKorvaneStorageObject),
        };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiStorageObjectList? ToKorvaneStorageObjectList(this StorageObjectCollection? source) =>
        source is null ? null : new()
        {
            Cursor = source.Cursor,
            Objects = ConvertAll(source.Objects, ToKorvaneStorageObject),
        };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiStorageObjectAck? ToKorvaneStorageObjectAck(this StorageObjectAcknowledgement? source) =>
        source is null ? null : new()
        {
            Collection = source.Collection,
            Key = source.Key,
            UserId = source.UserId,
            Version = source.Version,
        };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiStorageObjectAcks? ToKorvaneStorageObjectAcks(this StorageObjectUpdateAcknowledgements? source) =>
        source is null ? null : new()
        {
            Acks = ConvertAll(source.Acknowledgements, ToKorvaneStorageObjectAck),
        };
}
