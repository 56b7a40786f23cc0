namespace Fourfold.Framework;

/// <summary>An operation of the framework was misused or has failed.</summary>
public sealed class FrameworkException(string message, Exception? cause = null) : Exception(message, cause);
