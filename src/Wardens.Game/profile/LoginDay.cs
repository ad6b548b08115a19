using System.Globalization;

namespace Wardens.Game.Profile;

/// <summary>
/// The time stamp of a save, "MM/dd/yyyy - HH:mm" with literal separators in any locale, and the test
/// of whether a new calendar day has begun since it.
/// </summary>
public static class LoginDay
{
    public const string DateFormat = "MM/dd/yyyy";
    public const string Format = DateFormat + " - HH:mm";

    /// <summary>Within this many minutes of the saved time of day, in the same hour, a later date is not yet a new day.</summary>
    public const int SameHourGraceMinutes = 10;

    public static string Of(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>
    /// True when today is a later date than the saved one, unless the present hour is the saved hour
    /// and the present minute is at most 10 past the saved minute. An unreadable saved date is no new day.
    /// </summary>
    public static bool NewDayBegun(string saved, DateTime now)
    {
        var datePart = saved[..Math.Min(saved.Length, DateFormat.Length)];
        if (!DateTime.TryParse(datePart, CultureInfo.InvariantCulture, DateTimeStyles.None, out var savedDate)) return false;
        if (now.Date <= savedDate.Date) return false;
        var sameHour = now.Hour == Part(saved, 13);
        return !(sameHour && now.Minute - Part(saved, 16) <= SameHourGraceMinutes);
    }

    /// <summary>Two digits at the index; a part that does not parse counts as 0.</summary>
    private static int Part(string text, int index) =>
        text.Length >= index + 2 && int.TryParse(text.AsSpan(index, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
