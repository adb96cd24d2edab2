/*
 * Takes its handling from SingleResourceReqResponse, which drops a request without details.
 */
namespace Orbeline.Services.Responses.Http;

public sealed class CreateResourceReqResponse : SingleResourceReqResponse;
