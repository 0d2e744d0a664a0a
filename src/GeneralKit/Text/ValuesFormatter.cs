/*
 * Shortens floats for display: 1000 stays 1000, 1500 becomes 1.50K, and 0.257 becomes 25%, cut and
 * not rounded.
 */
namespace GeneralKit.Text;

public static class ValuesFormatter
{
    private const float Thousand = 1000;

    public static string AsMoneyText(this float value) => value <= Thousand ? $"{(int)value}" : $"{value / Thousand:0.00}K";

    public static string AsPercentText(this float value) => $"{(int)(value * 100)}%";
}
