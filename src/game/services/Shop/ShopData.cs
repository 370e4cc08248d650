namespace Kickstand.Game;

/// <summary>A weapon or motorcycle of the shop, with what the player has of it: ownership, level and durability.</summary>
public abstract class ShopData
{
    /// <summary>The names stand in save keys and analytics.</summary>
    public enum ItemType { weapon, motor }

    readonly string mDurabilityKey;

    protected ShopData(ItemType type, IItemTemplate row, int index, int maxLevel)
    {
        (this.type, this.row, this.index, this.maxLevel) = (type, row, index, maxLevel);
        id = $"{type}{key}";
        mDurabilityKey = $"{type}{index}";
        level = Math.Clamp(Preferences.GetInt(LevelKey, 1), 1, maxLevel);
        getted = (getGemPrice == 0 && getAdsTimes == 0) || Preferences.GetInt(id) == 1;
    }

    /// <summary>Raised with the way in which the item was obtained.</summary>
    public event Action<ShopData, string>? onGetted;

    public event Action<ShopData>? onUpgraded;
    public event Action? onWatchAds;

    public ItemType type { get; }

    /// <summary>The columns that both kinds of item have.</summary>
    public IItemTemplate row { get; }

    /// <summary>The position in the shop list.</summary>
    public int index { get; }

    /// <summary>The save key of its ownership.</summary>
    public string id { get; }

    public bool getted { get; private set; }
    public int level { get; private set; }
    public int maxLevel { get; }

    public string key => row.key;
    public QualityTemplate quality => row.quality;
    public int unlockLevel => row.unlockLevel;
    public int getGemPrice => row.getGemPrice;
    public int getAdsTimes => row.getAdsTimes;
    public bool unlock => ThemeManager.Instance.playTimes >= unlockLevel;
    public bool isMaxLevel => level == maxLevel;

    /// <summary>The player could get it now, and doesn't have it.</summary>
    public bool isOpen => unlock && !getted;

    /// <summary>The shop's figures for the current level.</summary>
    public abstract IAttributeTemplate levelRow { get; }

    public int upgradeCoinCost => levelRow.upgradeCoinCost;

    public string name => isMaxLevel ? nameMax : NameWith(GameManager.GetText("@2014", level));
    public string nameMax => NameWith(GameManager.GetText("@2013"));

    /// <summary>The videos watched for all items of this kind together. It never goes down.</summary>
    public int watchAdsTimes { get => Store.GetCount(WatchAdsKey); private set => Store.Put(WatchAdsKey, value); }

    /// <summary>A basic item never wears.</summary>
    public bool isBasic => row.MaxDurability == 0;

    public bool isBroken => durability == 0 && !isBasic;

    /// <summary>The first read records the item as new.</summary>
    public float durability
    {
        get
        {
            if (!Preferences.HasKey(mDurabilityKey)) durability = row.MaxDurability;
            return Scalar.Clamp(Preferences.GetFloat(mDurabilityKey, row.MaxDurability), 0, row.MaxDurability);
        }
        set => Store.Put(mDurabilityKey, Scalar.Clamp(value, 0, row.MaxDurability));
    }

    string LevelKey => $"{id}level";
    string WatchAdsKey => $"{type}WatchAdsTimes";

    /// <summary>Makes the item owned. Payment is the caller's affair.</summary>
    public void Get(string method)
    {
        Store.Put(id, 1);
        getted = true;
        onGetted?.Invoke(this, method);
        GameManager.TrackGetEqu(type, key, quality.level, method);
    }

    public void WatchAds()
    {
        watchAdsTimes++;
        onWatchAds?.Invoke();
    }

    /// <summary>Raises the level by one, unless it is the highest. Payment is the caller's affair.</summary>
    public void Upgrade(string site)
    {
        if (isMaxLevel) return;

        Store.Put(LevelKey, ++level);
        onUpgraded?.Invoke(this);
        GameManager.Track("vq_equ_growup", new()
        {
            ["type"] = "upgrade",
            ["equ_id"] = key,
            ["equ_position"] = $"{type}",
            ["equ_qua"] = quality.level,
            ["equ_lev"] = level,
            ["site"] = site,
        });
    }

    string NameWith(string levelText) => $"{row.name.text}<size=32> ({levelText})</size>";
}
