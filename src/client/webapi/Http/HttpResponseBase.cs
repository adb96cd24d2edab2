using Orbeline.Services.Common;

namespace Orbeline.Services.Responses.Http;

/// <summary>An answer of the server: its status, and its body as text.</summary>
public class HttpResponseBase
{
    public HttpResponseBase()
    {
    }

    public HttpResponseBase(HttpResponseMessage message) => Message = message;

    public HttpResponseMessage Message
    {
        get => field ?? throw new InvalidOperationException("The response has no HTTP message yet.");
        set;
    }

    /// <summary>The body, or null until it has been read.</summary>
    public string? Content { get; private set; }

    /// <summary>Whether the body holds a credential, which the log shows masked.</summary>
    internal virtual bool IsSecret => false;

    /// <summary>Reads the body, once, and releases it.</summary>
    public virtual async Task DeconstructMessageAsync()
    {
        using var body = Message.Content;
        Content = await body.ReadAsStringAsync();
    }
}

/// <summary>An answer whose body is read as JSON into a <typeparamref name="T"/>, or kept as it came when that is text.</summary>
public class HttpResponseBase<T> : HttpResponseBase
{
    /// <summary>Null when the body was empty or a JSON null.</summary>
    public T? Result { get; protected set; }

    /// <summary>Whether a text result is the body as it came, rather than the body read as JSON.</summary>
    protected virtual bool KeepsText => typeof(T) == typeof(string);

    public override async Task DeconstructMessageAsync()
    {
        await base.DeconstructMessageAsync();
        Result = KeepsText ? (T?)(object?)Content : WireJson.Read<T>(Content ?? "");
    }
}
