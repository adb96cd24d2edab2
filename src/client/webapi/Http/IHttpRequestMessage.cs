namespace Orbeline.Services.Http;

public interface IHttpRequestMessage
{
    HttpRequestMessage Message { get; }
    Uri? RequestUri { get; set; }
    string Method { get; set; }
    string? Body { get; set; }
    IList<KeyValuePair<string, string>> Headers { get; }
}
