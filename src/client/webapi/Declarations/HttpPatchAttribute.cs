namespace Orbeline.Services.Attributes;

public sealed class HttpPatchAttribute() : HttpMethodAttribute("PATCH");
