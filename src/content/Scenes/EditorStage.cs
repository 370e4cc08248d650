/*
 * Registers the layout scene and the template of the items in its list. Building the scene makes
 * the world first, then the interface, and adds EditorScene once both exist. The main camera skips
 * the preview layer, and each item brings a disabled camera that sees only that layer and paints
 * the item's picture on request. List and road divide the screen by the shared widths, so a change
 * of ListWidth or BarHeight moves both.
 */
namespace Kickstand.Content;

/// <summary>The segment layout scene: the list on the left, and the road from above beside it.</summary>
static class EditorStage
{
    /// <summary>The layer of the list's previews, which only their own cameras see.</summary>
    const int PreviewLayer = 22;

    const float Margin = Pages.Margin, ListWidth = 300, BarHeight = 136;
    const float Pitch = 55, FieldOfView = 30, Reach = 600;

    /// <summary>From the start of the segment in view. It stands to the left, so that the road clears the list.</summary>
    static readonly Vector3 Eye = new(-11, 156, -101);

    static readonly Color Table = Color.Hex(0x39427A), Shade = Color.Hex(0x8F97C9);

    public static void Register()
    {
        Templates.AddPanel(EditorSceneMapItem.TemplatePath, BuildItem);
        Scenes.Add(EditorScene.Name, () =>
        {
            var root = new SceneObject(EditorScene.Name).Transform;
            BuildWorld(root.AddChild("Art3D"));
            BuildInterface(Pages.CreateCanvas(root));
            root.Object.Add<EditorScene>();
        });
    }

    static void BuildWorld(Transform world)
    {
        // Fog starts at 600, just where the main camera's view ends, so it doesn't veil the road
        // from this height.
        Atmosphere.FogRange = (Reach, 2 * Reach);
        world.AddChild("grid", new(0, -40, 0)).Show(new(DrawGrid));
        world.AddChild("MapRoot").Object.Add<GameWorldMap>();
        // The rig carries the position and the camera the tilt, so moving the rig along z stays
        // level. Looking down at 55 degrees from 156, the middle of the view meets the ground 156
        // / tan 55, about 109, ahead of the rig, which is about 8 past the segment's start.
        world.AddChild("CameraRig", Eye).AddChild("MainCamera", default, new(Pitch, 0, 0)).Object.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = 100,
            Far = Reach,
            Background = Table,
            CullingMask = ~(1 << PreviewLayer),
        });
        // Disabled, so it draws nothing by itself; it holds the settings for a view of the shadow
        // layer alone.
        world.AddChild("ShadowMapCamera").Object.Add(new Camera
        {
            Enabled = false,
            Far = Reach,
            Background = Color.White,
            Shade = Shade,
            CullingMask = 1 << Scenery.ShadowLayer,
        });
    }

    /// <summary>Squared paper, deep enough to lie under every gorge.</summary>
    static void DrawGrid(Pen pen)
    {
        const float Square = 8, Line = 0.2f, HalfWidth = 64, First = -160, Last = 2400;
        pen = pen.Paint(Table.Lighter(0.1f)).Glowing();
        // Each line is one thin box, placed by its centre: (-160 + 2400) / 2 = 1120, with a length
        // of 2560. Steps of 8 are exact in floats, so the last line at 64 is drawn too.
        for (var x = -HalfWidth; x <= HalfWidth; x += Square) pen.At(x, 0, (First + Last) / 2).Box(Line, 0.01f, Last - First);
        for (var z = First; z <= Last; z += Square) pen.At(0, 0, z).Box(2 * HalfWidth, 0.01f, Line);
    }

    static void BuildInterface(Rect canvas)
    {
        // Comes first, so that it lies under the list, the road's controls and the bar.
        canvas.Layer("fullscreenEvent").With(new ZuiEvent());
        var side = canvas.Add("side", ListWidth).Left().StretchY().WithPicture(null, Texts.Contour).Blocking();
        var list = side.Add("MapScrollView").StretchX().StretchY(BarHeight - 12, BarHeight).With(new Mask());
        // The content hangs from its top edge, so that it grows downwards as items are added.
        list.With(new ScrollView(list.Add("Content", ListWidth).Top().Pivoted(0.5f, 1)));
        side.Dropdown("Dropdown", ListWidth - 2 * Margin).Top(Margin);

        // Keeps clear of the list on the left and the bar at the bottom.
        var road = canvas.Add("roadSide").StretchX(ListWidth).StretchY(0, BarHeight);
        var length = road.Plate("length", 260, 88, Plates.Glass, radius: 32).Top(Margin);
        length.Icon("icon", "flag", 56).Left(20);
        length.Outlined("mapLength", 44).StretchX(84, 20);
        road.Scrollbar("Scrollbar").Right(8).StretchY(BarHeight, BarHeight);
        road.PlainButton("removeLast", ButtonStyle.Danger, "back", "Remove last", 340, 88).Bottom(Margin);

        var bar = canvas.Add("bar", 0, BarHeight).Bottom().StretchX().WithPicture(null, Texts.Contour.Darker(0.25f)).Blocking();
        var files = bar.Grid("files", 3, 213, 88);
        foreach (var (name, text) in new[] { ("open", "Open"), ("save", "Save"), ("saveAllLevels", "Save all") })
            files.PlainButton(name, ButtonStyle.Muted, null, text, height: 88);
    }

    static void BuildItem(Rect item)
    {
        item.Sized(EditorScene.ItemSize.X, EditorScene.ItemSize.Y).Top().Pivoted(0.5f, 1).WithGroup();
        // WithGroup must have run before this, because Require looks up the group it adds.
        item.With(new ScrollRectDrag { canvasGroup = item.Require<CanvasGroup>() });
        var card = item.Card("bg").StretchX(Margin, Margin).StretchY(12, 12);
        card.Heading("name", 32).StretchX(16, 16).Bottom(18);

        var window = card.Add("mapNode", 228, 296).Top(12);
        // Puts the window on the layer that the preview camera is limited to. The corners are a
        // separate node on the card, of the same size, laid over the picture.
        window.Object.Layer = PreviewLayer;
        window.With(new Picture { Sprite = PreviewThrough(window) });
        card.Add("corners", 228, 296).Top(12).WithPicture("window_corners");
    }

    /// <summary>A picture of the model that stands below a node, taken when it is first shown.</summary>
    static Sprite PreviewThrough(Rect window)
    {
        const float HalfHeight = 19;
        // At a height of 20 with a half height of 19, the camera sees from 1 to 39 above the node.
        // It stays disabled, since Snapshot is called when the picture is painted.
        var camera = window.AddChild("camera", new(0, HalfHeight + 1, -60)).Object.Add(new Camera
        {
            Enabled = false,
            Far = Reach,
            Background = Atmosphere.Sky.Haze,
            CullingMask = 1 << PreviewLayer,
        });
        return Sprite.Painted("preview", window.Size, (width, height) =>
        {
            // The camera's position scales with the window but its orthographic size is in world
            // units, so it needs the scale too: at 0.5 it becomes 9.5. It is read on painting,
            // when the item has its place in the canvas.
            camera.OrthographicSize = HalfHeight * window.WorldScale.Y;
            return camera.Snapshot(width, height);
        });
    }
}
