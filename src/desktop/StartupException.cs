namespace Pellory.Desktop;

/// <summary>Something about this computer keeps the app from starting. The message is one line, written for the user.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
