namespace Kickstand.Framework;

/// <summary>A number that is zero or at least 1, of any size: a mantissa with nine decimals, times a power of 1000.</summary>
public record struct MegaNumber : IComparable<MegaNumber>
{
    /// <summary>The power of 1000 that the mantissa is scaled by.</summary>
    const int precision = 3;

    const float LargestMantissa = 999.999f;

    static readonly ulong[] pow1000 =
        [1, 1_000, 1_000_000, 1_000_000_000, 1_000_000_000_000, 1_000_000_000_000_000, 1_000_000_000_000_000_000];

    static readonly MegaNumber largest = new() { value = pow1000[precision + 1] - 1, step = ushort.MaxValue };

    ulong value;
    ushort step;

    /// <summary>Reads the text form as it stands, without normalising it.</summary>
    public MegaNumber(string s)
    {
        if (s.Split('_') is not [var mantissa, var exponent, ..]) throw new FormatException($"\"{s}\" is not like 1500000000_2.");

        (value, step) = (ulong.Parse(mantissa), ushort.Parse(exponent));
    }

    public MegaNumber(float value, ushort step) =>
        (this.value, this.step) = ((ulong)(Math.Min(Math.Abs(value), LargestMantissa) * pow1000[precision]), step);

    public static MegaNumber zero => default;

    /// <summary>The mantissa, cut off after three decimals.</summary>
    public readonly float floatValue => value / pow1000[precision - 1] / 1000f;

    public readonly ushort currentStep => step;

    public static MegaNumber Parse(string s) => new(s);

    public override readonly string ToString() => $"{value}_{step}";

    public readonly int CompareTo(MegaNumber other) => (step, value).CompareTo((other.step, other.value));

    public void Add(MegaNumber other)
    {
        if (this < other) (this, other) = (other, this);
        value += other.ValueAt(step);
        Fixed();
    }

    /// <summary>Stops at zero.</summary>
    public void subtract(MegaNumber other)
    {
        // A number that hasn't been normalised may compare as the larger one and still be the smaller.
        value = other < this ? value - Math.Min(value, other.ValueAt(step)) : 0;
        Fixed();
    }

    public void multiply(double v)
    {
        if (v < 0 || !double.IsFinite(v)) throw new ArgumentOutOfRangeException(nameof(v));

        int exponent = step;
        for (; v > 1000; v /= 1000) exponent++;
        value = (ulong)(v * value);
        Normalise(exponent);
    }

    public void divide(double v)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(v);

        // A tiny divisor would take the mantissa past 64 bits.
        int exponent = step;
        for (; v < 0.001; v *= 1000) exponent++;
        value = (ulong)(value / v);
        Normalise(exponent);
    }

    /// <summary>Brings the mantissa to between 1 and 1000. A number below 1 becomes zero, and one past the largest stops there.</summary>
    public void Fixed() => Normalise(step);

    // The exponent is wide here, so that one past the largest saturates instead of wrapping round to a small number.
    void Normalise(int exponent)
    {
        // A value beyond the table of powers is left unscaled.
        var shift = value < pow1000[^1] ? Magnitude(value) - precision : 0;
        if (value == 0 || exponent + shift < 0) this = zero;
        else if (exponent + shift > ushort.MaxValue) this = largest;
        else (value, step) = (shift < 0 ? value * pow1000[-shift] : value / pow1000[shift], (ushort)(exponent + shift));
    }

    /// <summary>The power of 1000 that a value below 10^18 lies in.</summary>
    static int Magnitude(ulong value)
    {
        var magnitude = 0;
        while (value >= pow1000[magnitude + 1]) magnitude++;
        return magnitude;
    }

    public static MegaNumber operator +(MegaNumber a, MegaNumber b)
    {
        a.Add(b);
        return a;
    }

    public static MegaNumber operator -(MegaNumber a, MegaNumber b)
    {
        a.subtract(b);
        return a;
    }

    public static MegaNumber operator *(MegaNumber a, float v)
    {
        a.multiply(v);
        return a;
    }

    public static MegaNumber operator *(float v, MegaNumber a) => a * v;

    public static MegaNumber operator /(MegaNumber a, float d)
    {
        a.divide(d);
        return a;
    }

    public static bool operator <(MegaNumber a, MegaNumber b) => a.CompareTo(b) < 0;

    public static bool operator >(MegaNumber a, MegaNumber b) => b < a;

    public static bool operator <=(MegaNumber a, MegaNumber b) => !(b < a);

    public static bool operator >=(MegaNumber a, MegaNumber b) => !(a < b);

    readonly ulong ValueAt(int higherStep) => higherStep - step < pow1000.Length ? value / pow1000[higherStep - step] : 0;
}
