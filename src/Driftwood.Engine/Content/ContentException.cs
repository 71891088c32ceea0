namespace Driftwood.Engine;

/// <summary>A fault in a content file, with the place where it stands.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
