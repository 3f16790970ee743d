using System.Globalization;
using System.Text.RegularExpressions;

namespace Coachline.Game;

/// <summary>Clock times, separators and other small text operations.</summary>
public static partial class StringExtensions
{
    const string TurkishLetters = "ĞğÜüŞşİıÖöÇç";
    const string PlainLetters = "GgUuSsIiOoCc";

    /// <summary>"01:02" for 3725 s.</summary>
    public static string ConvertTimeToHour(this int seconds) => ConvertTimeToStringMSS(seconds, false, true);

    /// <summary>"02:05" for 125 s.</summary>
    public static string ConvertTimeToMinute(this int seconds) => ConvertTimeToStringMSS(seconds, false, false);

    /// <summary>"01:02:05" for 3725 s.</summary>
    public static string ConvertTimeToHourAndMinute(this int seconds) => ConvertTimeToStringMSS(seconds, true, false);

    public static string ConvertTimeToStringFromMS(int milliseconds, bool addHours) =>
        ConvertTimeToStringMSS(milliseconds / 1000, addHours, false);

    /// <summary>Whole days and the fraction of a second are dropped.</summary>
    public static string ConvertTimeToStringMSS(float seconds, bool addHours, bool onlyHourAndMinute)
    {
        var time = TimeSpan.FromSeconds(int.CreateSaturating(seconds));
        var format = onlyHourAndMinute ? "{0:D2}:{1:D2}" : addHours ? "{0:D2}:{1:D2}:{2:D2}" : "{1:D2}:{2:D2}";
        return string.Format(CultureInfo.InvariantCulture, format, time.Hours, time.Minutes, time.Seconds);
    }

    public static string AddSeparatorToInt(this int number, string separator) =>
        number.ToString("#,0", CultureInfo.InvariantCulture).Replace(",", separator);

    /// <summary>A routine that counts a label up to an amount, with separators also below zero.</summary>
    public static IEnumerable<Wait> UpdateTextAmount(
        Label text, int amount, string header = "", string footer = "", int startAmount = 0) =>
        BehaviourExtensions.CountUp(startAmount, amount, value => text.Text = header + value.AddSeparatorToInt(".") + footer);

    public static string EmptyString(int count) => new(' ', count);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) => value?.Length > maxLength ? value[..maxLength] : value;

    /// <summary>The lines of a text, empty ones included.</summary>
    public static List<string> ReadFromText(this string text) => [.. text.Split('\n')];

    /// <summary>Upper case without the Turkish accents, which the destination signs cannot show.</summary>
    public static string ConvertTurkishChars(this string text) =>
        string.Concat(text.Select(letter => TurkishLetters.IndexOf(letter) is >= 0 and var index ? PlainLetters[index] : letter))
            .ToUpperInvariant();

    /// <summary>Fills each "{member}" or "{member:format}" from the object's property or field of that name.</summary>
    public static string ToString(this object source, string format, IFormatProvider? formatProvider = null) =>
        Placeholder().Replace(format, placeholder =>
        {
            var parts = placeholder.Groups[2].Value.Split(':', 2);
            var (property, field) = (source.GetType().GetProperty(parts[0]), source.GetType().GetField(parts[0]));
            if (property is null && field is null)
                return placeholder.Value;

            var value = property is not null ? property.GetValue(source) : field!.GetValue(source);
            return parts is [_, var memberFormat] && value is IFormattable formattable
                ? formattable.ToString(memberFormat, formatProvider)
                : value?.ToString() ?? "";
        });

    [GeneratedRegex("({)([^}]+)(})", RegexOptions.IgnoreCase)]
    private static partial Regex Placeholder();
}
