namespace Orbeline.Services.Attributes;

public sealed class HttpGetAttribute() : HttpMethodAttribute("GET");
