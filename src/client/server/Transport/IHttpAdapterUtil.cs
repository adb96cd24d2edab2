using Newtonsoft.Json.Linq;

namespace Korvane;

public static class IHttpAdapterUtil
{
    /// <summary>
    /// Copies the "error" member of an answer into the exception's data: an object member by member, a text whole.
    /// </summary>
    public static void CopyResponseError(JToken? error, ApiResponseException exception)
    {
        if (error is JObject details)
        {
            foreach (var detail in details.Properties())
            {
                exception.Data[detail.Name] = detail.Value is JValue plain ? plain.Value : detail.Value;
            }
        }
        else if (error is JValue { Value: string text })
        {
            exception.Data["error"] = text;
        }
    }
}
