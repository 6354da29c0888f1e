/*
 * Splits whole seconds into minutes and a remainder, padded with zeros in the same way for every
 * culture. Hours are not split off: 3725 with two digits each gives "62:05".
 */
using System.Globalization;

namespace Fossaro;

public static class TimeHelpers
{
    public const int SECONDS_PER_MINUTE = 60;

    /// <summary>Minutes and seconds, each with at least that many digits: "02:05".</summary>
    public static string FormatTimeString(int timeInSeconds, int minutesDigits, int secondsDigits)
    {
        var (minutes, seconds) = Math.DivRem(timeInSeconds, SECONDS_PER_MINUTE);
        return $"{Padded(minutes, minutesDigits)}:{Padded(seconds, secondsDigits)}";
    }

    private static string Padded(int number, int digits) => number.ToString($"D{digits}", CultureInfo.InvariantCulture);
}
