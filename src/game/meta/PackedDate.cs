using System.Globalization;

namespace _Scopeward.Scripts.Meta;

/// <summary>A moment as decimal text: its ticks in the low 62 bits, and bit 62 set for UTC.</summary>
public static class PackedDate
{
    public static string Write(DateTime utc) => utc.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for text that is no such date.</summary>
    public static DateTime? Read(string text)
    {
        try
        {
            return long.TryParse(text, CultureInfo.InvariantCulture, out var packed) ? DateTime.FromBinary(packed) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
