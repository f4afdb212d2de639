namespace Pellory.Engine.Platform;

/// <summary>The online service could not be reached, or said no. The message is written for the user.</summary>
public sealed class OnlineServiceException(string message, Exception? cause = null) : Exception(message, cause);
