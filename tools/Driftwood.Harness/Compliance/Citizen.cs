namespace Driftwood.Harness;

/// <summary>An invented person. The number has a right check character, and a district that does not exist.</summary>
public sealed record Citizen(string Name, string Number, int AccountType, int Age)
{
    public string Token => $"c0ffee{Age:x26}";
}
