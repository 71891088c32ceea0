/*
 * Tests for null or empty text; a false answer proves it non-null to the compiler.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.tarnik.qxaddiction;

public static class TextUtils
{
    public static bool isEmpty([NotNullWhen(false)] string? s) => string.IsNullOrEmpty(s);
}
