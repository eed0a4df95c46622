namespace Palisade.Desktop;

/// <summary>The command line is wrong. The message says where.</summary>
public sealed class UsageException(string message) : Exception(message);
