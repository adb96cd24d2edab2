/*
 * Checks the helpers that work on lists of storage objects and on JSON trees. ParseJson retypes
 * strings inside a tree, Get picks entries by collection and key, ToStorageObjests and ToJson
 * split a record into one object per field, and Size and IsValid describe a single object.
 */
using CloudSDK.Storage;
using CloudSDK.Storage.Extensions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loomzy.Game.Tests;

public sealed class StorageExtensionsTests
{
    /// <summary>
    /// The value -2147483649 is one below the smallest 32-bit integer, so parsing must use a wider
    /// type. "True" is written back in lower case, while "12a" and the empty text stay strings.
    /// </summary>
    [Theory]
    [InlineData("12", JTokenType.Integer, "12")]
    [InlineData("-2147483649", JTokenType.Integer, "-2147483649")]
    [InlineData("1.5", JTokenType.Float, "1.5")]
    [InlineData("True", JTokenType.Boolean, "true")]
    [InlineData("12a", JTokenType.String, "\"12a\"")]
    [InlineData("", JTokenType.String, "\"\"")]
    public void Strings_that_read_as_numbers_or_booleans_become_them_in_place_everywhere_in_the_tree(
        string text, JTokenType type, string written)
    {
        var tree = new JObject { ["a"] = new JArray(new JObject { ["b"] = text }) };
        // Returns nothing to use: the tree itself is changed, so the value is read from it
        // afterwards.
        StorageExtensions.ParseJson(tree);
        var value = tree["a"]![0]!["b"]!;
        Assert.Equal(type, value.Type);
        Assert.Equal(written, value.ToString(Formatting.None));
    }

    [Fact]
    public void Get_finds_the_first_entry_of_each_item_in_item_order_and_skips_what_is_missing()
    {
        StorageObject[] source = [new("G", "a", "1", null), new("G", "b", "2", null), new("G", "a", "3", null)];
        // The request order b, z, a decides the result order. Nothing matches z, and a gives 1,
        // not the later duplicate 3.
        var found = StorageExtensions.Get(source, [new("G", "b", null, null), new("G", "z", null, null), new("G", "a", null, null)]);
        Assert.Equal(["b=2", "a=1"], found.Select(item => $"{item.Key}={item.Value}"));
    }

    [Fact]
    public void A_record_becomes_one_object_per_field_in_the_collection_of_its_type()
    {
        var objects = StorageExtensions.ToStorageObjests(new Sample { Level = 7, Name = "A \"B\"", Items = [1, 2] });
        // Each line ends in a bar because the version is null, and the fields follow the order in
        // which Sample declares them.
        Assert.Equal(
            [$"{typeof(Sample).FullName}|Level|7|", $"{typeof(Sample).FullName}|Name|\"A \\\"B\\\"\"|", $"{typeof(Sample).FullName}|Items|[1,2]|"],
            objects.Select(item => $"{item.Colletion}|{item.Key}|{item.Value}|{item.Version}"));
        var json = JArray.Parse(StorageExtensions.ToJson(new Sample()));
        Assert.Equal(["Colletion", "Key", "Value", "Version"], ((JObject)json[0]).Properties().Select(property => property.Name));
    }

    /// <summary>
    /// Size adds the characters of all four parts and doubles them: 11 + 5 + 2 = 18 gives 36. A
    /// null part adds nothing, so the second case is 5 + 2 + 2 = 9, giving 18.
    /// </summary>
    [Theory]
    [InlineData("GameStorage", "Level", "12", null, 36, true)]
    [InlineData(null, "Level", "12", "v1", 18, false)]
    [InlineData("GameStorage", "", "12", null, 26, false)]
    public void Size_counts_two_bytes_a_character_and_validity_needs_a_collection_and_a_key(
        string? collection, string key, string value, string? version, int size, bool valid)
    {
        var item = new StorageObject(collection, key, value, version);
        Assert.Equal((size, valid), (item.Size(), item.IsValid()));
    }

    private sealed class Sample
    {
        public int Level { get; set; }
        public string? Name { get; set; }
        public List<int> Items { get; set; } = [];
    }
}
