/*
 * Lays out the node trees that are drawn over a run. Register ties each template path to a
 * builder, which receives a root node and fills it with named children. The builders set no text
 * or fill amounts, so those have to be supplied through the node names, and renaming a node breaks
 * whatever looks it up. The only motion set up here comes from the Pulse and Sway components.
 */
namespace Kickstand.Content;

/// <summary>What is drawn over a run. Progress and rank take the top, health the bottom, and the middle stays clear.</summary>
static class HudPanels
{
    const string Folder = GameSceneLevelInfo.Folder;

    public static void Register()
    {
        Sprites.AddAlias("sign_diamond", "gem");
        Templates.AddPanel(GameSceneLevelInfo.TemplatePath, BuildLevelInfo);
        // The plate's radius of 6 becomes a border scale of 6 / 32, so the corners suit so small a
        // node.
        Templates.AddPanel(Folder + "levelNode",
            root => root.Sized(15, 22).WithPlate(Color.White, 6).Add("tag").Top(-22).WithPicture("home_levelboss"));
        Templates.AddPanel(Folder + "aiFlyNumber", root => root.Outlined("Text", 54).At(0, 24));
        Templates.AddPanel(Folder + "bloodReduce", root => root.Outlined("Text", 56).At(0, 70).Tinted(Palette.Danger));
        Templates.AddPanel(Folder + "weaponDuraFlyNumber", BuildWearNumber);
        Templates.AddPanel(GameSceneBloodGroove.TemplatePath, BuildHealth);
        Templates.AddPanel(GameSceneGunsight.TemplatePath, BuildGunsight);
        Templates.AddPanel(AttackCooldownTips.TemplatePath, BuildCooldown);
        Templates.AddPanel(CurrencyTips.TemplatePath, BuildCurrencyTip);
        Templates.AddPanel(DragToControlPanel.TemplatePath, BuildDragPrompt);
    }

    /// <summary>A finger that slides along a track, over the words "drag to steer".</summary>
    public static Rect DragHint(this Rect parent, string name)
    {
        var hint = parent.Add(name, 480, 170);
        hint.Add("track", 340, 64).Top().WithPicture("drag_track");
        // Sway reads the resting x when it is created and swings around it, so the shift of 12
        // gives a range of -98 to 122. At the far right the 96 wide finger ends at 170, level with
        // the end of the 340 wide track.
        hint.Icon("finger", "finger", 96).Top(18).Shifted(12, 0).With(new Sway(110));
        hint.Outlined("@12003", 40, 480).Bottom();
        return hint;
    }

    /// <summary>
    /// The in-game and boss nodes both start at the top margin and overlap, so they read properly
    /// only one at a time. The root's group lets the whole overlay fade as one, and the rider box
    /// has a group of its own to fade separately.
    /// </summary>
    static void BuildLevelInfo(Rect root)
    {
        root.Stretch().WithGroup();
        BuildLevelStrip(root.Add("launchNode", 480, 200).Top(128));
        BuildProgress(root.Add("inGameNode", 480, 180).Top(Pages.Margin));
        BuildBossBar(root.Add("bossNode", 480, 88).Top(Pages.Margin));
        BuildRiderBox(root.Add("aiInfoBox", 296, 88).Pivoted(1, 0.5f).Top(208).Right().WithGroup());

        // The health panel is 72 high and sits 32 from the bottom, so it ends at 104 and this
        // warning clears it by 8.
        var broken = root.Plate("WeaponBroken", 344, 56, Palette.Danger, radius: 28).Bottom(112).With(new Pulse());
        broken.Icon("icon", "wrench", 64).Left(-8);
        broken.Outlined("@12006", 28).StretchX(64, 20);
    }

