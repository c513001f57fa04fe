using System.Globalization;

namespace Jumpseat.Game.Framework;

/// <summary>The one way amounts are written.</summary>
public static class MoneyFormatter
{
    /// <summary>Whole amounts without decimals, however large, others with two.</summary>
    public static string FormatMoney(float money) =>
        money % 1 == 0 ? new BigInteger(money).ToString(CultureInfo.CurrentCulture) : money.ToString("F2", CultureInfo.CurrentCulture);
}
