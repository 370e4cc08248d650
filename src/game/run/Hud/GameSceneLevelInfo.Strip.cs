/*
 * Lays out one node for each level of the current theme, evenly spaced about the middle of a strip
 * sized to their number. InitThemeLevelInfo works out each node's place and its distance from the
 * current level; AddLevelNode turns these into a position, a colour and, for levels that are not
 * normal, a tag.
 */
namespace Kickstand.Game;

// The strip of the current theme's levels on the home page.
public sealed partial class GameSceneLevelInfo
{
    const float NodeSpacing = 20, StripEnds = 240, TaggedNodeGrowth = 12, TagWiggle = 16;

    static readonly Color FinishedColor = Color.Bytes(121, 255, 65), CurrentColor = Color.Bytes(255, 200, 0);

    public void InitThemeLevelInfo()
    {
        var progress = ThemeManager.Instance;
        var (theme, levels) = (progress.currentTheme, progress.currentTheme.template.levelList);
        Node<Label>("level").Text = GameManager.GetText("@2022", progress.playTimes + 1);
        Node<Picture>("currentThemeIcon").Sprite = ZuiAtlas.GetSprite(theme.template.icon);
        Node<Picture>("nextThemeIcon").Sprite = ZuiAtlas.GetSprite(theme.next.template.icon);

        var strip = Node<Rect>("levelInfoBg");
        strip.Size = strip.Size with { X = NodeSpacing * levels.Count + StripEnds };
        // Five levels sit at -40, -20, 0, 20 and 40. Dividing by 2f keeps the half step of an even
        // count, so four sit at -30, -10, 10 and 30.
        foreach (var (index, level) in levels.Index())
            AddLevelNode(level.type, NodeSpacing * (index - (levels.Count - 1) / 2f), index - progress.currentLevelIndexInTheme);
    }

    void AddLevelNode(LevelType type, float x, int levelsAhead)
    {
        // A negative levelsAhead is a finished level, zero the current one.
        var node = QzUtils.Instantiate(Folder + "levelNode", Node("levelNodes"))!.Require<Picture>();
        node.Rect.LocalPosition = new(x, 0, 0);
        node.Color = levelsAhead < 0 ? FinishedColor : levelsAhead == 0 ? CurrentColor : Color.White;

        var tag = node.Transform.FindChild("tag")!;
        if (type == LevelType.normal)
        {
            // The node comes with a tag, which a normal level has no use for.
            tag.Object.DestroyNow();
            return;
        }

        node.Rect.SizeDelta += new Vector2(0, TaggedNodeGrowth);
        ShowSprite(tag.Require<Picture>(), type == LevelType.boss ? "home_levelboss" : "home_leveldiamond");
        if (levelsAhead == 0) tag.PunchRotation(new(0, 0, TagWiggle), JoltSeconds).Loops(Tween.Forever);
    }
}
