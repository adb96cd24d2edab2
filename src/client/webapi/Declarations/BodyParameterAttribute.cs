using System.Runtime.CompilerServices;

namespace Orbeline.Services.Attributes;

/// <summary>Sends the property as the JSON body.</summary>
public sealed class BodyParameterAttribute([CallerLineNumber] int line = 0) : RequestMemberAttribute(line);
