namespace Purlwick.Platform.Services;

/// <summary>An outside service could not be reached, or refused the request.</summary>
public sealed class ServiceException(string message, Exception? cause = null) : Exception(message, cause);
