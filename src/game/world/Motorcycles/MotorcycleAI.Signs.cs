namespace Kickstand.Game;

// The signs that float over a rival. Each shows one cell of a sheet.
public sealed partial class MotorcycleAI
{
    const string SignFolder = "Entities/Information/";
    const float EmojiCell = 0.25f;
    const int EmojiColumns = 4, EmojiRowsPerMood = 2;

    /// <summary>The rank sheet holds the places from the first in two columns, each place a cell this large.</summary>
    public const int SignedRanks = 32;
    public static readonly Vector2 RankCell = new(0.36f, 1f / (SignedRanks / 2));

    MeshRenderer? mRankMeshRender, mEmoji;

    public override void ShowEmoji(bool happy)
    {
        if (mEmoji == null)
        {
            mEmoji = CreateSign("emoji");
            mEmoji.Transform.LocalScale = Vector3.Zero;
        }

        mEmoji.Transform.KillTweens();
        mEmoji.Transform.TweenScale(1, 0.3f).Ease(Ease.OutBack).Unscaled();
        mEmoji.Transform.TweenScale(0, 0.1f).Linear().Delay(1).Unscaled();
        var (column, row) = (Dice.Range(0, EmojiColumns), Dice.Range(0, EmojiRowsPerMood) + (happy ? EmojiRowsPerMood : 0));
        ShowCell(mEmoji, new Vector2(column, -row) * EmojiCell);
    }

    // The leader wears the crown instead.
    protected override void OnRankChanged()
    {
        if (!mRankMeshRender.IsAlive()) return;

        mRankMeshRender.Enabled = rank is > 0 and < SignedRanks;
        ShowCell(mRankMeshRender, new Vector2(rank % 2, -(rank / 2)) * RankCell);
    }

    void CreateRankSign() =>
        mRankMeshRender = CreateSign(LanguageUtil.GetDeviceLanguage() == SystemLanguage.Chinese ? "ranking_cn" : "ranking_en");

    // For good: a later change of rank must not bring it back.
    void HideRankSign()
    {
        mRankMeshRender?.Enabled = false;
        mRankMeshRender = null;
    }

    MeshRenderer CreateSign(string name) =>
        QzUtils.Instantiate(SignFolder + name, Transform)?.GetInChildren<MeshRenderer>()
        ?? throw new InvalidOperationException($"There is no sign \"{name}\".");

    static void ShowCell(MeshRenderer sign, Vector2 offset) => sign.Material = sign.Material with { TextureOffset = offset };
}
