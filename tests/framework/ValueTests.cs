/*
 * Checks values that have to survive conversion: the QzPrefs store through its JSON text,
 * MegaNumber arithmetic through its text form, and colours through hue, saturation and value.
 * MegaNumber text is a mantissa in billionths, an underscore and a power of 1000, so 1500000000_2
 * means 1.5 times 1000 squared. Expected results are compared as text because that shows the exact
 * mantissa and power, which rounding in a float would hide.
 */
using System.Text.Json;
using Kickstand.Framework;

namespace Kickstand.Tests;

public class ValueTests
{
    [Fact]
    public void TheJsonStoreKeepsKindsThroughItsTextAndSurvivesBadText() => Phone.Once(_ =>
    {
        QzPrefs.SetInt("whole", 3);
        QzPrefs.SetFloat("real", 2);
        QzPrefs.SetString("text", "4");
        QzPrefs.SetInt("gone", 1);
        QzPrefs.DeleteKey("gone");
        QzPrefs.DeleteKey("never");
        // The real number is written as 2.0 so that it is read back as a float and not as an int.
        // A deleted key stays as null, while deleting a key that was never set adds nothing.
        Assert.Equal("""{"whole":3,"real":2.0,"text":"4","gone":null}""", QzPrefs.ToJson());

        // Serialize reads text into the store. The two bad texts come after a good load, so the
        // lookups below also prove that a failed load leaves the earlier values in place.
        QzPrefs.Serialize(QzPrefs.ToJson());
        Assert.ThrowsAny<JsonException>(() => QzPrefs.Serialize("{"));
        Assert.ThrowsAny<JsonException>(() => QzPrefs.Serialize("[]"));

        string[] keys = ["whole", "real", "text", "gone"];
        // Kinds are not converted: asking for an int under "real" or "text" gives the fallback 7,
        // just as a deleted key does.
        Assert.Equal([3, 7, 7, 7], keys.Select(key => QzPrefs.GetInt(key, 7)));
        Assert.Equal([7, 2, 7, 7], keys.Select(key => QzPrefs.GetFloat(key, 7)));
        Assert.Equal(["", "", "4", ""], keys.Select(key => QzPrefs.GetString(key)));
    });

    /// <summary>
    /// A normal mantissa runs from 1000000000 up to, but not including, 1000000000000. So 999 + 1
    /// carries to 1000000000_1, and 1000 - 1 borrows down to 999000000000_0. Amounts below one at
    /// power 0 become 0_0, as do differences that would be negative.
    /// </summary>
    [Fact]
    public void LargeNumbersCarryBorrowAndStayNormal()
    {
        (MegaNumber Result, string Expected)[] cases =
        [
            (new MegaNumber(1.5f, 2), "1500000000_2"),
            (new MegaNumber("2000000000000_0") * 1, "2000000000_1"),
            (new MegaNumber("500000000_0") * 1, "0_0"),
            (new MegaNumber("500000000_2") * 1, "500000000000_1"),
            (new MegaNumber("999000000000_0") + new MegaNumber(1, 0), "1000000000_1"),
            (new MegaNumber("500000000000_0") + new MegaNumber(1, 1), "1500000000_1"),
            (new MegaNumber(1, 1) - new MegaNumber(1, 0), "999000000000_0"),
            (new MegaNumber(1, 2) - new MegaNumber(1, 9), "0_0"),
            (new MegaNumber(1, 9) - new MegaNumber(1, 2), "1000000000_9"),
            (new MegaNumber(0.5f, 1) - new MegaNumber(999, 0), "0_0"),
            (2500 * new MegaNumber(1.5f, 0), "3750000000_1"),
            (new MegaNumber(1, 1) / 4, "250000000000_0"),
            (new MegaNumber(1, 0) / MathF.Pow(2, -40), "1099511627_4"),
            (new MegaNumber("5000000000000000_0") * 1, "5000000000_2"),
            (new MegaNumber("1000000000000000000_4") * 1, "1000000000000000000_4"),
            (new MegaNumber(-1.5f, 2), "1500000000_2"),
        ];
        Assert.Equal(cases.Select(one => one.Expected), cases.Select(one => one.Result.ToString()));
        // floatValue is the mantissa without its power, cut to three decimals: 1.23456789 becomes
        // 1.234.
        Assert.Equal(1.234f, MegaNumber.Parse("1234567890_5").floatValue);
        // This constructor caps a mantissa of 5000 just below 1000 instead of carrying it into the
        // power.
        Assert.InRange(new MegaNumber(5000, 0).floatValue, 999.998f, 999.999f);
        Assert.True(new MegaNumber(999, 0) < new MegaNumber(1, 1));
    }

