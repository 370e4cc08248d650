namespace Kickstand.Engine;

/// <summary>Shows one of several options, and on a tap a list of them all to choose from.</summary>
/// <param name="list">A hidden node with a layout, which the options' rows are put in.</param>
/// <param name="addRow">Builds the row for an option's text under the list.</param>
public sealed class Dropdown(Label caption, Rect list, Func<Rect, string, Rect> addRow) : Component, IPointerHandler
{
    public event Action<int>? ValueChanged;

    /// <summary>Replacing the options selects the first, and raises nothing.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            foreach (var row in list.Children) row.Object.DestroyNow();
            foreach (var (index, option) in value.Index())
                addRow(list, option).Object.Add<Button>().Clicked += () => Choose(index);
            Show(0);
        }
    } = [];

    /// <summary>The index of the selected option.</summary>
    public int Value { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => list.Object.SetActive(!list.Object.IsActiveSelf);

    void Choose(int index)
    {
        var hasChanged = index != Value;
        Show(index);
        if (hasChanged) ValueChanged?.Invoke(index);
    }

    void Show(int index)
    {
        (Value, caption.Text) = (index, Options.ElementAtOrDefault(index) ?? "");
        list.Object.SetActive(false);
    }
}
