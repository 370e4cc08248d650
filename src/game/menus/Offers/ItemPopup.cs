/*
 * Holds what the popups about one item share. OnCreate builds the tag box, and setting shopData
 * then runs Bind, which subclasses extend to fill their own nodes. The order matters, because Bind
 * needs the tag box.
 */
namespace Kickstand.Game;

/// <summary>A popup about one item: its name, its picture on the colour of its quality, its tags and its attribute.</summary>
public abstract class ItemPopup(ItemKind itemKind) : PopupPanel
{
    ShopTagBox mShopTagBox = null!;

    public ShopData shopData
    {
        get;
        set
        {
            // Stored before Bind, so that code run from there can already read shopData.
            field = value;
            Bind(value);
        }
    } = null!;

    protected ItemKind kind { get; } = itemKind;
    protected ItemGauges gauges => field ??= Object.Add(new ItemGauges(kind, (bar, fraction) => bar.FillAmount = fraction));

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.FillTexts(this);
        mShopTagBox = ShopTagBox.Create(Node("tagBox"));
    }

    protected virtual void Bind(ShopData item)
    {
        mShopTagBox.shopData = item;
        gauges.ShowAttribute(item);
        Node<Label>("title").Text = item.name;
        Node<Picture>("displayFrame").Color = item.quality.color;

        var displayIcon = Node<Picture>("displayIcon");
        displayIcon.Sprite = ZuiAtlas.GetSprite(item.row.icon);
        // The size comes from the sprite, so this has to follow its assignment.
        displayIcon.SetNativeSize();
    }
}
