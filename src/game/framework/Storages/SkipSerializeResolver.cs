/*
 * Builds JSON contracts as the default resolver does, but gives each member marked with
 * SkipSerializeAttribute a test that refuses writing; reading can still fill it.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zelvo.Json;

public sealed class SkipSerializeResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.IsDefined(typeof(SkipSerializeAttribute)))
            property.ShouldSerialize = _ => false;
        return property;
    }
}
