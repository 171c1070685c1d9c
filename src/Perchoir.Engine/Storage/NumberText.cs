using System.Globalization;

namespace Perchoir.Engine;

/// <summary>Numbers that travel as text, in one form whatever the player's region. Not for numbers that are shown.</summary>
public static class NumberText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for anything but a whole number.</summary>
    public static int? ToInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>Null for anything but a number or an infinity.</summary>
    public static float? ToFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && !float.IsNaN(value)
            ? value
            : null;
}
