namespace Orbeline.Services.Attributes;

public sealed class HttpPostAttribute() : HttpMethodAttribute("POST");
