namespace Driftwood.Tools;

/// <summary>What a command found wrong; it is printed without a stack.</summary>
internal sealed class CheckFailedException(string message) : Exception(message);
