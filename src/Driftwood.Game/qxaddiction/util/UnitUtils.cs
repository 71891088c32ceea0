using System.Text.RegularExpressions;

namespace com.tarnik.qxaddiction;

/// <summary>Resident identity numbers (GB 11643-1999).</summary>
public static partial class UnitUtils
{
    private static ReadOnlySpan<int> Weights => [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    /// <summary>Whether the text is 17 digits and their check character, in either case, and nothing more.</summary>
    public static bool checkIdentify(string? identify)
    {
        if (identify is null || !IdentityShape().IsMatch(identify))
        {
            return false;
        }

        int sum = 0;
        for (int i = 0; i < Weights.Length; i++)
        {
            sum += (identify[i] - '0') * Weights[i];
        }

        return char.ToUpperInvariant(identify[^1]) == "0123456789X"[(12 - (sum % 11)) % 11];
    }

    [GeneratedRegex(@"\A[1-8][0-9]{16}[0-9Xx]\z")]
    private static partial Regex IdentityShape();
}
