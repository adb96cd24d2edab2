namespace Orbeline.Services.Attributes;

public sealed class HttpDeleteAttribute() : HttpMethodAttribute("DELETE");
