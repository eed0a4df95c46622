namespace Palisade.Tools.Driving;

/// <summary>The game did not do what its driver asked or waited for, or it logged an error.</summary>
public sealed class DriverException(string message) : Exception(message);
