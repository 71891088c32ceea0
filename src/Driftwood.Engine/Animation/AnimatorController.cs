namespace Driftwood.Engine;

/// <summary>The states of one kind of actor: the clips whose names start with the prefix.</summary>
public sealed record AnimatorController(string Prefix)
{
    public bool Has(string state) => state.StartsWith(Prefix, StringComparison.Ordinal);
}
