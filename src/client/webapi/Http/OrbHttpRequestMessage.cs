using System.Collections.ObjectModel;
using System.Text;

namespace Orbeline.Services.Http;

public sealed class OrbHttpRequestMessage : IHttpRequestMessage
{
    public OrbHttpRequestMessage()
    {
        Message.Headers.Add("Accept", "application/json");
        Message.Headers.Add("Accept-Encoding", ["gzip", "deflate"]);
        Headers = new HeaderList(Message);
    }

    public HttpRequestMessage Message { get; } = new();

    public Uri? RequestUri
    {
        get => Message.RequestUri;
        set => Message.RequestUri = value;
    }

    public string Method
    {
        get => Message.Method.Method;
        set => Message.Method = new HttpMethod(value);
    }

    public string? Body
    {
        get;
        set
        {
            field = value;

            // Bare bytes, since bodies go without a Content-Type and StringContent would add one.
            Message.Content = value is null ? null : new ByteArrayContent(Encoding.UTF8.GetBytes(value));
        }
    }

    /// <summary>A pair added here goes into <see cref="Message"/> at once. Other changes to the list do not.</summary>
    public IList<KeyValuePair<string, string>> Headers { get; }

    private sealed class HeaderList(HttpRequestMessage message) : Collection<KeyValuePair<string, string>>
    {
        protected override void InsertItem(int index, KeyValuePair<string, string> item)
        {
            message.Headers.Add(item.Key, item.Value);
            base.InsertItem(index, item);
        }
    }
}
