namespace Orbeline.Services.Attributes;

public sealed class HttpPutAttribute() : HttpMethodAttribute("PUT");
