/*
 * Runs interface widgets through simulated frames and checks what they show. Each test passes its
 * body to Phone.Once, which hands it a game. The body builds its own scene objects, moves time on
 * with Run or Step, and then compares positions, sprites or reported events. Atlases and panels
 * come from templates that the tests register themselves, so expected values follow from numbers
 * in the same test.
 */
using Kickstand.UILib;

namespace Kickstand.Tests;

public class UIWidgetTests
{
    /// <summary>
    /// The null put before the sprites makes every lookup cope with an empty entry. The size tells
    /// equal names from different atlases apart in the results below.
    /// </summary>
    static void AddAtlas(string name, float size, params string[] sprites) => Templates.Add("UI/Atals/" + name, root =>
        root.Object.Add<AtlasMap>().Sprites
            .AddRange([null, .. sprites.Select(one => Sprite.Painted(one, new(size), (_, _) => null!))]));

    [Fact]
    public void AtlasesLoadOnceTheyExistAndPlayTheirFramesInFirstOrder() => Phone.Once(game =>
    {
        // Asking before any atlas exists must not fix the empty answer, or the animation below
        // would find no frames.
        Assert.Empty(ImageUtil.GetSpriteWithPrefix("wave"));
        AddAtlas("a", 1, "wave2", "wave1", "other");
        AddAtlas("b", 2, "waves", "wave2");
        var (node, shown) = (new SceneObject("hint"), new List<string>());
        var picture = node.Add<Picture>();
        node.Add(new ImageSpriteAnimation { imagePrefix = "wave", m_loop = false });
        game.Stepped += () => shown.Add($"{picture.Sprite}:{picture.Sprite?.Size.X}");

        game.Run(2);

        // The frames are held as wave2, wave1, waves: the second atlas replaces wave2 (size 2) but
        // leaves it in its first place. Play moves on to the second frame first, so wave2 comes
        // last.
        Assert.Equal([":", "wave1:1", "waves:2", "wave2:2"], shown.Distinct());
        Assert.Equal("wave2:2", shown[^1]);

        // Five frames a second, with what a frame leaves over carried to the next.
        var changes = shown.Index().Skip(1).Where(at => at.Item != shown[at.Index - 1]).Select(at => at.Index + 1);
        // At sixty steps a second a frame lasts twelve steps, hence the even spacing. The steps
        // are counted from one.
        Assert.Equal([13, 25, 37], changes);
        Assert.Empty(ImageUtil.LoadAllAync());
    });

    [Fact]
    public void AListClosesAndOpensTheGapOfAnEntry() => Phone.Once(game =>
    {
        var list = new SceneObject("list");
        var entries = new[] { -400, 0, -600, -200 }
            .Select(y => list.Transform.AddChild("entry", new(y == 0 ? 7 : 0, y, 0))).ToList();
        list.Add(new AutoSort { direct = SortDirect.TopToBottm });
        entries.ForEach(entry => entry.Object.Add<UISortItem>());

        entries[3].Object.SetActive(false);
        // From the top down the entries are 1, 3, 0, 2. With 3 off, the others close up at 160
        // apart, while 3 keeps the -160 of its own slot, ready to return to.
        Assert.Equal([-160, 0, -320, -160], entries.Select(entry => entry.LocalPosition.Y));
        entries[3].Object.SetActive(true);
        Assert.Equal([-320, 0, -480, -160], entries.Select(entry => entry.LocalPosition.Y));
        // The list takes its column from the top entry, the one placed at x 7.
        Assert.All(entries, entry => Assert.Equal(7, entry.LocalPosition.X));
    });

    [Fact]
    public void ATextSlidesInWhenAskedAndRestsBetweenSlides() => Phone.Once(game =>
    {
        var node = new SceneObject("text");
        var picture = node.Add<Picture>();
        var slide = node.Add(new WnTextSlideIn
        {
            endPos = new(100, 0, 0), timeCount = 0.5f, mSlideMode = WnTextSlideIn.SLIDEMODE.DISTANCE,
        });

        slide.startIntro();
        game.Run(0.25f);
        // Half the time covers a quarter of the way (0.5 squared), so the slide starts gently and
        // is not linear.
        Assert.Equal(25, node.Transform.LocalPosition.X, 0.01f);
        game.Run(0.3f);
        // A finished slide switches itself off, so startOutro has to wake it again.
        Assert.Equal((100, 1, false), (node.Transform.LocalPosition.X, picture.Alpha, slide.Enabled));
        slide.startOutro();
        game.Run(0.55f);
        Assert.Equal((0, 0, WnTextSlideIn.STATUS.Hide), (node.Transform.LocalPosition.X, picture.Alpha, slide.mStatus));
    });

    [Fact]
    public void ATextWaitsItsStartTimeBeforeEachSlide() => Phone.Once(game =>
    {
        var node = new SceneObject("text");
        var slide = node.Add(new WnTextSlideIn
        {
            endPos = new(100, 0, 0), timeToStart = 0.2f, timeCount = 0.5f, mSlideMode = WnTextSlideIn.SLIDEMODE.DISTANCE,
        });

        (Action Start, float From, float To)[] slides = [(slide.startIntro, 0, 100), (slide.startOutro, 100, 0)];
        foreach (var (start, from, to) in slides)
        {
            start();
            game.Run(0.2f);
            // The wait has only just run out, so nothing may have moved. The next 0.6 seconds hold
            // the 0.5 of the slide with some slack.
            Assert.Equal(from, node.Transform.LocalPosition.X);
            game.Run(0.6f);
            Assert.Equal(to, node.Transform.LocalPosition.X);
        }
    });

    [Fact]
    public void ATouchOnTheTopPanelGivesOneSwipeIfItGoesSideways() => Phone.Once(game =>
    {
        game.StartLibraries();
        var swipes = new List<bool>();
        Templates.AddPanel("UI/pages", root => root.With(new TouchListener { mOnSliderListener = swipes.Add }));
        Templates.AddPanel("UI/cover", _ => { });
        void Swipe(float x, float y)
        {
            game.Step();
            game.Press(Screen.Size / 2);
            game.Drag(new(x, y), frames: 6);
            game.Release();
        }

        UIManager.instance!.ShowPanel("pages", 1);
        Swipe(90, 50);
        Swipe(50, 90);
        Swipe(15, 0);
        Swipe(-30, 0);
        UIManager.instance.ShowPanel("cover", 2);
        Swipe(90, 0);

        // The first drag gives false (rightward) and the fourth true (leftward). The second is
        // more vertical than sideways, the third is too short, and the last one meets the cover.
        // Six frames of dragging still make one report.
        Assert.Equal([false, true], swipes);
    });

    [Fact]
    public void ASpinnerTurnsAWholeRoundBeforeItStopsAtANearGoal() => Phone.Once(game =>
    {
        var spinner = new SceneObject("wheel").Add<WnRotateGUI>();
        game.Run(0.3f);

        Assert.Equal(450, spinner.RotateToAtLeastRound(90, 200));
        game.Run(2.2f);
        // 2.2 seconds at 200 degrees a second make 440, short of 450, so the speed must still be
        // whole. The next second reaches the goal, which reads as 90 without the full round.
        Assert.Equal(200, spinner.Speed);
        game.Run(1);

        Assert.Equal(90, spinner.Transform.LocalEuler.Z, 0.01f);
    });
}
