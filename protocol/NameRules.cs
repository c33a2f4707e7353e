using System.Text;

namespace Aquagenesis.Protocol;

/// <summary>Names every peer shows: line breaks and control characters removed, length capped.</summary>
public static class NameRules
{
    public static string Clean(string? text, int maxLength)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new StringBuilder(Math.Min(text.Length, maxLength));
        foreach (var c in text)
        {
            if (char.IsControl(c) || c is '\u2028' or '\u2029' or '\u0085') continue;
            sb.Append(c);
        }
        var cleaned = sb.ToString().Trim();
        if (cleaned.Length <= maxLength) return cleaned;
        // A surrogate pair is never cut in half.
        var cut = char.IsHighSurrogate(cleaned[maxLength - 1]) ? maxLength - 1 : maxLength;
        return cleaned[..cut].TrimEnd();
    }
}
