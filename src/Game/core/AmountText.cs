using System.Globalization;

/// <summary>
/// How the game writes an amount of coins (and of socks, tapes and other counted things): plain digits with
/// no thousands separator, the same on every device, as "1600". Rewards add a plus, as "+500".
/// </summary>
public static class AmountText
{
    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Gain(long value) => "+" + Of(value);
}
