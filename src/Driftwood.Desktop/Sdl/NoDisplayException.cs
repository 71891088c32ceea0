/*
 * Passes an optional reason to the base exception as its message.
 */
namespace Driftwood.Desktop;

public sealed class NoDisplayException(string? reason) : Exception(reason);
