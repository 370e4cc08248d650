namespace Kickstand.Config;

/// <summary>A text in the player's language.</summary>
public sealed class StringTemplate(Record record) : Table<StringTemplate>(record)
{
    public string text { get; } = record.Text(1);
}

/// <summary>The text of a local notification.</summary>
public sealed class MessageTemplate(Record record) : Table<MessageTemplate>(record)
{
    public IReadOnlyList<StringTemplate> textList { get; } = record.Rows<StringTemplate>(1);
    public StringTemplate text => textList.FirstOrDefault()!;
}
