/*
 * Keeps the items in order and saves the selection as a position, so index must match the place in
 * Items. Recommendations and trials look only at open items after the selected one.
 */
namespace Kickstand.Game;

/// <summary>The shop's items of one kind, in shop order, and the one of them that is in use.</summary>
sealed class Shelf<T> where T : ShopData
{
    readonly string mSelectionKey;
    T mSelected;

    public Shelf(IEnumerable<T> items, string selectionKey)
    {
        (Items, mSelectionKey) = ([.. items], selectionKey);
        ByKey = Items.ToDictionary(item => item.key);
        foreach (var item in Items) item.onWatchAds += GiveWatchedItems;

        var stored = Items.ElementAtOrDefault(Preferences.GetInt(selectionKey));
        mSelected = stored ?? Items[0];
        // A stored position past the end, or of an item not owned, falls back to the first item
        // and saves that. The shelf can't be empty.
        if (stored is not { getted: true }) Selected = Items[0];
    }

    public IReadOnlyList<T> Items { get; }
    public IReadOnlyDictionary<string, T> ByKey { get; }

    public T Selected
    {
        get => mSelected;
        set
        {
            mSelected = value;
            Store.Put(mSelectionKey, value.index);
        }
    }

    public T? Purchasable =>
        Items.FirstOrDefault(item => item.isOpen && item.getGemPrice > 0 && item.getGemPrice <= GameManager.gem);

    public T? Recommended => OpenAfterSelected.FirstOrDefault();

    IEnumerable<T> OpenAfterSelected => Items.Skip(Selected.index + 1).Where(item => item.isOpen);

    public T? DrawTrial() => OpenAfterSelected.ToList() is [_, ..] candidates ? Dice.Pick(candidates) : null;

    /// <summary>
    /// The video count is shared by the kind, so one video can release several items: at 3 watched,
    /// those asking for 2 and 3 are both given.
    /// </summary>
    void GiveWatchedItems()
    {
        foreach (var item in Items)
            if (!item.getted && item.getAdsTimes > 0 && item.watchAdsTimes >= item.getAdsTimes) item.Get("ad");
    }
}
