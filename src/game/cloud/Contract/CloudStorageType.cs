namespace Loomzy.Cloud;

/// <summary>How a local storage is laid out as cloud objects.</summary>
public enum CloudStorageType
{
    /// <summary>One object per top-level property of the storage's JSON.</summary>
    Default = 0,

    /// <summary>One object, keyed "Data", holding the whole JSON.</summary>
    Json = 1,
}
