namespace Kickstand.Config;

/// <summary>What the rows of weapons and motorcycles have in common: how they are shown, obtained and repaired.</summary>
public interface IItemTemplate
{
    string key { get; }
    StringTemplate name { get; }
    QualityTemplate quality { get; }
    string icon { get; }
    string prefabPath { get; }

    /// <summary>The play count from which the item can be obtained.</summary>
    int unlockLevel { get; }

    /// <summary>0 when not sold for gems. An item with neither price is owned from the start.</summary>
    int getGemPrice { get; }

    /// <summary>Counted over all videos watched for items of this kind; 0 when not offered for videos.</summary>
    int getAdsTimes { get; }

    /// <summary>0 marks a basic item, which never wears.</summary>
    float MaxDurability { get; }

    /// <summary>The seconds that a repair takes.</summary>
    float RepairCompeleteTime { get; }
}

/// <summary>One level of a weapon or motorcycle, as the shop sees it.</summary>
public interface IAttributeTemplate
{
    /// <summary>The figure on the item panels' bar.</summary>
    int refValue { get; }

    /// <summary>The coins that raise the item from this level to the next.</summary>
    int upgradeCoinCost { get; }
}

/// <summary>A grade of items, with the colour of their frame.</summary>
public sealed class QualityTemplate(Record record) : Table<QualityTemplate>(record)
{
    public int R { get; } = record.Integer(1);
    public int G { get; } = record.Integer(2);
    public int B { get; } = record.Integer(3);
    public IReadOnlyList<StringTemplate> descriptionList { get; } = record.Rows<StringTemplate>(4);
    public StringTemplate description => descriptionList.FirstOrDefault()!;
    public int level { get; } = record.Integer(5);

    public Color color => Color.Bytes(R, G, B);
}