    static void BuildLevelStrip(Rect launch)
    {
        launch.Outlined("level", 52, 400).Top();
        // The clear tint hides this plate but keeps it as the box that its children are placed
        // against.
        var strip = launch.Plate("levelInfoBg", 360, 0).Top(152).Tinted(Color.Clear);
        // The scale carries over to all the children: the 360 wide strip shows as 504, and the 44
        // high track as about 62.
        strip.LocalScale = new(1.4f);
        strip.Plate("track", 0, 44, Plates.Glass, radius: 22).StretchX(84, 84);
        strip.Add("levelNodes");
        strip.Add("currentThemeIcon", 60, 60).Left(50).WithPicture(null);
        strip.Add("nextThemeIcon", 60, 60).Right(50).WithPicture(null);
    }

    static void BuildProgress(Rect node)
    {
        var bar = node.Add("gameProgressBg", 456, 88).Top().WithPicture("game_bar_base1");
        bar.Add("gameProgress", 304, 24).WithPicture("game_bar_top0");
        bar.Outlined("levelIndex", 34, 56).At(-188, 1);
        node.Outlined("description", 64, 360).Top(80);
    }

    static void BuildBossBar(Rect node)
    {
        // The shift makes up for the icon that hangs 44 off the left end. The bar then runs from
        // -194 to 226 and the icon starts at -238, which stays inside the 480 wide node.
        var bar = node.Bar("bossHpBG", "bossHp", 420, 44, Palette.Danger).Shifted(16, 0);
        bar.Icon("icon", "home_levelboss", 88).Left(-44);
        node.Add("bossTarget", 200, 200).WithPicture("boss_target").With(new Pulse(0.06f, 0.8f));
    }

    static void BuildRiderBox(Rect box)
    {
        // The box is flush with the right of the screen, so the plate's right inset supplies the
        // margin. The glass is made denser than usual, 0.88 against 0.62.
        var plate = box.Plate("plate", color: Plates.Glass with { A = 0.88f }).StretchY().StretchX(0, Pages.Margin);
        plate.Outlined("aiName", 28).StretchX(20, 20).Top(8).Aligned(Align.Start);
        plate.Bar("aiHpBg", "aiHp", 0, 24, Palette.Danger, Palette.Muted).StretchX(16, 16).Bottom(14);
        plate.Icon("aiDeathLine", "skull", 72).Left(-64);
    }

    static void BuildWearNumber(Rect root)
    {
        root.Icon("icon", "wrench", 40).At(-150, -170);
        root.Outlined("Text", 32).At(-108, -170);
    }

    static void BuildHealth(Rect root)
    {
        root.Sized(640, 72).Bottom(32).WithGroup();
        var bar = root.Add("rootNode").Bar("HPBg", "HPImage", 280, 44, Palette.Go);
        bar.Icon("icon", "heart", 72).Left(-40);
        bar.Outlined("HP", 30, 160);

        var wear = root.Plate("duraWeaponNode", 128, 44, Plates.Glass, radius: 22).Right();
        wear.Icon("icon", "garage_weapon", 60).Left(-20);
        wear.Outlined("duraWeaponText", 28).StretchX(40, 12);
    }

    static void BuildGunsight(Rect root)
    {
        root.Stretch().WithGroup();
        root.Icon("gunsight", "gunsight", 190);
        root.Outlined("@12007", 52, 600).Top(160).With(new Pulse(0.05f, 0.6f));
    }

    static void BuildCooldown(Rect root)
    {
        root.Sized(52, 52).WithPicture("disc", Color.White).WithGroup();
        // Each disc covers the middle of the one before, so the order matters: 52 wide, then 44,
        // then 36, which leaves a white rim and a dark rim, each 4 thick, round the radial dial.
        root.Add("face").Stretch(4).WithPicture("disc", Texts.Contour);
        root.Add("value").Stretch(8).WithPicture("disc", Palette.Coin).Change<Picture>(dial => dial.Fill = Fill.Radial);
    }

    static void BuildCurrencyTip(Rect root)
    {
        var tip = root.WithGroup().Row("root", 240, 64).Shifted(0, -160);
        tip.Icon("icon", "coin", 60);
        tip.Outlined("count", 44);
    }

    static void BuildDragPrompt(Rect root) => root.Stretch().WithPicture(null).WithGroup().DragHint("Image").Shifted(0, 40);
}
