/*
 * Builds three templates for flat signs: the ranks in two languages, and the emoji. Add ties a
 * card mesh to a texture sheet and gives the root a FacingSign, which turns and shrinks it. A
 * card's texture coordinates span one cell, so offsetting the texture by whole cells changes what
 * the sign shows.
 */
namespace Kickstand.Content;

/// <summary>The signs over a rival's head. Each shows its sheet's top left cell until the game offsets the texture.</summary>
static class RiderSigns
{
    const string Folder = "Entities/Information/";
    const int SheetPixels = 512, RankRowPixels = 64, TextPixels = 44, OutlinePixels = 5, Podium = 3;

    static readonly Vector2 RankCell = MotorcycleAI.RankCell, EmojiCell = new(0.25f);
    static readonly Vector3 RankPlace = new(0, 2.15f, -0.1f), EmojiPlace = new(0, 2.7f, -0.2f);
    /// <summary>
    /// These must stay below the cell sizes: static fields are set in textual order, and Card takes
    /// the cell at once.
    /// </summary>
    static readonly Model RankCard = Card(new(1.15f, 0.4f), RankCell), EmojiCard = Card(new(0.7f), EmojiCell);

    public static void Register()
    {
        Add("ranking_en", RankCard, RankPlace, () => RankSheet(SystemLanguage.English));
        Add("ranking_cn", RankCard, RankPlace, () => RankSheet(SystemLanguage.Chinese));
        Add("emoji", EmojiCard, EmojiPlace, () => Sprites.Get("emoji_sheet")!.ToTexture(SheetPixels, SheetPixels));
    }

    static void Add(string name, Model card, Vector3 place, Func<Texture> sheet)
    {
        // The sheet is made when a template first reads the material, and later copies reuse it.
        var material = new Lazy<Material>(() => Material.Translucent with { Texture = sheet(), IsTwoSided = true });
        Templates.Add(Folder + name, root =>
        {
            root.LocalPosition = place;
            root.AddChild("card").Object.Add(new MeshRenderer(card.Mesh) { Material = material.Value });
            root.Object.Add<FacingSign>();
        });
    }

    /// <summary>
    /// The top left corner maps to (0, 1) and the bottom right to (cell.X, 1 - cell.Y), for emoji
    /// (0.25, 0.75). Reversing the outline makes it face -z, toward the camera whose rotation the
    /// sign copies.
    /// </summary>
    static Model Card(Vector2 size, Vector2 cell) => new(pen => pen
        .Mapped(point => new Vector2(0, 1) + (point.XY / size + new Vector2(0.5f, -0.5f)) * cell)
        .Face([.. Enumerable.Reverse(Outlines.Chamfered(size.X, size.Y, 0, hasEightPoints: false).AtDepth(0))]));

    static Texture RankSheet(SystemLanguage language) =>
        Textures.Draw(SheetPixels, RankRowPixels * MotorcycleAI.SignedRanks / 2, canvas =>
        {
            var cell = new Vector2(RankCell.X * SheetPixels, RankRowPixels);
            for (var rank = 0; rank < MotorcycleAI.SignedRanks; rank++)
            {
                // Ranks count from 0 and fill two columns row by row: rank 5 lands in column 1,
                // row 2.
                var (text, center) = (GameManager.GetRank(rank, language), new Vector2(rank % 2 + 0.5f, rank / 2 + 0.48f) * cell);
                // The outlined print goes first, so that the plain one covers whatever ink runs
                // into the letters.
                Font.ExtraBoldItalic.Print(canvas, text, center, TextPixels, Palette.Ink, OutlinePixels);
                Font.ExtraBoldItalic.Print(canvas, text, center, TextPixels, rank < Podium ? Palette.Coin : Color.White);
            }
        });
}
