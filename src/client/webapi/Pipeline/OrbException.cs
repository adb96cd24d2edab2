namespace Orbeline.Services.Exceptions;

/// <summary>The base of the web API client's own errors.</summary>
public class OrbException(string message, Exception? innerException = null) : Exception(message, innerException);
