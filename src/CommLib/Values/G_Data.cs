namespace Kickstand.CommLib;

public enum G_ValueType { Int, Float, String, UnKnown }

/// <summary>One slot. It keeps a value of each type; with <c>tryParse</c> a getter converts the tagged one.</summary>
public sealed class G_Data
{
    public readonly List<G_Data> list = [];
    public G_ValueType mType;

    string sVal = "";

    public int Ival { get; set; }
    public float Fval { get; set; }

    public void Reset()
    {
        (Ival, Fval, sVal) = (0, 0, "");
        list.ForEach(entry => entry.Reset());
    }

    public void setVal(int val) => (mType, Ival) = (G_ValueType.Int, val);

    public void setVal(string val) => (mType, sVal) = (G_ValueType.String, val);

    public int getVali(bool tryParse) => (tryParse, mType) switch
    {
        (true, G_ValueType.String) => int.TryParse(sVal, out var value) ? value : 0,
        (true, G_ValueType.Float) => (int)Fval,
        _ => Ival,
    };

    public float getValf(bool tryParse) => (tryParse, mType) switch
    {
        (true, G_ValueType.Int) => Ival,
        (true, G_ValueType.String) => float.TryParse(sVal, out var value) ? value : 0,
        _ => Fval,
    };

    public string getValstr(bool tryParse) => (tryParse, mType) switch
    {
        (true, G_ValueType.Int) => $"{Ival}",
        (true, G_ValueType.Float) => $"{Fval}",
        _ => sVal,
    };
}

public sealed class G_DataInfo
{
    public readonly G_Data[] data = [.. Enumerable.Range(0, (int)G_DataType.Count + 1).Select(_ => new G_Data())];
}

/// <summary>The figures of the current run, for a game that feeds them. This one doesn't.</summary>
public static class DynamicData
{
    public static float RunTime => 0;
    public static float RunDistance => 0;
}