    /// <summary>
    /// In the first row the left mantissa is 999 times larger, yet the lower power makes the number
    /// smaller. The last row differs by a single billionth.
    /// </summary>
    [Theory]
    [InlineData("999000000000_0", "1000000000_1", -1)]
    [InlineData("1000000000_1", "1000000000_1", 0)]
    [InlineData("1000000001_1", "1000000000_1", 1)]
    public void LargeNumbersCompareByTheirPowerFirst(string left, string right, int order)
    {
        var (a, b) = (new MegaNumber(left), new MegaNumber(right));

        Assert.Equal(
            [order < 0, order <= 0, order == 0, order >= 0, order > 0],
            [a < b, a <= b, a == b, a >= b, a > b]);
    }

    [Fact]
    public void LargeNumbersRefuseNegativeFactorsAndDivisorsThatAreNotPositive()
    {
        var number = new MegaNumber(1, 0);

        Assert.Throws<ArgumentOutOfRangeException>(() => number.multiply(-2));
        // NaN needs its own case because NaN < 0 is false, so a plain test for negative factors
        // would let it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => number.multiply(double.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => number.divide(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => number.divide(-2));
    }

    /// <summary>
    /// Power 65535 is the highest, so a carry beyond it stops at 999999999999_65535, while the same
    /// carry from 65534 still fits: 1 * 2000 becomes 2000000000_65535. Zero falls back to power 0
    /// whatever its power was. The operand is not used for '+' and 'f'.
    /// </summary>
    [Theory]
    [InlineData("1000000000_65535", '*', 2000, "999999999999_65535")]
    [InlineData("1000000000_65535", '*', 999, "999000000000_65535")]
    [InlineData("1000000000_65534", '*', 2000, "2000000000_65535")]
    [InlineData("999000000000_65535", '*', 1.5, "999999999999_65535")]
    [InlineData("1000000000_65500", '*', 1e300, "999999999999_65535")]
    [InlineData("0_65535", '*', 2000, "0_0")]
    [InlineData("1000000000_65535", '/', 0.0005, "999999999999_65535")]
    [InlineData("1000000000_65534", '/', 0.0005, "2000000000_65535")]
    [InlineData("0_65535", '/', 0.0005, "0_0")]
    [InlineData("2000000000000_65535", 'f', 0, "999999999999_65535")]
    [InlineData("2000000000000_65534", 'f', 0, "2000000000_65535")]
    [InlineData("999999999999_65535", '+', 0, "999999999999_65535")]
    [InlineData("500000000000_65534", '+', 0, "1000000000_65535")]
    [InlineData("500000000000_65535", '+', 0, "999999999999_65535")]
    public void LargeNumbersStopAtTheLargestInsteadOfWrapping(string start, char operation, double operand, string expected)
    {
        var number = new MegaNumber(start);
        switch (operation)
        {
            case '*': number.multiply(operand); break;
            case '/': number.divide(operand); break;
            // The number is added to itself, so 500 at power 65534 makes 1000 and carries to
            // 1000000000_65535.
            case '+': number.Add(number); break;
            default: number.Fixed(); break;
        }

        Assert.Equal(expected, number.ToString());
    }

    /// <summary>
    /// For (0.2, 0.8, 0.5) green is largest and the spread is 0.6, so the hue is 60 * (2 + 0.3 /
    /// 0.6) = 150. Black has no hue and reports -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0.2f, 0.8f, 0.5f, 150)]
    [InlineData(0.5f, 0.25f, 0.75f, 270)]
    [InlineData(1, 0, 0.5f, 330)]
    [InlineData(0, 0, 0, -1)]
    public void ColoursGoToHueAndBack(float r, float g, float b, float hue)
    {
        QzUtils.RGB2HSV(new(r, g, b), out var h, out var s, out var v);

        Assert.Equal(hue, h, 0.01f);
        // HSV2RGB expects the hue with its sign reversed, so passing h unchanged would not bring
        // back the colour. The distance covers alpha too.
        Assert.Equal(0, Vector4.Distance(new(r, g, b, 0.5f), QzUtils.HSV2RGB(-h, s, v, 0.5f).Vector), 0.001f);
    }
}
