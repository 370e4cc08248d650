/*
 * Fills the designer's list of segments and wires up the scene's controls. OnCreate reads the
 * theme folders into the dropdown and shows the first theme; a later choice reaches ResetMapList
 * through OnThemeDropdownChanged and replaces the list. A click on an entry goes to
 * OnClickMapItem, which lays that segment on the road. OnCreate ends by bringing the scrollbar,
 * length and shadows in line with the road.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Game;

/// <summary>A level designer's scene: lays segments end to end, and shows the road's length and its shadow map.</summary>
public sealed partial class EditorScene : SceneBase
{
    public const string Name = "EditorScene";

    /// <summary>The catalogue's folder that has a folder of segments for each theme.</summary>
    public const string filePathRoot = "Entities/Map/Segments/";

    public static readonly Vector2 ItemSize = new(300, 400);

    /// <summary>
    /// In the order of the dropdown's options, so that an option's index finds its theme here.
    /// </summary>
    string[] mThemes = [];

    public override Page page => Page.EditorScene;

    Rect ccContent => field ??= Node<Rect>("Content");
    Scrollbar ccScrollbar => field ??= Node<Scrollbar>("Scrollbar");
    GameWorldMap ccMapRoot => field ??= Node<GameWorldMap>("MapRoot");

    public void OnThemeDropdownChanged(int index)
    {
        // With no theme folders at all, OnCreate's call with 0 stops here and the list is left as
        // it was.
        if (index < mThemes.Length) ResetMapList(mThemes[index]);
    }

    public void ResetMapList(string theme)
    {
        foreach (var old in ccContent.Children) old.Object.DestroyNow();

        var folder = $"{filePathRoot}{theme}/";
        var names = Templates.NamesIn(folder).ToList();
        // The content is one column, as tall as its entries together: five names make it 2000
        // high, and the entry with index 3 sits at -1200.
        ccContent.Size = ItemSize with { Y = ItemSize.Y * names.Count };
        ccContent.GetInParents<ScrollView>()?.Offset = 0;
        foreach (var (index, name) in names.Index())
        {
            var item = EditorSceneMapItem.Create(ccContent, folder + name);
            ((Rect)item.Transform).AnchoredPosition = new(0, -ItemSize.Y * index);
            item.onClick += OnClickMapItem;
        }
    }

    // The scene neither reads nor writes level files: these are wired up, and do nothing.
    public void OnClickSave() { }

    public void OnClickOpen() { }

    public void OnClickSaveAllLevels() { }

    public void SaveShadowMap2JsonIfNeed(JsonObject jsonData, GameWorldMap worldMap, string levelName) { }

    public void OnTouchScreenEnd(PointerEvent pointer) { }

    public void OnSelectNode() { }

    protected override void OnCreate()
    {
        ForceTimeScale(1);
        // With both bends at zero the road is drawn straight while it is being laid.
        ShaderGlobals.SetFloat(WorldBend.X, 0);
        ShaderGlobals.SetFloat(WorldBend.Z, 0);

        var dropdown = Node<Dropdown>("Dropdown");
        dropdown.Options = mThemes = [.. Templates.FoldersIn(filePathRoot)];
        dropdown.ValueChanged += OnThemeDropdownChanged;
        // Called directly, so that the first theme's list is there before the designer chooses
        // anything.
        OnThemeDropdownChanged(0);

        ccScrollbar.ValueChanged += OnMapScrollbarValueChanged;
        Node<Button>("removeLast").Clicked += OnClickRemoveLastMap;
        Node<Button>("open").Clicked += OnClickOpen;
        Node<Button>("save").Clicked += OnClickSave;
        Node<Button>("saveAllLevels").Clicked += OnClickSaveAllLevels;
        Node<ZuiEvent>("fullscreenEvent").onPointerUp += OnTouchScreenEnd;
        ResetScrollbar();
        OnMapChanged(ccMapRoot);
    }
}
