/*
 * Plays the map editor scene through taps and drags: entries in the Content list add road
 * segments, and removeLast takes them off again. Results are read from the segment positions, the
 * length text and the global shadow map, which the scene publishes for the shaders. Templates must
 * be added before the scene starts so that its list contains them.
 */
using Kickstand.Game;

namespace Kickstand.Tests;

public class EditorSceneTests
{
    static Texture? Shadows => ShaderGlobals.GetTexture("_Global_ShadowMap");

    static IEnumerable<float> Road(Session game) =>
        game.Find<GameWorldMap>()!.mapSegmentsNode.Children.Select(segment => segment.LocalPosition.Z);

    static void Lay(Session game, int entry) => game.Tap(((Rect)game.Node("Content").Children[entry]).ScreenArea.Center);

    /// <summary>
    /// The mesh has just two vertices, and the far one lies at the wanted length in Z, which gives
    /// the segment its measured length.
    /// </summary>
    static void AddPlainSegment(int length) => Templates.Add($"{EditorScene.filePathRoot}a_plain/long{length}", root =>
        root.Object.Add(new MeshRenderer(new([new(), new() { Position = new(10, 0, length) }], []))));

    [Fact]
    public void SegmentsAreLaidEndToEndAndTakenAwayAgain() => Phone.Once(game =>
    {
        AddPlainSegment(30);
        AddPlainSegment(50);
        game.StartAt(EditorScene.Name);
        // The road is still empty here, so this tap checks that removing from nothing does no
        // harm.
        game.Tap("removeLast");
        Lay(game, 1);
        Lay(game, 0);
        Assert.Equal(("80 m", false, null), (game.Text("mapLength"), game.IsShowing("Scrollbar"), Shadows));

        game.Tap("Dropdown");
        game.Tap("Template/coast");
        Lay(game, 0);
        // Gaps equal the length of the segment before: 50 from -50 to 0, then 30 from 0 to 30,
        // where the coast segment begins.
        Assert.Equal([-50, 0, 30], Road(game));
        Assert.Equal((1792, 1024), (Shadows!.Width, Shadows.Height));
        Assert.Equal(-50, ShaderGlobals.GetFloat("_Global_ShadowMap_Offset"));
        game.Tap("Scrollbar");
        game.Run(1);
        Assert.Equal(-10, Camera.Main!.Transform.LocalPosition.Z, 0.5f);

        for (var tap = 0; tap < 3; tap++) game.Tap("removeLast");
        Assert.Equal(("0 m", null), (game.Text("mapLength"), Shadows));
        Assert.Single(game.All<Camera>(), camera => camera.Enabled);
    });

    [Fact]
    public void ADragOnAnEntryScrollsAndLaysNothing() => Phone.Once(game =>
    {
        game.StartAt(EditorScene.Name);

        game.Press("EditorSceneMapItem");
        // The press starts on an entry, so the movement has to turn it from a tap into a scroll
        // before the release.
        game.Drag(new(0, 150), frames: 5);
        game.Release();

        Assert.True(game.Find<ScrollView>()!.Offset >= 150);
        Assert.Empty(Road(game));
    });

    [Fact]
    public void TheRoadIsShadedByTheMapThatTheSceneDraws() => Phone.Once(game =>
    {
        game.StartAt(EditorScene.Name);
        Lay(game, 0);
        game.Run(1);
        var shaded = game.Look();
        // No game time is run between the two pictures, so the shadow map is the only thing the
        // test changes. The share of differing pixels must be above nothing but stay a small part
        // of the screen.
        ShaderGlobals.SetTexture("_Global_ShadowMap", null);

        var share = shaded.Pixels.Zip(game.Look().Pixels).Average(pair => pair.First == pair.Second ? 0 : 1);

        Assert.InRange(share, 0.01, 0.15);
    });
}
