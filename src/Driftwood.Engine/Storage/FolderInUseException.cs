/*
 * Ends the opening of a store whose folder is held.
 */
namespace Driftwood.Engine;

/// <summary>
/// Not an IOException, so FolderLock's own catch clauses let it through.
/// </summary>
public sealed class FolderInUseException(string folder) : Exception($"Another copy of the game is using {folder}.");
